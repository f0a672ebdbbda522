/*
 * Sends agents over a navigation surface and checks their route, stopping place and state. The
 * constructor puts the surface on a stage but does not build it, so each test calls Build when it
 * needs paths, and again after adding an obstacle. Obstacles and walkers join the running scene
 * through the two helpers.
 */
namespace Forecourt.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly NavigationSurface surface = new() { Size = new(40, 30) };
    private readonly Stage stage;

    /// <summary>
    /// The quarter turn lays the 40 m side along world Z and the 30 m side along X.
    /// </summary>
    public NavigationTests() => stage = Stage.Of(new SceneObject("Yard").With(surface).Turned(90));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_agent_goes_round_a_wall_that_is_put_in_its_way()
    {
        surface.Build();
        var agent = Walker(new(0, 0, -10), goal: new(0, 0, 10));
        stage.Seconds(1);

        var wall = Obstacle(new(12, 2, 0.2f));
        surface.Build();
        stage.Until(
            () =>
            {
                // An object's position is at its feet, so the wall is measured from 1 m above.
                var waist = agent.Object.Position + Vector3.Up;
                Assert.True(Vector3.Distance(wall.Bounds.ClosestPoint(waist), waist) > 0.1f);
                return agent.RemainingDistance <= agent.StoppingDistance;
            },
            withinSeconds: 17);

        Assert.InRange(Vector3.Distance(agent.Object.Position, new(0, 0, 10)), 0, 0.4f);
    }

    [Fact]
    public void Agents_sent_into_an_obstacle_stop_beside_it_and_not_in_each_other()
    {
        Obstacle(new(2, 2, 4));
        surface.Build();
        var (first, second) = (Walker(new(-8, 0, 0), goal: new(0.9f, 1, 0)), Walker(new(-8, 0, 3), goal: new(0.9f, 1, 0)));

        stage.Seconds(12);

        // The goal at X 0.9 is inside the box, which ends at 1. The nearest free ground is on the
        // far side, so both agents must walk round to it.
        Assert.All([first, second], agent => Assert.InRange(agent.Object.Position.X, 1.2f, 2.3f));
        Assert.InRange(Vector3.Distance(first.Object.Position, second.Object.Position), 0.6f, 1.5f);
    }

    [Fact]
    public void A_path_is_pending_until_the_surface_is_built()
    {
        var agent = Walker(default, goal: new(3, 0, 0));
        stage.Seconds(1);
        Assert.True(agent is { PathPending: true, IsOnSurface: false });

        surface.Build();
        stage.Until(() => agent.Object.Position.X > 2.7f);
    }

    /// <summary>
    /// Raised by half its height, the box stands on the ground.
    /// </summary>
    private static BoxCollider Obstacle(Vector3 size) =>
        Scene.Add(new SceneObject("Obstacle").At(0, size.Y / 2, 0).Attach(new BoxCollider { Size = size }));

    private static NavigationAgent Walker(Vector3 start, Vector3 goal)
    {
        var agent = Scene.Add(new SceneObject("Walker").At(start).Attach(new NavigationAgent()));
        agent.Destination = goal;
        return agent;
    }
}
