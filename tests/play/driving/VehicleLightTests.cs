/*
 * Works the light keys and pedals and checks which lenses glow and which lamps cast light, on
 * every model, on a trailer, after damage and in town at night. Two helpers give two views of a
 * vehicle: Lit finds glowing lenses by their material, while Beams lists the Lamp components.
 * Light keys act as switches, so a second press undoes the first and the steps of a test build on
 * one another.
 */
using Vexo;

namespace Forecourt.Plays;

public class VehicleLightTests
{
    [Fact]
    public void Every_model_lights_its_lamps_by_the_keys_and_the_brake()
    {
        foreach (var kind in Enum.GetValues<VehicleKind>())
        {
            using var play = SkidPad.Open(kind, out var car);
            Assert.Empty(Lit(car));

            play.Press(Key.L).Press(Key.Z);
            Assert.Equal([CarLightType.Main, CarLightType.Brake, CarLightType.TurnLeft], Lit(car));
            Assert.All(Beams(car), beam => Assert.True(beam.Object.Forward.Z > 0.9f));
            // Assert.All passes on an empty list, so this check is needed to show that there are
            // beams at all.
            Assert.NotEmpty(Beams(car));

            // Main lights and signal are switched off first, so the brake lenses can be lit by
            // nothing but S.
            play.Press(Key.L).Press(Key.Z).AccelerateTo(20).Hold(Key.S).Seconds(0.1f);
            Assert.Equal([CarLightType.Brake], Lit(car));
        }
    }

    [Fact]
    public void Signals_blink_replace_each_other_and_reach_the_trailer_and_reversing_lights_the_white_lamps()
    {
        using var play = SkidPad.Open(VehicleKind.Pickup, out var car);
        var trailer = Scene.Add(BoxTrailer.Build(), new(0, 0, -5), Quaternion.Identity);
        play.Seconds(0.5f).Press(Key.T).Seconds(2);

        // The signal is lit at the press, dark half a second later and lit again after another
        // half, so these steps depend on the time spent in the ones before.
        ExpectAfter(() => play.Press(Key.Z), CarLightType.TurnLeft);
        ExpectAfter(() => play.Seconds(0.5f));
        ExpectAfter(() => play.Seconds(0.5f), CarLightType.TurnLeft);
        ExpectAfter(() => play.Press(Key.H), CarLightType.TurnLeft, CarLightType.TurnRight);
        ExpectAfter(() => play.Press(Key.X), CarLightType.TurnRight);
        // At that pace a signal still blinking would be lit again after 1.1 s, so darkness here
        // means it is off.
        ExpectAfter(() => play.Press(Key.X).Seconds(1.1f));
        ExpectAfter(() => play.StartEngine().HoldFor(0.6f, Key.S).Frames(3), CarLightType.Reverse);

        // The signals go on before T unhitches the trailer and the main lights after it, and
        // neither may show on the trailer.
        play.Press(Key.H).Press(Key.T).Press(Key.L);
        Assert.Empty(Lit(trailer));

        // Car and trailer must show the same lenses after the action. With no types given, both
        // must be dark.
        void ExpectAfter(Action action, params CarLightType[] expected)
        {
            action();
            Assert.Equal(expected, Lit(car));
            Assert.Equal(expected, Lit(trailer));
        }
    }

    [Fact]
    public void A_broken_headlamp_stays_dark_until_the_car_is_repaired()
    {
        using var play = SkidPad.Open(VehicleKind.Saloon, out var car);
        play.Press(Key.L);
        car.Object.GetAllInChildren<LightObject>().First(lamp => lamp.CarLightType == CarLightType.Main).Kill();
        Assert.Single(Beams(car));
        // Switching off and on again must not bring back the broken lamp; one beam of two remains
        // until the repair.
        play.Press(Key.L).Press(Key.L);
        Assert.Single(Beams(car));

        play.Press(Key.F2).Seconds(4);
        Assert.Equal(2, Beams(car).Count);
    }

    [Fact]
    public void Headlights_light_the_town_at_night_and_the_ears_leave_the_car_with_the_player()
    {
        using var play = Play.Town().SetHour(23);
        var car = play.Own(VehicleKind.Saloon, new(new(2, 0, -22), Yaw: 0));
        play.Seconds(0.5f).GetIn(car).StartEngine().Seconds(1).Press(Key.L).Press(Key.X).Screenshot("lights-at-night");
        Assert.Equal(2, car.Object.GetAllInChildren<Lamp>().Count);
        // The predicate counts listeners on the car, so one elsewhere in the town would not upset
        // the check.
        Assert.Single(Scene.FindAll<AudioListener>(), ears => ears.Object == car.Object);

        play.GetOut().Frames(2);
        Assert.DoesNotContain(Scene.FindAll<AudioListener>(), ears => ears.Object == car.Object);
    }

    private static List<Lamp> Beams(VehicleController vehicle) => vehicle.Object.GetAllInChildren<Lamp>();

    /// <summary>The kinds of lens that glow. A tail lamp's lens counts as the brake's.</summary>
    private static CarLightType[] Lit(VehicleController vehicle) =>
    [
        .. vehicle.Object.GetAllInChildren<LightObject>()
            .Where(lamp => lamp.Object.Require<MeshRenderer>().Material.Emission != Color.Black)
            .Select(lamp => lamp.CarLightType).Distinct().Order(),
    ];
}
