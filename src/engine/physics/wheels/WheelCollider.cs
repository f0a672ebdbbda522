namespace Forecourt.Engine;

/// <summary>
/// A spinning wheel on a spring and damper, which feels for the ground with a ray and carries the nearest body above it.
/// It slides down its object's y axis from <see cref="Center"/>.
/// </summary>
public sealed partial class WheelCollider : Component
{
    private float? droop;
    private Chassis? chassis;

    public WheelCollider() => Tyre = new(this);

    public float Radius { get; set; } = 0.3f;

    /// <summary>Counts towards how hard it is to spin, not towards the body's weight.</summary>
    public float Mass { get; set; } = 20;

    /// <summary>The wheel's centre at the top of its travel.</summary>
    public Vector3 Center { get; set; }

    public float SuspensionDistance { get; set; } = 0.2f;

    /// <summary>Newtons per metre from the bottom of the travel.</summary>
    public float Spring { get; set; } = 30_000;

    /// <summary>Newtons per m/s.</summary>
    public float Damper { get; set; } = 3000;

    /// <summary>How far above the ground the tyre's forces act. The nearer the centre of mass, the less the body rolls.</summary>
    public float ForceHeight { get; set; }

    public FrictionCurve ForwardFriction { get; set; } = new(0.4f, 1, 0.8f, 0.5f);
    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1, 0.5f, 0.75f);

    /// <summary>The share of its load that soft ground adds to its rolling resistance.</summary>
    public float GroundResistance { get; set; }

    /// <summary>In N·m. While no wheel of a body has any, the body coasts to a stop and stays there, even on a slope.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    public float Rpm => Tyre.Spin * 60 / MathF.Tau;

    /// <summary>As of the last physics step; null in the air.</summary>
    public WheelHit? Hit { get; private set; }

    public bool IsGrounded => Hit is not null;

    /// <summary>1 at the top of the travel, 0 at the bottom.</summary>
    public float Compression => Maths.InverseLerp(SuspensionDistance, 0, Droop);

    /// <summary>In its object's space. Until it has felt the ground, it is level with the object.</summary>
    public Vector3 LocalWheelCenter => Center + Vector3.Down * Droop;

    public Vector3 WheelCenter => Object.TransformPoint(LocalWheelCenter);

    internal Tyre Tyre { get; }
    internal float Inertia => Mass * Radius * Radius;

    private float Droop => Math.Clamp(droop ?? Center.Y, 0, SuspensionDistance);

    protected internal override void OnEnable()
    {
        if (Object.GetInParents<Body>() is { } body)
            (chassis = body.Chassis ??= new(body)).Add(this);
    }

    protected internal override void OnDisable()
    {
        chassis?.Remove(this);
        (chassis, Hit) = (null, null);
    }
}
