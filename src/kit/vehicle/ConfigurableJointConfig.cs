/*
 * Holds the settings from which TrailerController builds a joint at each coupling. NewJoint copies
 * them; the connected body, the anchors and the linear limit depend on the car and are filled in
 * by the caller.
 */
namespace Vexo;

/// <summary>How a trailer may move about its coupling. Limits are in degrees.</summary>
public sealed record ConfigurableJointConfig
{
    public Vector3 Axis { get; init; } = Vector3.Up;
    public JointMotion XMotion { get; init; } = JointMotion.Locked;
    /// <summary>
    /// LinearLimit acts on this axis; TrailerController shrinks it from the gap at coupling down to
    /// 0.
    /// </summary>
    public JointMotion YMotion { get; init; } = JointMotion.Limited;
    public JointMotion ZMotion { get; init; } = JointMotion.Locked;
    public JointMotion AngularXMotion { get; init; } = JointMotion.Limited;
    public JointMotion AngularYMotion { get; init; } = JointMotion.Limited;
    public JointMotion AngularZMotion { get; init; } = JointMotion.Limited;
    public float HighAngularXLimit { get; init; } = 100;
    public float LowAngularXLimit { get; init; } = -100;
    public float AngularYLimit { get; init; } = 20;
    public float AngularZLimit { get; init; } = 13;
    /// <summary>
    /// Passed on as the joint's BreakForce. Once the joint no longer exists, TrailerController
    /// uncouples.
    /// </summary>
    public float BrakeForce { get; init; } = 5_000_000;
    public float BreakTorque { get; init; } = 5_000_000;

    internal ConfigurableJoint NewJoint() => new()
    {
        Axis = Axis,
        XMotion = XMotion, YMotion = YMotion, ZMotion = ZMotion,
        AngularXMotion = AngularXMotion, AngularYMotion = AngularYMotion, AngularZMotion = AngularZMotion,
        AngularXLimits = new(LowAngularXLimit, HighAngularXLimit), AngularYLimit = AngularYLimit, AngularZLimit = AngularZLimit,
        BreakForce = BrakeForce, BreakTorque = BreakTorque,
    };
}
