using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Forecourt.Engine;

/// <summary>The physical world of one run. The solver integrates and resolves; finding and reporting contacts is ours.</summary>
internal sealed partial class Simulation : IDisposable
{
    public const float SubStep = Time.PhysicsStep / Physics.SubSteps;

    private readonly List<Body> bodies = [];
    private readonly TunnelGuard tunnelGuard;

    public Simulation()
    {
        Queries = new(World.DynamicTree);
        Encounters = new(this);
        Joints = new(World);
        tunnelGuard = new(Queries, Rules);
        World.BroadPhaseFilter = new ContactFinder(World, Rules);
        World.DynamicTree.Filter = CanEverCollide;
        World.PostSubStep += _ => AfterSolving();
    }

    /// <summary>
    /// Raised before each solver sub-step with its length. Gravity and forces are in the velocities by then, and
    /// <see cref="Body.Position"/> and <see cref="Body.Rotation"/> are up to date, though objects still show the step's start.
    /// </summary>
    public event Action<float>? SubStepping;

    public World World { get; } = new() { Gravity = default, SolverIterations = (Physics.SolverIterations, Physics.RelaxIterations) };
    public CollisionRules Rules { get; } = new();
    public ColliderRegistry Colliders { get; } = new();
    public SpaceQueries Queries { get; }
    public EncounterTracker Encounters { get; }
    public JointSet Joints { get; }
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    public IReadOnlyList<Body> Bodies => bodies;

    public void Step()
    {
        Sync();
        foreach (var body in bodies)
            body.BeginStep();
        Joints.BeginStep();
        for (var i = 0; i < Physics.SubSteps; i++)
            RunSubStep();
        foreach (var body in bodies)
            body.EndStep();
        ShowTruePoses();
        Sync();
        Encounters.FindOverlaps();
        Encounters.Report();
        Joints.ReportBreaks();
    }

    public void Add(Body body)
    {
        bodies.Add(body);
        RequestReordering();
    }

    public void Remove(Body body) => bodies.Remove(body);

    public RigidBody CreateScenery(in RigidPose pose)
    {
        var rigid = World.CreateRigidBody();
        rigid.MotionType = MotionType.Static;
        (rigid.Data.Position, rigid.Data.Orientation) = (pose.Position, pose.Rotation);
        return rigid;
    }

    /// <summary>Bodies that outlive the run must not point into the solver's freed memory.</summary>
    public void Dispose()
    {
        while (bodies.Count > 0)
            bodies[^1].LeaveSimulation();
        World.Dispose();
    }

    private static bool CanEverCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = ((ColliderShape)first, (ColliderShape)second);
        return a.Body != b.Body && !a.Collider.IsTrigger && !b.Collider.IsTrigger;
    }

    private void RunSubStep()
    {
        foreach (var body in bodies)
            body.Accelerate(Gravity, SubStep);
        SubStepping?.Invoke(SubStep);
        World.Step(SubStep, multiThread: false);
        foreach (var body in bodies)
            body.EndSubStep();
        Joints.BreakOverloaded();
    }

    private void AfterSolving()
    {
        Encounters.GatherContacts();
        foreach (var body in bodies)
            tunnelGuard.HoldBack(body);
    }
}
