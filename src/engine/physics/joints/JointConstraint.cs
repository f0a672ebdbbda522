using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Forecourt.Engine;

/// <summary>Lets a <see cref="JointSolver"/> take its turns among the solver's contacts.</summary>
internal sealed class JointConstraint : Constraint
{
    private static readonly uint Dispatch = Register();

    public JointSolver Solver { get; } = new();
    public ulong Id { get; set; }

    public override void ResetWarmStart() => Solver.Forget();

    protected override void Create() => DispatchId = Dispatch;

    private static unsafe uint Register() => RegisterFullConstraint(&Prepare, &Iterate);

    private static void Prepare(ref ConstraintData data, in TimeStep step) =>
        SolverOf(data).Prepare(new(ref data.Body1.Data, ref data.Body2.Data));

    private static void Iterate(ref ConstraintData data, in TimeStep step) =>
        SolverOf(data).Iterate(new(ref data.Body1.Data, ref data.Body2.Data));

    private static JointSolver SolverOf(in ConstraintData data) => Runtime.Current.Simulation.Joints[data.ConstraintId];
}
