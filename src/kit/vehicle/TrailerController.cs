namespace Vexo;

/// <summary>A towed vehicle. Once coupled it draws itself up to the tow ball, raises its leg and brakes with the car.</summary>
public sealed class TrailerController : VehicleController
{
    private const float LegSpeed = 1;
    private const float MetDistance = 0.05f, ClosedLimit = 0.01f;

    /// <summary>Too little to drive it, but enough to keep its wheels from holding it in place.</summary>
    private const float FreeingTorque = 1e-7f;

    private static readonly JointSpring PullIn = new(Spring: 10_000_000, Damper: 1_000_000);

    private ConfigurableJoint? ConfigurableJoint;
    private bool AfterJointCreate;

    /// <summary>A child at the coupling.</summary>
    public required SceneObject TrailerConnectorPosition { get; init; }

    /// <summary>The leg that it stands on while parked.</summary>
    public SceneObject? TrailerSupportObject { get; init; }

    public Vector3 ConnectedSupportPosition { get; init; }
    public Vector3 DisconnectedSupportPosition { get; init; }

    /// <summary>The rate at which the gap to the tow ball closes.</summary>
    public float ConnectSpeed { get; init; } = 2;

    public ConfigurableJointConfig JointConfig { get; init; } = new();
    public CarController? ConnectedToCar { get; private set; }

    /// <summary>Its lamps, which repeat the car's while it is coupled.</summary>
    public CarLighting? CarLighting => field ??= Object.Get<CarLighting>();

    private Vector3 SupportTargetPos => ConnectedToCar is null ? DisconnectedSupportPosition : ConnectedSupportPosition;

    /// <summary>Null uncouples.</summary>
    public void ConnectVehicle(CarController? car)
    {
        ConnectedToCar?.Object.Get<CarLighting>()?.AdditionalLighting = null;
        CarLighting?.SwithOffAllLights();
        car?.Object.Get<CarLighting>()?.AdditionalLighting = CarLighting;
        ConnectedToCar = car;
        ConfigurableJoint.OrNull()?.Destroy();
        (ConfigurableJoint, AfterJointCreate) = (null, false);
        if (car?.TrailerConnectorPosition is { } ball)
            Couple(car, ball);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (TrailerSupportObject is null)
            Log.Error($"[{Object.Name}] trailer without TrailerSupportObject");
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        TrailerSupportObject?.LocalPosition =
            Vector3.MoveTowards(TrailerSupportObject.LocalPosition, SupportTargetPos, LegSpeed * Time.Delta);
        if (ConnectedToCar is { } towing && (!ConfigurableJoint.Exists() || !towing.Exists()))
            towing.TryConnectDisconnectTrailer();

        if (ConnectedToCar is not { TrailerConnectorPosition: { } ball } car || ConfigurableJoint is not { } joint)
        {
            Drive(torque: 0, brake: 1);
            return;
        }

        if (AfterJointCreate)
        {
            RB.Velocity = RB.AngularVelocity = Vector3.Zero;
            AfterJointCreate = Vector3.Distance(ball.Position, TrailerConnectorPosition.Position) >= MetDistance;
        }

        if (joint.LinearLimit > 0)
        {
            joint.LinearLimit = joint.LinearLimit < ClosedLimit ? 0 : Maths.Lerp(joint.LinearLimit, 0, Time.Delta * ConnectSpeed);
            Drive(FreeingTorque, brake: 0);
        }
        else
        {
            Drive(car.CurrentGear == 0 ? 0 : FreeingTorque, car.CurrentBrake);
        }
    }

    private void Couple(CarController car, SceneObject ball)
    {
        var joint = JointConfig.NewJoint();
        (joint.ConnectedBody, joint.ConnectedAnchor, joint.Anchor) =
            (car.RB, ball.LocalPosition, TrailerConnectorPosition.LocalPosition);
        (joint.LinearLimit, joint.LinearLimitSpring) = (Vector3.Distance(ball.Position, TrailerConnectorPosition.Position), PullIn);

        // The joint's angles count from how the two stand when it is made, which must be in line.
        var rotation = Object.Rotation;
        Object.Rotation = car.Object.Rotation;
        ConfigurableJoint = Object.Attach(joint);
        Object.Rotation = rotation;
        AfterJointCreate = true;
    }

    private void Drive(float torque, float brake)
    {
        foreach (var wheel in Wheels)
        {
            wheel.SetMotorTorque(torque, force: true);
            wheel.SetBrakeTorque(brake);
        }
    }
}
