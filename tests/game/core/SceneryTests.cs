/*
 * Checks two pieces of scenery: an interior that appears only around the player, and bystanders
 * who pick a pose. Both tests build their objects in code, let the stage run, and read the state
 * the components left on those objects.
 */
using static Forecourt.Game.Tests.Yard;

namespace Forecourt.Game.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void An_interior_is_shown_only_while_the_player_himself_is_inside()
    {
        var interior = new SceneObject("Interior");
        using var stage = Open(() =>
        [
            InSight(new StreamChunk { objectToHide = interior }),
            new SceneObject("Ball").At(Ahead(2.5f, 3)).With(new Body(), new SphereCollider { Radius = 0.05f }),
        ]);

        stage.Seconds(0.5f);
        Assert.False(interior.Active);
        stage.Hold(Key.W).Until(() => interior.Active, withinSeconds: 1).Until(() => !interior.Active, withinSeconds: 1);
    }

    [Theory]
    [InlineData(false, 2), InlineData(true, 1)]
    public void Bystanders_sit_on_a_seat_or_stand_without_one_and_are_out_of_step(bool alwaysSit, int poses)
    {
        // ToList matters: a lazy query would build new controllers at each enumeration, and the
        // assertions would look at others than the stage ran.
        var crowd = Enumerable.Range(0, 20).Select(_ => new AnimationController { box = new("Seat"), sit = alwaysSit }).ToList();
        using var stage = Stage.Of(
            [.. crowd.Select(each => new SceneObject("Bystander")
                .With(each, new RandomNPC { prefabs = [Figure], animationController = each }))]);
        stage.Frames();

        // The seat's Active flag and the pose must agree. With sit false, both poses have to turn
        // up among the twenty.
        Assert.All(crowd, each => Assert.Equal(each.box!.Active ? "Sit" : "idle", each.animatorController!.State));
        Assert.Equal(poses, crowd.DistinctBy(each => each.animatorController!.State).Count());
        Assert.Distinct(crowd.Select(each => each.animatorController!.Phase));

        static SceneObject Figure() => new SceneObject("Figure").With(new Animator([], [Still("idle"), Still("Sit")]));

        static Motion Still(string name) => new(name, Length: 2, (_, _, _) => { });
    }
}
