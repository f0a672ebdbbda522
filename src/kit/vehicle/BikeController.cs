namespace Vexo;

/// <summary>
/// A car on two wheels, front wheel first. It stays up because its roll rate is commanded, until it crashes; after that it
/// falls as it may and ignores its rider until it is reset.
/// </summary>
public sealed partial class BikeController : CarController
{
    /// <summary>The slide angle at which it takes the whole lean that its speed allows.</summary>
    private const float SlideOfFullLean = 5;

    private const float WalkingAcceleration = 5;

    /// <summary>Too little to push, but enough to stop the wheel from holding the motorcycle still.</summary>
    private const float UnstickingTorque = -0.001f;

    /// <summary>Below this, in m/s, the rider has his feet down and can pivot the motorcycle where it stands.</summary>
    private const float PaddlingSpeed = 1.5f;

    /// <summary>In rad/s at full lock and a standstill: about four seconds for a half turn, as a rider shuffles it round.</summary>
    private const float PaddlingYawRate = 0.8f;

    /// <summary>Degrees of lean within which a parked motorcycle is left to sleep.</summary>
    private const float ParkedLeanSlack = 0.5f;

    private Vector3 PrevVelocity;

    public required BikeConfig Bike { get; set; }

    /// <summary>Where the centre of mass goes when the rider throws his weight forwards.</summary>
    public required SceneObject FrontComPosition { get; init; }

    public required SceneObject RearComPosition { get; init; }

    public event Action? OnCrashAction;

    public bool InCrash { get; private set; }

    /// <summary>Degrees to the left at which it rests while it stands in neutral; set by its side stand, 0 holds it upright.</summary>
    public float ParkedLean { get; set; }

    /// <summary>Its rider walks it backwards a few steps, looking ahead over the bars, and the camera stays behind him.</summary>
    public override bool LooksBackWhenReversing => false;
    public Wheel FrontWheel => Wheels[0];
    public Wheel RearWheel => Wheels[1];

    /// <summary>Degrees from the ground's normal; positive to the left.</summary>
    public float LeanAngle => Vector3.SignedAngle(GroundNormal.ProjectOnPlane(Object.Forward), Object.Up, Object.Forward);

    public override void ResetVehicle()
    {
        base.ResetVehicle();
        (InCrash, BlockControl, PrevVelocity) = (false, false, Vector3.Zero);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUpForks();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        var (previous, velocity) = (PrevVelocity, Object.InverseTransformDirection(RB.Velocity));
        PrevVelocity = velocity;
        if (InCrash || FrontWheel.IsDead || RearWheel.IsDead)
            return;
        if (IsAtRest && CurrentGear == Neutral)
        {
            if ((LeanAngle - ParkedLean).Abs() < ParkedLeanSlack || !VehicleIsGrounded)
                return;
            RB.WakeUp();
        }

        if (Vector3.DistanceSquared(previous, velocity) > Bike.MaxSqrGForceForCrash
            || (velocity.Z < -Bike.MaxReverseSpeedForCrash && VehicleIsGrounded))
        {
            Crash();
            return;
        }

        if (VehicleIsGrounded)
            ShiftWeight(CarControl?.Pitch ?? 0);
        if (CurrentGear == Reverse)
            WalkBackwards(velocity);
        Balance();
        if (VehicleIsGrounded)
            Paddle();
    }

    private void Crash()
    {
        InCrash = true;
        OnCrashAction.SafeInvoke();
        BlockControl = true;
        RB.CenterOfMass = COM.LocalPosition;
    }

    /// <summary>The shift fades as the far wheel lifts, so that a wheelie finds its own balance.</summary>
    private void ShiftWeight(float pitch)
    {
        var noseUp = (FrontWheel.Object.Position.Y - RearWheel.Object.Position.Y) / Bike.MaxHeightDiffWheelsForChangeCom;
        var center = pitch > 0 ? Vector3.LerpClamped(FrontComPosition.LocalPosition, COM.LocalPosition, -noseUp)
            : pitch < 0 ? Vector3.LerpClamped(RearComPosition.LocalPosition, COM.LocalPosition, noseUp)
            : COM.LocalPosition;
        if (center != RB.CenterOfMass)
            RB.CenterOfMass = center;
    }

    private void WalkBackwards(Vector3 velocity)
    {
        RearWheel.SetMotorTorque(RearWheel.RPM == 0 ? UnstickingTorque : 0);
        var goal = -(CarControl?.BrakeReverse ?? 0) * Bike.TargetReverseSpeed;
        velocity.Z = Maths.MoveTowards(velocity.Z, goal, WalkingAcceleration * Time.Delta);
        RB.Velocity = Object.TransformDirection(velocity);
    }

    /// <summary>
    /// A motorcycle that its tyres alone would hold, nose to a fence, is turned by its rider's feet while he pushes it on or
    /// back; the turn fades out as it gets under way.
    /// </summary>
    private void Paddle()
    {
        var pushing = CurrentGear == Reverse ? -(CarControl?.BrakeReverse ?? 0) : CurrentGear > Neutral ? CurrentAcceleration : 0;
        var share = pushing * HorizontalControl * (1 - CurrentSpeed / PaddlingSpeed);
        if (share == 0 || CurrentSpeed >= PaddlingSpeed)
            return;
        var spin = RB.AngularVelocity;
        var goal = share * PaddlingYawRate;
        if (MathF.Sign(spin.Y) != MathF.Sign(goal) || spin.Y.Abs() < goal.Abs())
            RB.AngularVelocity = spin with { Y = goal };
    }

    private void Balance()
    {
        var lean = LeanAngle;
        var turn = FrontWheel.IsGrounded ? (VelocityAngle / SlideOfFullLean).Clamp(-1, 1) : -HorizontalControl;
        var parked = CurrentGear == Neutral && CurrentSpeed < StandstillSpeed && VehicleIsGrounded;
        var error = (parked ? ParkedLean : Bike.SpeedRollAngle.Evaluate(CurrentSpeed) * turn) - lean;

        var pitchHelp = VehicleIsGrounded ? 0 : Bike.MaxPitchAngularInAir * (CarControl?.Pitch ?? 0);
        var yawHelp = FrontWheel.IsGrounded ? 0 : Bike.MaxYawAngularInAir * (CarControl?.Horizontal ?? 0);
        var spin = Object.InverseTransformDirection(RB.AngularVelocity);
        spin.X += pitchHelp * Time.Delta;
        spin.Z = MathF.CopySign(Bike.RollAngualrLimit.Evaluate(error.Abs()), error);
        RB.AngularVelocity = Object.TransformDirection(spin) + Vector3.Up * (yawHelp * Time.Delta);

        // A leaning tyre touches the road with its shoulder.
        var offset = -Bike.WheelOffsetInMaxRoll * (lean / 90).Clamp(-1, 1);
        foreach (var wheel in Wheels)
            wheel.Object.LocalPosition = wheel.Object.LocalPosition with { X = offset };
    }

    public sealed record BikeConfig
    {
        /// <summary>The full lean in degrees, by speed in m/s.</summary>
        public required Curve SpeedRollAngle { get; init; }

        /// <summary>The roll rate in rad/s, by the degrees of lean still to go.</summary>
        public required Curve RollAngualrLimit { get; init; }

        /// <summary>How far the wheels shift sideways at 90 degrees of lean.</summary>
        public float WheelOffsetInMaxRoll { get; init; } = 0.1f;

        /// <summary>The height of one wheel above the other at which the rider's weight is back in the middle.</summary>
        public float MaxHeightDiffWheelsForChangeCom { get; init; } = 1;

        /// <summary>In rad/s².</summary>
        public float MaxPitchAngularInAir { get; init; } = 2;

        public float MaxYawAngularInAir { get; init; } = 2;

        /// <summary>Rolling backwards faster than this, in m/s, is a crash.</summary>
        public float MaxReverseSpeedForCrash { get; init; } = 5;

        /// <summary>So is a change of velocity within one step whose square is above this.</summary>
        public float MaxSqrGForceForCrash { get; init; } = 100;

        /// <summary>The pace, in m/s, at which the rider walks it backwards.</summary>
        public float TargetReverseSpeed { get; init; } = 3;
    }
}
