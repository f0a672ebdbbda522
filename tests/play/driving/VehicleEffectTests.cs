/*
 * Provokes tyre smoke, skid marks, dust, exhaust and engine smoke by driving or damaging a
 * vehicle, then counts live particles and trails in the scene. Particles are told apart by the
 * style of their emitter, and trails are compared as objects to see whether they are used again.
 */
using Vexo;

namespace Forecourt.Plays;

public class VehicleEffectTests
{
    /// <summary>
    /// Hidden trails are not in this list, so a mark that has faded drops out of it although its
    /// object may still exist.
    /// </summary>
    private static List<Trail> Marks => Scene.FindAll<Trail>();

    [Fact]
    public void A_drift_smokes_and_leaves_marks_that_fade_are_used_again_and_go_with_the_car()
    {
        using var play = Play.Proving(VehicleKind.Coupe, out var car, new(new(-35, 0, -195), Yaw: 0), alone: true);
        play.AccelerateTo(65);
        Assert.Equal(0, Particles(VehicleParticles.TyreSmoke));

        play.Hold(Key.D).HoldFor(0.6f, Key.Space).Hold(Key.W).Press(Key.C).Seconds(2.5f).Screenshot("drift-smoke-and-marks");
        play.Release(Key.D, Key.W);
        Assert.True(Particles(VehicleParticles.TyreSmoke) > 20);
        Assert.True(Marks.Count(mark => mark.PointCount > 10) >= 2);

        play.Press(Key.R).Seconds(2);
        var laid = Marks;
        // Waiting one full fade time must clear the last of the marks.
        play.Seconds(laid[0].FadeTime);
        Assert.Empty(Marks);

        play.AccelerateTo(25).HoldFor(0.7f, Key.Space);
        // A visible mark that was already in the earlier list shows that a faded trail was used
        // again.
        Assert.Contains(Marks, laid.Contains);

        car.ExitFromCar();
        car.Object.Destroy();
        play.Frames(2);
        // Hidden trails are included here, because the spare ones must go with the car too.
        Assert.Empty(Scene.FindAll<Trail>(includeHidden: true));
    }

    [Theory]
    [InlineData(GroundType.Asphalt, false)]
    [InlineData(GroundType.Sand, true)]
    public void Rolling_raises_dust_on_loose_ground_only(GroundType ground, bool isDusty)
    {
        using var play = SkidPad.Open(VehicleKind.OffRoader, out _, ground);
        play.AccelerateTo(40).Seconds(1.5f);

        Assert.Equal(
            isDusty, GroundDetection.Instance!.Object.GetAllInChildren<ParticleEmitter>().Sum(emitter => emitter.Count) > 10);
    }

    [Fact]
    public void The_pipes_puff_at_the_start_and_flame_in_boost_and_a_damaged_engine_smokes_by_its_health()
    {
        using var play = SkidPad.Open(VehicleKind.Supercar, out var car);
        Assert.Equal(0, Particles(VehicleParticles.Exhaust));
        play.StartEngine();
        Assert.NotEqual(0, Particles(VehicleParticles.Exhaust));
        play.HoldFor(0.5f, Key.W, Key.LeftAlt);
        Assert.NotEqual(0, Particles(VehicleParticles.BoostFlame));

        var engine = car.EngineDamageableObject!;
        ParticleStyle[] smokes = [VehicleParticles.Steam, VehicleParticles.GreySmoke, VehicleParticles.BlackSmoke];
        // The ranges select from the three smokes: none at 0.8 health, steam at 0.6, grey at 0.4,
        // grey and black at 0.2.
        foreach (var (health, expected) in new[] { (0.8f, ..0), (0.6f, ..1), (0.4f, 1..2), (0.2f, 1..) })
        {
            // The damage is the gap between present and wanted health, so the rows must run
            // downwards. From 0.8 to 0.6 it is a fifth of the initial health.
            engine.SetDamage(engine.Health - engine.InitHealth * health);
            play.Seconds(0.5f);
            Assert.Equal(smokes[expected], smokes.Where(smoke => Particles(smoke) > 0));
        }

        // The four seconds leave time for the repair and for smoke already in the air to vanish.
        play.Press(Key.F2).Seconds(4);
        Assert.Equal(0, smokes.Sum(Particles));
    }

    private static int Particles(ParticleStyle style) =>
        Scene.FindAll<ParticleEmitter>().Where(emitter => emitter.Style == style).Sum(emitter => emitter.Count);
}
