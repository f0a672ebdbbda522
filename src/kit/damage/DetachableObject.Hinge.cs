/*
 * Hangs a loosened part on a hinge and decides when it falls off. SetAsLoose calls Hang, after
 * which OnFrame checks the wind and the hinge's drift; either of these, or a joint break, leads to
 * Detach. A part that never got a hinge counts as torn off at the next OnFrame. RestoreObject
 * calls RemoveHinge, so the part can come loose again.
 */
namespace Vexo;

public sealed partial class DetachableObject
{
    /// <summary>The metres by which the hinge may be pulled from its place before it counts as torn off.</summary>
    private const float MaxAnchorDrift = 0.5f;

    private PartJoint? chosenJoint;
    /// <summary>
    /// The anchor's place in the parent's space, so that the vehicle's own movement does not count
    /// as drift.
    /// </summary>
    private Vector3 OnStartJointPos;
    private float DetachTimer;

    /// <summary>One is drawn when it comes loose. Without any it falls off at once.</summary>
    public PartJoint[] Joints { get; init; } = [];

    public float BreakForce { get; init; } = 25;
    public HingeJoint? Hinge { get; private set; }

    private bool IsTornOff => Hinge is null || Object.Parent is { } parent
        && Vector3.Distance(parent.TransformPoint(OnStartJointPos), Object.TransformPoint(Hinge.Anchor)) > MaxAnchorDrift;

    protected override void OnFrame()
    {
        if (!IsLoose)
            return;
        // What is mounted on the part dies once per loosening; RestoreObject clears the flag.
        if (!ChildsIsDestroyed)
            Array.ForEach(DestroyableChilds, part => part.Kill());
        ChildsIsDestroyed = true;

        var isBlownOff = Hinge is not null && chosenJoint is { UseDetachSpeed: true } && Vehicle is not null
            && Flap(Hinge, chosenJoint, Vehicle);
        if (isBlownOff || IsTornOff)
            Detach();
    }

    protected override void OnJointBreak(Joint joint) => Detach();

    private void Hang(Body vehicle)
    {
        if (Joints.Length == 0)
            return;
        var joint = chosenJoint = Chance.Pick(Joints);
        Hinge = Object.Attach(new HingeJoint
        {
            ConnectedBody = vehicle,
            Anchor = joint.hingeAnchor,
            Axis = joint.hingeAxis,
            Limits = joint.useLimits ? new(joint.minLimit, joint.maxLimit, joint.bounciness) : null,
            Spring = joint.useSpring ? new(joint.springForce, joint.springDamper) : default,
            TargetAngle = joint.springTargetPosition,
            BreakForce = BreakForce,
        });
        OnStartJointPos = Object.Parent?.InverseTransformPoint(Object.TransformPoint(joint.hingeAnchor)) ?? default;
    }

    /// <summary>Lets the wind pull at the part, and says whether it has pulled for long enough.</summary>
    private bool Flap(HingeJoint hinge, PartJoint joint, VehicleController vehicle)
    {
        // At half of maxDetachSpeed the spring's strength is midway between its two settings.
        var wind = Maths.InverseLerp(0, joint.maxDetachSpeed, vehicle.CurrentSpeed);
        var isAgainst = joint.carDirection * vehicle.VehicleDirection < 0;
        hinge.Spring = hinge.Spring with { Spring = Maths.Lerp(joint.springForce, joint.springForceMaxSpeed, wind) };
        hinge.TargetAngle = isAgainst ? joint.springTargetPosition : joint.springTargetPositionMaxSpeed;

        // The time must be unbroken: one frame at or below the limit, or against carDirection,
        // starts the count again.
        var isTooFast = vehicle.CurrentSpeed > joint.maxDetachSpeed && !isAgainst;
        DetachTimer = isTooFast ? DetachTimer + Time.Delta : 0;
        return isTooFast && DetachTimer >= joint.DetachTime;
    }

    private void Detach()
    {
        (Enabled, IsDetached) = (false, true);
        // Only a part that was hanging loses half its speed, so this must come before RemoveHinge
        // clears Hinge.
        if (Hinge is not null)
            RB?.Velocity /= 2;
        RemoveHinge();
        // Colliders that were off at the start are switched on too; RestoreObject gives each its
        // first state back.
        SwitchColliders(_ => true);
        Object.SetParent(null);
        // Raised last, so subscribers find the part already without hinge and parent.
        OnDetachAction.SafeInvoke();
    }

    private void RemoveHinge()
    {
        Remove(Hinge);
        (Hinge, DetachTimer) = (null, 0);
    }
}
