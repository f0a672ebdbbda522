/*
 * Steps 200 boxes in 40 stacks through the engine and through a bare Jitter world, and prints the
 * median milliseconds per step of each. Both sides take their boxes from the same places and their
 * substeps from the engine's settings, so the two figures can be compared. The warm-up rounds are
 * run like the others and then dropped.
 */
using System.Diagnostics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Forecourt.Bench;

/// <summary>What the engine adds to the solver: the same stacks of boxes, stepped through both.</summary>
internal static class PhysicsCost
{
    private const int Stacks = 40, StackHeight = 5, StacksInRow = 8;
    private const int WarmUpRounds = 15, Rounds = 21, StepsPerRound = 100;

    /// <summary>
    /// The floor's top lies at height 0, where the lowest boxes, centred at 0.5, rest on it.
    /// </summary>
    private static readonly Vector3 FloorSize = new(100, 1, 100), FloorCenter = new(0, -0.5f, 0);

    /// <summary>
    /// Box 47 is the third in stack 9, which is second in the second row: it stands at (3, 2.5, 3).
    /// </summary>
    private static IEnumerable<Vector3> Places => Enumerable.Range(0, Stacks * StackHeight)
        .Select(i => new Vector3(i / StackHeight % StacksInRow * 3, i % StackHeight + 0.5f, i / StackHeight / StacksInRow * 3));

    public static void Run()
    {
        var bodies = Places.Select(place => new SceneObject("Box").At(place).With(new BoxCollider()).Attach(new Body())).ToList();
        using var stage = Stage.Of(
            [new SceneObject("Floor").At(FloorCenter).With(new BoxCollider { Size = FloorSize }),
                .. bodies.Select(body => body.Object)]);
        using var bare = BareWorld();

        // The two take turns, so that a busy machine slows both alike.
        var rounds = Enumerable.Range(0, WarmUpRounds + Rounds).Select(_ => (Engine: Measure(StepEngine), Bare: Measure(StepBare)))
            .ToList()[WarmUpRounds..];
        Figures.Print("physics.step_ms", rounds.Select(round => round.Engine).Order().ElementAt(Rounds / 2));
        Figures.Print("physics.bare_step_ms", rounds.Select(round => round.Bare).Order().ElementAt(Rounds / 2));

        void StepEngine()
        {
            // Stacks at rest may fall asleep and cost next to nothing, so they are woken before
            // each step; the bare world forbids sleep instead.
            bodies.ForEach(static body => body.WakeUp());
            stage.Runtime.Frame(Time.PhysicsStep);
        }

        void StepBare()
        {
            // The substeps share out one physics step, so both sides advance by the same time.
            for (var i = 0; i < Physics.SubSteps; i++)
                bare.Step(Time.PhysicsStep / Physics.SubSteps, multiThread: false);
        }
    }

    private static World BareWorld()
    {
        var world = new World { AllowDeactivation = false, SolverIterations = (Physics.SolverIterations, Physics.RelaxIterations) };
        AddBox(FloorCenter, FloorSize).MotionType = MotionType.Static;
        foreach (var place in Places)
            AddBox(place, Vector3.One);
        return world;

        RigidBody AddBox(Vector3 place, Vector3 size)
        {
            var body = world.CreateRigidBody();
            body.AddShape(new BoxShape(size));
            (body.Position, body.Damping) = (place, (0, 0));
            return body;
        }
    }

    private static double Measure(Action step)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < StepsPerRound; i++)
            step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / StepsPerRound;
    }
}
