/*
 * Strikes a four-point mesh with a damageable part and a detachable panel at its nose, and checks
 * dents, health and mass. Hit queues a blow, and FinalizeDamage or the passing of frames applies
 * what has gathered. The test class is constructed anew for each case, so each starts with a whole
 * vehicle.
 */
namespace Forecourt.Kit.Tests;

public sealed class DamageTests : IDisposable
{
    private static readonly Vector3 Nose = new(0, 0, 2);

    private readonly Mesh shared = new() { Positions = [Nose, -Nose, Nose - Vector3.Forward * 1.2f, Vector3.Forward * 1.2f - Nose] };
    /// <summary>
    /// A flat curve and no noise make the dents exact enough to compare with worked numbers.
    /// </summary>
    private readonly VehicleDamageController damage =
        new() { DamageDistanceCurve = Curve.Constant(1), UseNoise = false, SmoothMeshRestore = false };
    private readonly MeshRenderer view;
    private readonly DamageableObject part = new();
    private readonly DetachableObject panel = new() { LooseForce = 20, Mass = 10 };
    private readonly Stage stage;

    public DamageTests()
    {
        SceneObject vehicle =
            new("Vehicle") { new SceneObject("Part").At(Nose).With(part), new SceneObject("Panel").At(Nose).With(panel) };
        stage = Stage.Of(vehicle.With(new Body { Mass = 1000, UseGravity = false }, view = new(shared), damage)).Frames();
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A dent is 0.0018 of the speed, at most 0.09: 80 and 40 give 0.09 + 0.072. Harm is a fifth of
    /// the speed times the mass factor, at most 10, and only the larger counts: 20 and 10 give 4,
    /// not 6.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 0.036 + 0.018, 4)]
    [InlineData(80, 1, 0.09 + 0.072, 10)]
    [InlineData(20, 0.2f, 0.036 + 0.018, 0.8)]
    public void Dents_of_one_batch_add_up_but_a_part_takes_only_the_harder_hit(float speed, float massFactor, double dent, double harm)
    {
        Hit(Vector3.Back * speed, massFactor);
        Hit(Vector3.Back * speed / 2, massFactor);
        damage.FinalizeDamage();

        Assert.Equal(dent, Nose.Z - view.Mesh.Positions[0].Z, 1e-4);
        Assert.Equal(100 - harm, part.Health, 1e-3);
        // The dents go into the view's own copy, so the shared mesh stays whole.
        Assert.Equal((Nose, -Nose), (shared.Positions[0], view.Mesh.Positions[1]));
    }

    [Fact]
    public void A_glancing_hit_does_nothing()
    {
        Hit(Vector3.Right * 30);
        damage.FinalizeDamage();

        // The view still holds the shared mesh itself, as a copy is made only for real damage.
        Assert.Equal((shared, 100), (view.Mesh, part.Health));
    }

    [Fact]
    public void Hits_add_up_until_a_part_without_a_hinge_falls_off_and_a_restore_gives_all_back()
    {
        Hit(Vector3.Back * 20);
        Assert.False(panel.IsLoose);
        Hit(Vector3.Back * 20);
        stage.Frames(2);
        // The lost panel takes its 10 off the vehicle's 1000.
        Assert.Equal((true, null, 990), (panel.IsDetached, panel.Object.Parent, damage.RB.Mass));

        damage.RestoreCar();
        stage.Frames(2);

        Assert.Equal((shared, 100, 1000), (view.Mesh, part.Health, damage.RB.Mass));
        // The panel ends one unit above its first place, and has no body of its own.
        Assert.Equal((Nose + Vector3.Up, null), (panel.Object.Position, panel.Object.Get<Body>()));
    }

    private void Hit(Vector3 force, float massFactor = 1) => damage.DoSetDamage(new(Nose, force, Vector3.Back, massFactor, 1 / 3f));
}
