using Vexo;

namespace Forecourt.Testing;

/// <summary>How tightly a vehicle turns on full lock at a steady pace, as its rider holds the keys.</summary>
/// <param name="UTurnWidth">Metres sideways from where it stood to where it faces back, setting off from rest on full lock.</param>
/// <param name="Radius">Metres, from the length of the path on the next full circle and the heading turned through on it.</param>
/// <param name="Kmh">The mean speed on that circle.</param>
public sealed record TurningCircle(float UTurnWidth, float Radius, float Kmh)
{
    /// <summary>Long enough for a lap at a walking pace on the widest circle worth measuring.</summary>
    private const float SecondsForLap = 40;

    /// <param name="kmh">The pace, kept by a rider who watches the speedometer and touches the accelerator below it.</param>
    public static TurningCircle AtPace(VehicleKind kind, float kmh, float frameRate) =>
        Of(kind, frameRate, car => car.Kmh < kmh, $"at {kmh} km/h");

    /// <summary>With the accelerator tapped at a steady beat, as a rider does who means to keep to a walking pace.</summary>
    /// <param name="down">Seconds that the key is held on each tap.</param>
    /// <param name="up">Seconds between taps.</param>
    public static TurningCircle Tapping(VehicleKind kind, float down, float up, float frameRate)
    {
        var clock = 0f;
        return Of(kind, frameRate, _ => (clock += 1 / frameRate) % (down + up) <= down, $"tapping {down} s in {down + up} s");
    }

    /// <param name="throttle">Whether the accelerator is down in the next frame.</param>
    private static TurningCircle Of(VehicleKind kind, float frameRate, Func<CarController, bool> throttle, string how)
    {
        using var play = SkidPad.Open(kind, out var car, options: new() { FrameRate = frameRate });
        play.StartEngine().Hold(Key.D);

        var (path, turned, speeds, frames, width) = (0f, 0f, 0f, 0, float.NaN);
        var (start, place, heading) = (car.Object.Position.Flat, car.Object.Position.Flat, car.Object.EulerAngles.Y);
        Keep(() => turned.Abs() < 180);
        width = (car.Object.Position.Flat - start).X.Abs();

        // The lap begins once the pace is reached and the lean has settled.
        Keep(() => turned.Abs() < 360);
        (path, turned, speeds, frames) = (0, 0, 0, 0);
        Keep(() => turned.Abs() < 360);
        return new(width, path / (turned.Abs() * Maths.DegToRad), speeds / frames);

        void Keep(Func<bool> going)
        {
            for (var frame = 0; going(); frame++)
            {
                if (frame > SecondsForLap * frameRate)
                    throw new StageException($"{kind} turned only {turned.Abs():F0}° in {SecondsForLap} s {how}.");
                play.Post(new KeyEvent(Key.W, IsDown: throttle(car))).Frames();
                var (now, facing) = (car.Object.Position.Flat, car.Object.EulerAngles.Y);
                path += Vector3.Distance(place, now);
                turned += Maths.DeltaAngle(heading, facing);
                speeds += car.Kmh;
                (place, heading, frames) = (now, facing, frames + 1);
            }
        }
    }
}
