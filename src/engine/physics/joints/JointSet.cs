using Jitter2;

namespace Forecourt.Engine;

/// <summary>The running joints, and their constraints in the solver.</summary>
internal sealed class JointSet(World world)
{
    private readonly List<Joint> joints = [];
    private readonly Dictionary<ulong, JointSolver> solvers = [];
    private readonly Queue<Joint> broken = new();

    public JointSolver this[ulong constraintId] => solvers[constraintId];

    public void Add(Joint joint) => joints.Add(joint);

    public void Remove(Joint joint) => joints.Remove(joint);

    public JointConstraint Link(Body own, Body? connected)
    {
        var constraint = world.CreateConstraint<JointConstraint>(own.Rigid!, connected?.Rigid ?? world.NullBody);
        constraint.Id = constraint.Handle.Data.ConstraintId;
        solvers.Add(constraint.Id, constraint.Solver);
        return constraint;
    }

    /// <summary>The solver has already dropped the constraint if one of its bodies has left.</summary>
    public void Unlink(JointConstraint constraint)
    {
        solvers.Remove(constraint.Id);
        if (constraint.IsValid)
            world.Remove(constraint);
    }

    public void BeginStep()
    {
        foreach (var joint in joints)
            joint.BeginStep();
    }

    public void BreakOverloaded()
    {
        for (var i = joints.Count - 1; i >= 0; i--)
        {
            if (joints[i] is var joint && joint.BreakIfOverloaded())
                broken.Enqueue(joint);
        }
    }

    public void ReportBreaks()
    {
        while (broken.TryDequeue(out var joint))
        {
            foreach (var component in joint.Object.Components.ToArray())
                Log.Guard((component, joint), static it => it.component.OnJointBreak(it.joint));
        }
    }
}
