namespace Forecourt.Engine;

/// <summary>
/// Solves one joint as rows of demands. Each row is first made independent of the locked rows before it, so that one pass
/// satisfies the whole joint, even for a light door on a long lever.
/// </summary>
internal sealed partial class JointSolver
{
    // The locks, three linear and three angular, come first. Each row keeps its slot, and its last impulse as a first guess.
    private const int LinearLocks = 0, AngularLocks = 3, Drives = 6, AngularLimits = 9, LinearLimit = 12, RowCount = 13;

    /// <summary>A row that keeps less than this share of its response is already settled by the locks.</summary>
    private const float MinIndependence = 1e-5f;

    private readonly JointRow[] rows = new JointRow[RowCount];
    private Vector3 anchor;

    public JointRules Rules { get; set; }

    /// <summary>The joint's frame, seen from its own body's centre of mass.</summary>
    public RigidPose OwnFrame { get; set; }

    public RigidPose ConnectedFrame { get; set; }

    /// <summary>The force and the torque that it bore in the last sub-step.</summary>
    public Screw Load => TotalImpulse * (1 / Simulation.SubStep);

    private Screw TotalImpulse
    {
        get
        {
            var total = default(Screw);
            foreach (ref var row in rows.AsSpan())
                total += row.Direction * row.Impulse;
            return total;
        }
    }

    public void Forget() => Array.Clear(rows);

    public void Prepare(in JointedPair pair)
    {
        var (own, rest) = (pair.OwnPose * OwnFrame, pair.ConnectedPose * ConnectedFrame);
        anchor = own.Position;
        Span<JointRow?> demands = stackalloc JointRow?[RowCount];
        DemandPosition(demands, own, rest);
        DemandRotation(demands, own, rest, pair.SpeedAt(anchor).Angular);
        for (var slot = 0; slot < RowCount; slot++)
            rows[slot] = demands[slot] is { } demand ? MadeIndependent(demand, slot, pair) : default;
        pair.Apply(TotalImpulse, anchor);
    }

    public void Iterate(in JointedPair pair)
    {
        var (speed, total) = (pair.SpeedAt(anchor), default(Screw));
        foreach (ref var row in rows.AsSpan())
        {
            if (row.Mass == 0)
                continue;
            var shortfall = row.Speed - row.Direction.Dot(speed) - row.Softness * row.Impulse;
            var change = Math.Clamp(row.Impulse + row.Mass * shortfall, row.Min, row.Max) - row.Impulse;
            row.Impulse += change;
            speed += row.Response * change;
            total += row.Direction * change;
        }

        pair.Apply(total, anchor);
    }

    private JointRow MadeIndependent(JointRow row, int slot, in JointedPair pair)
    {
        row.Response = pair.ResponseTo(row.Direction, anchor);
        var whole = row.Direction.Dot(row.Response);
        foreach (ref var locked in rows.AsSpan(0, Math.Min(slot, Drives)))
        {
            var share = -row.Direction.Dot(locked.Response) * locked.Mass;
            row.Direction += locked.Direction * share;
            row.Response += locked.Response * share;
            row.Speed += locked.Speed * share;
        }

        var remaining = row.Direction.Dot(row.Response);
        return remaining > MinIndependence * whole
            ? row with { Mass = 1 / (remaining + row.Softness), Impulse = Math.Clamp(rows[slot].Impulse, row.Min, row.Max) }
            : default;
    }
}
