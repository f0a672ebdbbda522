using Vexo;

namespace Forecourt.Testing;

/// <summary>Driving the player's vehicle by its keys.</summary>
public static class Driving
{
    /// <summary>Metres that a way keeps from obstacles.</summary>
    private const float Berth = 1.7f;

    private const float CarefulKmh = 14;

    private static CarController Car => PlayerController.Instance?.Car ?? throw new StageException("The player is not driving.");

    extension(VehicleController vehicle)
    {
        public float Kmh => vehicle.CurrentSpeed * C.KPHMult;
    }

    extension(Play play)
    {
        /// <summary>Touches the accelerator for just long enough, and lets the engine catch.</summary>
        public Play StartEngine() => play.HoldFor(0.2f, Key.W).Until(() => Car.EngineIsOn);

        /// <summary>Holds the accelerator up to a speed, and lets go.</summary>
        public Play AccelerateTo(float kmh) => play.Hold(Key.W).Until(() => Car.Kmh >= kmh, withinSeconds: 40).Release(Key.W);

        /// <summary>Holds the brake down to a crawl, and lets go before it reverses.</summary>
        public Play BrakeToRest() =>
            play.Hold(Key.S).Until(() => Car.VehicleDirection <= 0, withinSeconds: 20).Release(Key.S).Until(() => Car.Kmh < 0.1f);

        /// <summary>Steers round the town's scenery at a careful pace, and stops near the point.</summary>
        public Play DriveTo(Vector3 point)
        {
            var corners = Walking.WayTo(point, Berth, LayerMask.All.Without(TownPlayer.Layer, VehicleLayers.Vehicle));
            foreach (var corner in corners)
                play.Until(() => HasSteeredTo(play, corner), withinSeconds: 60, $"the vehicle comes to {corner}");
            return play.Release(Key.W, Key.A, Key.D).BrakeToRest();
        }

        /// <summary>Steers straight for the point at a careful pace, looking for no way round, and stops there.</summary>
        /// <param name="until">Stops sooner once it is true.</param>
        public Play SteerTo(Vector3 point, Func<bool>? until = null)
        {
            play.Until(() => until?.Invoke() == true || HasSteeredTo(play, point), withinSeconds: 60, $"the vehicle comes to {point}");
            return play.Release(Key.W, Key.A, Key.D).BrakeToRest();
        }

        /// <summary>Keeps to a speed by tapping the accelerator.</summary>
        /// <param name="watch">Is called after every frame.</param>
        public Play Cruise(float kmh, float seconds, Action? watch = null)
        {
            for (var frame = 0; frame < seconds * play.FrameRate; frame++)
            {
                play.Post(new KeyEvent(Key.W, IsDown: Car.Kmh < kmh)).Frames();
                watch?.Invoke();
            }

            return play.Release(Key.W);
        }
    }

    private static bool HasSteeredTo(Play play, Vector3 corner)
    {
        const float slack = 3, near = 2.5f;
        var way = Car.Object.InverseTransformPoint(corner).Flat;
        var bearing = Maths.Atan2(way.X, way.Z);
        play.Post(new KeyEvent(Key.W, IsDown: Car.Kmh < CarefulKmh))
            .Post(new KeyEvent(Key.A, IsDown: bearing < -slack)).Post(new KeyEvent(Key.D, IsDown: bearing > slack));
        return way.Length() < near;
    }
}
