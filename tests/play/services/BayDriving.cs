using Vexo;

namespace Forecourt.Plays;

internal static class BayDriving
{
    private const float CreepingKmh = 9;

    /// <summary>Gives the player a vehicle elsewhere and brings it here, since a bay ignores one that enters unowned.</summary>
    public static Car ParkOwn(this Play play, VehicleKind kind, GroundPose place)
    {
        var car = play.StandAt(place.Moved(2.2f, 0)).Own(kind, place.Raised(20));
        car.controller.RB.Velocity = Vector3.Zero;
        car.Object.SetPose(place.Position, place.Rotation);
        play.Seconds(0.2f);
        return car;
    }

    /// <summary>Drives straight ahead until the counter's bay holds the vehicle, and some way further, and stops.</summary>
    public static Play CreepInto(this Play play, BayCounter counter, float further = 1)
    {
        play.StartEngine();
        for (var i = 0; i < 100 && counter.car is null; i++)
            play.Cruise(CreepingKmh, seconds: 0.2f);
        Assert.NotNull(counter.car);
        return play.Cruise(CreepingKmh, seconds: further * C.KPHMult / CreepingKmh).BrakeToRest();
    }
}
