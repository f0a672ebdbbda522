/*
 * Keeps the joint's solver constraint in step with its bodies. BeginStep links once the bodies it
 * needs have a Rigid, then hands over rules and frames on each call, and BreakIfOverloaded reads
 * back the load. Unlink drops the constraint when the joint is disabled or its setup changes, and
 * the next BeginStep makes a new one.
 */
namespace Forecourt.Engine;

public abstract partial class Joint
{
    private JointConstraint? constraint;
    /// <summary>
    /// The pair as it was linked. ConnectedBody may already name another body when Unlink runs, so
    /// it can't tell which entries to remove.
    /// </summary>
    private (Body Own, Body Connected)? unopposed;

    private static JointSet Joints => Runtime.Current.Simulation.Joints;

    protected internal override void OnEnable() => Joints.Add(this);

    protected internal override void OnDisable()
    {
        Unlink();
        Joints.Remove(this);
    }

    /// <summary>Follows its bodies into and out of the simulation, and hands the solver its present settings.</summary>
    internal void BeginStep()
    {
        if (constraint is { IsValid: false })
            Unlink();
        if (Object.Get<Body>() is not { Rigid: not null } body || ConnectedBody is { Rigid: null } || ConnectedBody == body)
            return;

        var solver = (constraint ??= Link(body)).Solver;
        // Compared before the rules are overwritten, so that sleeping bodies wake for a changed
        // setting, such as a new drive target.
        if (solver.Rules != Rules)
        {
            body.WakeUp();
            ConnectedBody?.WakeUp();
        }

        solver.Rules = Rules;
        solver.OwnFrame = AroundCenter(OwnFrame, body);
        solver.ConnectedFrame = AroundCenter(ConnectedFrame, ConnectedBody);
    }

    /// <summary>Lets go at once if the last sub-step asked too much of it.</summary>
    internal bool BreakIfOverloaded()
    {
        // Without a constraint there is no load and nothing breaks; a load equal to its limit
        // still holds.
        if (constraint?.Solver.Load is not { } load || (load.Linear.Length() <= BreakForce && load.Angular.Length() <= BreakTorque))
            return false;
        Enabled = false;
        Destroy();
        return true;
    }

    private static RigidPose AroundCenter(in RigidPose frame, Body? body) =>
        frame with { Position = frame.Position - (body?.CenterOfMass ?? Vector3.Zero) };

    private JointConstraint Link(Body body)
    {
        if (!CollidesWithConnectedBody && ConnectedBody is not null)
        {
            unopposed = (body, ConnectedBody);
            body.Unopposed.Add(ConnectedBody);
            ConnectedBody.Unopposed.Add(body);
        }

        return Joints.Link(body, ConnectedBody);
    }

    private void Unlink()
    {
        if (constraint is not null)
            Joints.Unlink(constraint);
        if (unopposed is var (own, connected))
        {
            own.Unopposed.Remove(connected);
            connected.Unopposed.Remove(own);
        }

        (constraint, unopposed) = (null, null);
    }
}
