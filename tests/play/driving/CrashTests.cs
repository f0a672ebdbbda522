/*
 * Puts vehicles through crashes, kerbs, a trailer and a moving platform, and checks what is left
 * of them in the scene. Each test opens its own play, which the using disposes, drives it by keys
 * and simulated time, and then reads the live objects. State to be compared is recorded before the
 * first impact, because parts may leave the vehicle's tree afterwards. Vertices takes the mesh
 * snapshots, and Photograph saves pictures without taking part in any assertion.
 */
using Vexo;

namespace Forecourt.Plays;

public class CrashTests
{
    /// <summary>
    /// Far enough back for the vehicle to reach 60 or 70 km/h under its own power before it hits.
    /// </summary>
    private static readonly GroundPose RunUp = ProvingPlan.Wall.Moved(0, -70);

    [Fact]
    public void A_rider_whose_motorcycle_goes_down_stands_beside_it_until_it_is_back_on_its_wheels()
    {
        using var play = Play.Proving(VehicleKind.Commuter, out var bike, RunUp, alone: true);
        // A renderer with bones is taken as the rider, which sets him apart from the machine's
        // rigid meshes. Each call searches afresh, so the same function serves before the crash,
        // after it and after the recovery.
        IEnumerable<MeshRenderer> Seated() => bike.Object.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Bones.Length > 0 && renderer.Enabled && renderer.Object.IsActiveInScene);
        Assert.Single(Seated());

        // More than 60 degrees from upright counts as down; the three seconds after it let the
        // fall finish.
        play.CrashIntoWall(kmh: 60).Release(Key.W)
            .Until(() => Vector3.Angle(bike.Object.Up, Vector3.Up) > 60, withinSeconds: 10).Seconds(3);
        Assert.Empty(Seated());
        // Single also fails on a second figure, so the rider can be neither missing nor doubled.
        var standing = Scene.FindAll<MeshRenderer>()
            .Single(renderer => renderer.Bones.Length > 0 && renderer.IsRunning && renderer.Object.Root != bike.Object.Root);
        var feet = standing.Object.Root.Position;
        // Heights are dropped first, so this is the distance over the ground only: near the
        // motorcycle, but not inside it.
        Assert.InRange(Vector3.Distance(feet.ZeroHeight(), bike.Object.Position.ZeroHeight()), 0.5f, 2.5f);
        Assert.InRange(feet.Y, -0.1f, 0.3f);
        Assert.True(standing.Object.Root.Up.Y > 0.99f);

        // The reference to the standing figure is kept, to show that this same figure is put away
        // when the rider is back in the saddle.
        play.Press(Key.R).Seconds(1);
        Assert.Single(Seated());
        Assert.False(standing.Object.Root.IsActiveInScene);
    }

    [Fact]
    public void A_car_driven_into_the_wall_is_dented_and_comes_back_exactly_as_it_was()
    {
        using var play = Play.Proving(VehicleKind.Saloon, out var car, RunUp, alone: true);
        // A second saloon that nobody touches. If the two shared mesh data, the dents of one would
        // show in the vertices of the other.
        var twin = Scene.Add(Vehicles.Build(VehicleKind.Saloon).Controller, RunUp.Moved(6, 0).Position, Quaternion.Identity);
        // These lists are made before the crash and used to the end, so that a panel that has come
        // off is still checked.
        var (pieces, parts) = (car.Object.GetAllInChildren<MeshRenderer>(), car.Object.GetAllInChildren<DamageableObject>());
        var panels = car.Object.GetAllInChildren<DetachableObject>();
        var (whole, twinWhole, mass) = (Vertices(pieces), Vertices(twin.Object.GetAllInChildren<MeshRenderer>()), car.RB.Mass);
        Photograph(play, car, "crash-before");

        play.CrashIntoWall(kmh: 70).Seconds(2).HoldFor(2, Key.S).Seconds(1);
        Photograph(play, car, "crash-after");
        // Mesh positions do not change as the car moves, so the largest shift between the
        // snapshots is the deepest dent alone.
        Assert.InRange(whole.Zip(Vertices(pieces), Vector3.Distance).Max(), 0.1f, 0.6f);
        Assert.Contains(panels, panel => panel.IsLoose);
        Assert.True(car.RB.Mass < mass && car.EngineHealth < 1);
        Assert.Equal(twinWhole, Vertices(twin.Object.GetAllInChildren<MeshRenderer>()).Take(twinWhole.Length));

        // The wind takes what hangs loose.
        car.Object.SetPose(ProvingPlan.Bay(0).Position, Quaternion.Identity);
        play.Hold(Key.W).Until(() => panels.Exists(panel => panel.IsDetached), withinSeconds: 25).Release(Key.W);

        // From here everything is compared with the records made before the crash, vertices and
        // mass without any tolerance.
        play.Press(Key.F2).Seconds(0.3f).Press(Key.F2).Seconds(3);
        Assert.Equal(whole, Vertices(pieces));
        Assert.Equal((mass, false), (car.RB.Mass, car.RB.IsKinematic));
        Assert.All(parts, part => Assert.Equal(part.InitHealth, part.Health));
        Assert.All(panels, panel => Assert.Equal((car.Object, panel.InitialPos), (panel.Object.Root, panel.Object.LocalPosition)));
    }

    [Fact]
    public void Hard_crashes_cost_glass_and_a_wheel_and_nothing_outlives_the_car()
    {
        using var play = Play.Proving(VehicleKind.Coupe, out var car, RunUp, alone: true);
        // Taken while the car is whole, so that a wheel or pane that later leaves the tree is
        // still looked for at the end.
        var tree = car.Object.Tree().ToList();
        // Stops at the first lost wheel; five crashes are the limit.
        for (var crash = 0; crash < 5 && !Array.Exists(car.Wheels, wheel => wheel.IsDead); crash++)
        {
            var start = ProvingPlan.Wall.Moved(0, -5);
            car.Object.SetPose(start.Position, start.Rotation);
            // 28 m/s is about 100 km/h, given at once, so five metres are enough and no run-up is
            // driven.
            car.RB.Velocity = Vector3.Forward * 28;
            play.Seconds(2);
        }

        Assert.Contains(tree, piece => piece.Get<GlassDO>() is { IsDead: true } && piece.Get<MeshRenderer>() is { Enabled: false });
        Assert.Contains(car.Wheels, wheel => wheel.IsDead && wheel.WheelView.Parent is null);

        car.ExitFromCar();
        car.Object.Destroy();
        play.Frames(2);
        Assert.DoesNotContain(tree, piece => piece.Exists());
    }

    [Fact]
    public void Kerbs_and_ordinary_driving_do_no_damage()
    {
        foreach (var kind in Enum.GetValues<VehicleKind>())
        {
            // The kerb is 12 cm high and reaches from 57 to 63 along Z, so a car that ends beyond
            // 64 has crossed it.
            var kerb = new SceneObject("Kerb").With(new BoxCollider { Center = new(0, 0.06f, 60), Size = new(60, 0.12f, 6) });
            using var play = SkidPad.Open(kind, out var car, scenery: kerb);
            car.Object.Require<VehicleDamageController>().OnDamageAction += _ => Assert.Fail($"The {kind} was damaged.");
            play.StartEngine().Cruise(40, seconds: 11).BrakeToRest();
            Assert.True(car.Object.Position.Z > 64);
        }
    }

    [Fact]
    public void A_trailer_couples_follows_through_a_slalom_brakes_and_uncouples()
    {
        using var play = Play.Proving(VehicleKind.Pickup, out var car, alone: false);
        var trailer = Scene.Find<TrailerController>()!;
        var start = ProvingPlan.Bay(0).Moved(0, 22);
        trailer.Object.SetPose(start.Position, start.Rotation);
        car.Object.SetPose(start.Moved(0.3f, 7.5f).Position, start.Rotation);
        // Still too far apart to couple, so the key must do nothing here.
        play.Seconds(1).Press(Key.T);
        Assert.Null(car.ConnectedTrailer);

        play.StartEngine().Seconds(1).Hold(Key.S).Until(() => car.CanConnectTrailer).Release(Key.S).HoldFor(1, Key.Space);
        play.Press(Key.T).Until(() => Gap() < 0.05f).Seconds(1.5f);
        Assert.Equal(trailer.ConnectedSupportPosition, trailer.TrailerSupportObject!.LocalPosition);
        Photograph(play, trailer, "trailer");

        play.AccelerateTo(40);
        // Left and right each add up to 1.6 seconds, so the weave swings both ways equally.
        ReadOnlySpan<(Key, float)> weave = [(Key.A, 0.4f), (Key.D, 0.8f), (Key.A, 0.8f), (Key.D, 0.8f), (Key.A, 0.4f)];
        foreach (var (key, seconds) in weave)
            play.Hold(key).Cruise(40, seconds, () => Assert.True(Gap() < 0.1f && trailer.Object.Up.Y > 0.9f)).Release(key);

        play.Hold(Key.S).Seconds(0.4f);
        Assert.All(trailer.Wheels, wheel => Assert.True(wheel.WheelCollider.BrakeTorque > 0));
        play.Release(Key.S).BrakeToRest().Press(Key.T).Seconds(1);
        var parked = trailer.Object.Position;
        play.HoldFor(3, Key.W);
        // The pickup has driven off alone: the gap opens while the trailer stays where it was
        // parked.
        Assert.True(Gap() > 5 && Vector3.Distance(parked, trailer.Object.Position) < 0.3f);

        float Gap() => Vector3.Distance(car.TrailerConnectorPosition!.Position, trailer.TrailerConnectorPosition.Position);
    }

    [Fact]
    public void The_moving_platform_carries_a_parked_car()
    {
        using var play = Play.Proving(VehicleKind.Hatchback, out var car, alone: true);
        var deck = Scene.Find<MoveRB>()!.Object;
        car.Object.Position = deck.Position + Vector3.Up * 0.15f;
        // A second to settle on the deck, so that the drop is not measured as part of the ride.
        play.Seconds(1);
        var start = car.Object.Position;

        play.Seconds(4);

        Assert.InRange(car.Object.Position.X - start.X, 4, 5);
    }

    private static Vector3[] Vertices(List<MeshRenderer> pieces) => [.. pieces.SelectMany(piece => piece.Mesh.Positions)];

    private static void Photograph(Play play, VehicleController vehicle, string name)
    {
        var eye = vehicle.Object.TransformPoint(new(-3.2f, 1.7f, 4.6f));
        var camera = Scene.Add(new SceneObject("Photographer").With(new Camera { Order = 9, FieldOfView = 42 }).At(eye));
        camera.LookAt(vehicle.Object.TransformPoint(new(0, 0.6f, 0.6f)));
        play.Screenshot(name);
        // Switched off once the picture is taken, so that the play's own camera supplies the view
        // again.
        camera.Active = false;
    }
}
