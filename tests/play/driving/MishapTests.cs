/*
 * Brings vehicles to grief on a skid pad and checks what still works afterwards, and what the
 * reset key or a restore puts right. A test opens a play with one vehicle, causes the mishap with
 * keys, a pose or a direct call on a damageable part, lets simulated time run, and then reads the
 * vehicle's state.
 */
using Vexo;

namespace Forecourt.Plays;

public class MishapTests
{
    [Theory]
    [InlineData(20, false)]
    [InlineData(60, true)]
    public void A_motorcycle_that_hits_a_wall_hard_is_deaf_to_its_rider_until_it_is_reset(float kmh, bool crashes)
    {
        using var play = SkidPad.Open(VehicleKind.SportBike, out var car);
        var bike = (BikeController)car;
        play.AccelerateTo(kmh);
        // The wall is 1 m thick and centred 5 m ahead, so its near face is 4.5 m from the bike's
        // position.
        var wall = Scene.Add(new SceneObject("Wall").At(0, 2, bike.Object.Position.Z + 5)
            .With(new BoxCollider { Size = new(9, 4, 1) }));
        play.Seconds(4);
        // With the wall gone, nothing but the crash itself can keep the bike from answering W.
        wall.Destroy();
        Assert.Equal(crashes, bike.InCrash);
        play.HoldFor(2, Key.W);
        Assert.Equal(crashes, bike.Kmh < 5);

        play.Press(Key.R).Seconds(2).AccelerateTo(30);
        Assert.InRange(bike.LeanAngle, -2, 2);
    }

    [Fact]
    public void A_car_on_its_roof_is_reset_upright_with_its_heading()
    {
        using var play = SkidPad.Open(VehicleKind.Saloon, out var car);
        car.Object.SetPose(Vector3.Up * 2, Quaternion.Euler(0, 70, 180));
        play.Seconds(3).Press(Key.R).Until(() => car.IsAtRest);
        Assert.InRange(Quaternion.Angle(car.Object.Rotation, Quaternion.Euler(0, 70, 0)), 0, 3);
    }

    [Fact]
    public void Leaning_back_under_power_lifts_a_superbike_s_front_wheel_without_looping_it()
    {
        using var play = SkidPad.Open(VehicleKind.Superbike, out var bike);
        play.AccelerateTo(20).Hold(Key.W).HoldFor(2, Key.K);
        // Forward.Y is the sine of the pitch, so the range means the nose is raised by about 9 to
        // 37 degrees.
        Assert.InRange(bike.Object.Forward.Y, 0.15f, 0.6f);
        play.Until(() => bike.Wheels[0].IsGrounded, withinSeconds: 1.5f);
    }

    [Fact]
    public void A_damaged_engine_pulls_less_and_a_dead_one_only_cranks()
    {
        using var play = SkidPad.Open(VehicleKind.Saloon, out var car);
        play.StartEngine();
        // Losing 0.6 of the initial health leaves 0.4, which is the acceleration expected below at
        // full pedal.
        car.EngineDamageableObject!.SetDamage(car.EngineDamageableObject.InitHealth * 0.6f);
        play.HoldFor(1, Key.W);
        Assert.Equal(0.4f, car.CurrentAcceleration, tolerance: 0.001f);

        var cranks = 0;
        car.OnStartEngineAction += _ => cranks++;
        car.EngineDamageableObject.Kill();
        car.StopEngine();
        play.HoldFor(2, Key.W);
        // Attempts come one StartEngineDellay apart. A delay of 0.5 s would give 4 in two seconds,
        // and 3 would pass too.
        var tries = (int)MathF.Round(2 / car.StartEngineDellay);
        Assert.InRange(cranks, tries - 1, tries);
        Assert.False(car.EngineIsOn);
    }

    [Fact]
    public void A_dead_wheel_comes_off_and_is_back_in_its_place_after_a_restore()
    {
        using var play = SkidPad.Open(VehicleKind.Hatchback, out var car);
        var wheel = car.Wheels[0];
        var home = wheel.WheelView.Position;
        wheel.Kill();
        play.Seconds(2);
        Assert.False(wheel.IsGrounded || wheel.WheelView.IsBelow(car.Object));

        wheel.RestoreObject();
        play.Seconds(4);
        Assert.True(wheel.IsGrounded);
        Assert.InRange(Vector3.Distance(car.Object.InverseTransformPoint(wheel.WheelView.Position), home), 0, 0.03f);
    }
}
