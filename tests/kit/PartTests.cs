/*
 * Checks the parts that take damage, from health and death to the looks of glass and the place of
 * a pushed part, and that RestoreObject undoes each of these. The last test covers the Repeat
 * helper, which wraps whole numbers.
 */
namespace Vexo.Tests;

public class PartTests
{
    [Fact]
    public void Damage_is_capped_kills_once_and_is_undone_in_one_step()
    {
        var part = new DamageableObject { Health = 40, MaxDamage = 30 };
        using var stage = Stage.Of(new SceneObject("Part").With(part));
        var (changes, deaths) = (new List<float>(), 0);
        part.OnChangeHealthAction += changes.Add;
        part.OnDeathAction += () => deaths++;

        // Restoring a whole part still reports a change, of 0.
        part.RestoreObject();
        part.SetDamage(-5);
        part.SetDamage(10);
        Assert.Equal(0.75f, part.HealthPercent);
        part.SetDamage(5);
        // The blow of 500 is cut to MaxDamage, 30, and takes the health from 25 to -5. The
        // percentage stops at 0 all the same.
        part.SetDamage(500);
        // A dead part ignores further damage and Kill, so neither a change nor a second death is
        // reported.
        part.SetDamage(1);
        part.Kill();
        Assert.Equal((-5f, 0f, 1), (part.Health, part.HealthPercent, deaths));

        part.RestoreObject();
        // The blow of -5 left no entry, and the restore reports the whole way from -5 back to 40
        // as one change of 45.
        Assert.Equal([0, -10, -5, -30, 45], changes);
        Assert.Equal((40f, 1f), (part.Health, part.HealthPercent));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Glass_cracks_or_vanishes_and_comes_back_whole(bool hasBrokenLook)
    {
        var (whole, broken) = (new Material(), hasBrokenLook ? new Material() : null);
        var shards = new ParticleEmitter(new() { Material = new(), Burst = 10, Capacity = 10, Lifetime = 1 });
        var (pane, glass) = (new MeshRenderer(new(), whole), new GlassDO { BrokenGlassMaterial = broken, ShardsParticles = shards });
        using var stage = Stage.Of(new SceneObject("Window") { new SceneObject("Shards").With(shards) }.With(pane, glass));
        Assert.False(shards.Object.Active);

        glass.Kill();
        // Without a broken material the pane is hidden and keeps its whole one; with it, the pane
        // stays visible and swaps.
        Assert.Equal((hasBrokenLook, broken ?? whole, true), (pane.Enabled, pane.Material, shards.Object.Active));
        glass.RestoreObject();
        Assert.Equal((true, whole, false), (pane.Enabled, pane.Material, shards.Object.Active));
    }

    [Fact]
    public void A_pushed_part_returns_to_where_it_was_created()
    {
        var part = new MoveableDO();
        using var stage = Stage.Of(new SceneObject("Part").At(1, 2, 3).With(part));
        part.MoveObject(Vector3.Up);
        part.MoveObject(Vector3.Up);
        Assert.Equal(new(1, 4, 3), part.Object.LocalPosition);
        part.RestoreObject();
        Assert.Equal(new(1, 2, 3), part.Object.LocalPosition);
    }

    /// <summary>
    /// Both ends count, so 0 to 2 has a period of three: 5 - 3 is 2, and -7 + 9 is 2.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(-1, 2)]
    [InlineData(5, 2)]
    [InlineData(-7, 2)]
    public void Repeat_wraps_into_a_range_with_both_ends(int value, int wrapped) => Assert.Equal(wrapped, value.Repeat(0, 2));
}
