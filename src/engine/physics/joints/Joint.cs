namespace Forecourt.Engine;

/// <summary>
/// Ties the <see cref="Body"/> on its object to another body or to the world. How the two stand to each other when the joint
/// is created, or when its body, anchors or axes are set later, is its rest pose. It does nothing while either is hidden.
/// </summary>
public abstract partial class Joint : Component
{
    private bool hasRestPose;

    /// <summary>Null ties it to the world.</summary>
    public Body? ConnectedBody { get; set => Refit(ref field, value); }

    /// <summary>In the object's local space.</summary>
    public Vector3 Anchor { get; set => Refit(ref field, value); }

    /// <summary>In the connected body's local space, or the world's. Null is wherever the anchor lies in the rest pose.</summary>
    public Vector3? ConnectedAnchor { get; set => Refit(ref field, value); }

    /// <summary>The joint's x axis, in the object's local space.</summary>
    public Vector3 Axis { get; set => Refit(ref field, value); } = Vector3.Right;

    /// <summary>The joint's y axis lies as near this as it can; forward stands in when it runs along <see cref="Axis"/>.</summary>
    public Vector3 SecondaryAxis { get; set => Refit(ref field, value); } = Vector3.Up;

    public bool CollidesWithConnectedBody
    {
        get;
        set
        {
            field = value;
            Unlink();
        }
    }

    /// <summary>In newtons. A joint that has to bear more is destroyed, and its object hears of it.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>In newton metres about the anchor.</summary>
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    private protected abstract JointRules Rules { get; }

    /// <summary>The joint's frame in the object's unscaled space.</summary>
    private protected RigidPose OwnFrame { get; private set; } = RigidPose.Identity;

    /// <summary>The same frame in the rest pose, in the connected body's unscaled space.</summary>
    private protected RigidPose ConnectedFrame { get; private set; } = RigidPose.Identity;

    private protected RigidPose ConnectedPose => ConnectedBody is { } body ? RigidPose.Of(body.Object) : RigidPose.Identity;

    protected internal override void OnCreate() => TakeRestPose();

    private void Refit<T>(ref T setting, T value)
    {
        setting = value;
        if (hasRestPose)
            TakeRestPose();
    }

    private void TakeRestPose()
    {
        hasRestPose = true;
        var z = Vector3.Cross(Axis, SecondaryAxis).Normalized;
        if (z == Vector3.Zero)
            z = Vector3.Cross(Axis, Vector3.Forward);
        OwnFrame = new(Anchor * Object.WorldScale, Quaternion.Look(z, Vector3.Cross(z, Axis)));
        ConnectedFrame = ConnectedPose.ToLocal(RigidPose.Of(Object) * OwnFrame);
        if (ConnectedAnchor is { } anchor)
            ConnectedFrame = ConnectedFrame with { Position = anchor * (ConnectedBody?.Object.WorldScale ?? Vector3.One) };
        Unlink();
    }
}
