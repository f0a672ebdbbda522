/*
 * Checks the measurements of each bike that BikeModels builds, in metres, with the ground at
 * height 0. One test turns the handlebar and wheels and looks at the tyres, the other measures the
 * rider's reach and the place of each lamp.
 */
namespace Forecourt.Content.Tests;

public class BikeModelTests
{
    /// <summary>
    /// Taken from the facts, so a new kind that is marked as a bike is tested too.
    /// </summary>
    public static TheoryData<VehicleKind> Bikes => [.. Enum.GetValues<VehicleKind>().Where(kind => VehicleFacts.Of(kind).IsBike)];

    [Theory, MemberData(nameof(Bikes))]
    public void The_tyres_stand_on_the_ground_and_stay_there_when_they_spin_and_steer(VehicleKind kind)
    {
        var bike = BikeModels.Build(kind);
        // Steered before the wheels are spun, so the front tyre is measured in a turned fork.
        bike.Handlebar.Rotate(0, 20, 0);
        foreach (var wheel in bike.Wheels)
        {
            wheel.Rotate(100, 0, 0);
            var tyre = wheel.GetInChildren<MeshRenderer>(includeHidden: true)!;
            // The lowest vertex may be 1.5 cm off the ground; after 100 degrees of spin, a tyre
            // that is off its axle would show.
            Assert.InRange(tyre.Mesh.Positions.Min(point => tyre.Object.TransformPoint(point).Y), -0.015f, 0.015f);
        }

        // At 20 degrees the wheel's right side points to z = −sin 20° = −0.34; the spin is about
        // that same axis and does not change it.
        Assert.True(bike.Wheels[0].Right.Z < -0.2f, "The front wheel turns right with the handlebar.");
    }

    [Theory, MemberData(nameof(Bikes))]
    public void A_rider_reaches_the_grips_and_pegs_and_each_lamp_is_where_it_belongs(VehicleKind kind)
    {
        var bike = BikeModels.Build(kind);
        // An estimate from the eyes: 19 cm to the right, 18 down and 4 back.
        var shoulder = bike.Driver.Eyes + new Vector3(0.19f, -0.18f, -0.04f);
        Assert.InRange(Vector3.Distance(shoulder, bike.Driver.RightGrip.Position), 0.35f, 0.66f);
        Assert.InRange(Vector3.Distance(bike.Driver.Hips, bike.Driver.RightFoot), 0.45f, 0.88f);

        // Distinct allows several lamps of one role, but no role may be missing. The expected list
        // has to stand in the enum's order.
        Assert.Equal([LampRole.Head, LampRole.Tail, LampRole.TurnLeft, LampRole.TurnRight],
            bike.Lamps.Select(it => it.Role).Distinct().Order());
        // In the last case both sides must agree: a left indicator needs a negative X, and a right
        // one must not have it.
        Assert.All(bike.Lamps, lamp => Assert.True(lamp.Role switch
        {
            LampRole.Head => lamp.Lens.Object is { Position.Z: > 0.3f, Forward.Z: > 0.99f },
            LampRole.Tail => lamp.Lens.Object is { Position.Z: < -0.8f, Forward.Z: < -0.99f },
            _ => lamp.Lens.Object.Position.X < 0 == (lamp.Role == LampRole.TurnLeft),
        }));
    }
}
