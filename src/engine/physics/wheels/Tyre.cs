namespace Forecourt.Engine;

/// <summary>
/// One wheel's hold on the ground during one solver step. Its three impulses are found from the velocities that they will
/// leave behind, so that none can overshoot, however light the wheel or slow the vehicle.
/// </summary>
internal sealed class Tyre(WheelCollider wheel)
{
    /// <summary>Slips are measured against at least this speed, in m/s, since at rest they would have no meaning.</summary>
    private const float SlowestSlipSpeed = 4.5f;

    /// <summary>The share of the way past the end of its travel that the bump stop gives back in a second.</summary>
    private const float BumpStopRate = 15;

    private const float FastestBumpStop = 1;

    private Push lift, drive, side;
    private float step, squeeze, resistance, startSpin;

    /// <summary>In rad/s.</summary>
    public float Spin { get; private set; }

    public float ForwardSlip { get; private set; }
    public float SidewaysSlip { get; private set; }
    public float Load => lift.Impulse / step;
    public Vector3 Impulse => lift.Total + drive.Total + side.Total;

    public void Begin(in ChassisMotion body, in WheelHit hit, in Footing footing, float seconds)
    {
        lift = new(body, footing, hit.Normal);
        drive = new(body, footing, hit.Forward);
        side = new(body, footing, hit.Sideways);
        (step, squeeze, resistance, startSpin) = (seconds, footing.Compression, footing.Resistance, Spin);
    }

    public void SolveSuspension(ref ChassisMotion body)
    {
        var speed = lift.SpeedWithout(body);
        var firmness = wheel.Damper + wheel.Spring * step;
        var impulse = step * (wheel.Spring * squeeze - firmness * speed) / (1 + step * firmness * lift.Mobility);
        if (squeeze - wheel.SuspensionDistance is var beyond and > 0)
            impulse = MathF.Max(impulse, (MathF.Min(beyond * BumpStopRate, FastestBumpStop) - speed) / lift.Mobility);
        lift.Set(ref body, MathF.Max(impulse, 0));
    }

    public void SolveFriction(ref ChassisMotion body)
    {
        var groundSpeed = MathF.Abs(drive.Speed(body));
        var (along, across) = (wheel.ForwardFriction, wheel.SidewaysFriction);
        var sideways = new Grip(across, SidewaysSlip, lift.Impulse * along.Spare(ForwardSlip), groundSpeed);
        side.Set(ref body, sideways.Impulse(-side.SpeedWithout(body), side.Mobility));
        SolveRolling(ref body, new(along, ForwardSlip, lift.Impulse * across.Spare(SidewaysSlip), groundSpeed));

        var reference = MathF.Max(groundSpeed, SlowestSlipSpeed);
        ForwardSlip = (Spin * wheel.Radius - drive.Speed(body)) / reference;
        SidewaysSlip = side.Speed(body) / reference;
    }

    /// <summary>Off the ground only the motor, the brake and the bearing act on it.</summary>
    public void SpinFreely(float seconds)
    {
        var drag = wheel.BrakeTorque / wheel.Inertia + 1 + MathF.Abs(Spin) / 2;
        Spin = Maths.MoveTowards(Spin + wheel.MotorTorque / wheel.Inertia * seconds, 0, drag * seconds);
        ForwardSlip = SidewaysSlip = 0;
    }

    public void Stop() => Spin = ForwardSlip = SidewaysSlip = 0;

    /// <summary>Supposes that the brake holds the wheel still; if it cannot, it drags with all it has.</summary>
    private void SolveRolling(ref ChassisMotion body, Grip grip)
    {
        var (radius, inertia, speed) = (wheel.Radius, wheel.Inertia, drive.SpeedWithout(body));
        var momentum = inertia * startSpin + wheel.MotorTorque * step;
        var brake = wheel.BrakeTorque * step + resistance * lift.Impulse * radius;

        var impulse = grip.Impulse(-speed, drive.Mobility);
        var needed = momentum - impulse * radius;
        Spin = 0;
        if (MathF.Abs(needed) > brake)
        {
            momentum -= MathF.CopySign(brake, needed);
            impulse = grip.Impulse(momentum / inertia * radius - speed, drive.Mobility + radius * radius / inertia);
            Spin = (momentum - impulse * radius) / inertia;
        }

        drive.Set(ref body, impulse);
    }

    /// <summary>
    /// A friction curve about the present slip, as a damper with a limit. The damper stiffens as the ground slows, and at
    /// rest is rigid: that is the static grip.
    /// </summary>
    private readonly struct Grip(FrictionCurve curve, float slip, float load, float groundSpeed)
    {
        private readonly float limit = curve.Limit(slip) * load;
        private readonly float give = groundSpeed / (curve.Slope(slip) * load);

        /// <param name="sliding">How fast the tread would slide without it.</param>
        /// <param name="mobility">How much a unit impulse changes that.</param>
        public float Impulse(float sliding, float mobility) => limit > 0 ? Math.Clamp(sliding / (mobility + give), -limit, limit) : 0;
    }
}
