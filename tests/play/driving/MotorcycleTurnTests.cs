using Vexo;

namespace Forecourt.Plays;

public class MotorcycleTurnTests
{
    public static TheoryData<VehicleKind> Bikes =>
        [.. Enum.GetValues<VehicleKind>().Where(kind => VehicleFacts.Of(kind).IsBike)];

    [Theory, MemberData(nameof(Bikes))]
    public void At_walking_pace_full_lock_turns_it_within_a_few_metres(VehicleKind kind)
    {
        using var play = SkidPad.Open(kind, out var bike);
        play.StartEngine().Hold(Key.D).Cruise(5, seconds: 4);
        Assert.InRange(bike.Kmh, 2, 7);
        Assert.InRange(bike.CurrentSpeed / bike.RB.AngularVelocity.Y, 0.5f, 3.5f);
    }

    [Theory, MemberData(nameof(Bikes))]
    public void Knocked_nose_first_into_a_fence_it_turns_off_it_on_the_throttle_and_rides_on(VehicleKind kind)
    {
        var fence = new SceneObject("Fence").At(0, 0.5f, 30).With(new BoxCollider { Size = new(30, 1, 0.1f) });
        using var play = SkidPad.Open(kind, out var bike, scenery: [fence]);
        play.StartEngine().AccelerateTo(40).Cruise(40, seconds: 4).Until(() => bike.IsAtRest, withinSeconds: 3);
        Assert.InRange(bike.Object.Position.Z, 27, 30);
        Assert.False(((BikeController)bike).InCrash);

        play.Hold(Key.W, Key.D).Until(() => bike.Kmh > 15, withinSeconds: 6, watch: () => Assert.True(bike.CurrentGear >= 0));
        Assert.InRange(Maths.DeltaAngle(0, bike.Object.EulerAngles.Y), 45, 180);
    }
}
