/*
 * Simulates the engine once per physics step: the pedals become a throttle, the speed of the drive
 * wheels becomes EngineRPM, and turbo and boost add to the torque factor. StepGearbox runs after
 * StepEngine and multiplies CurrentMotorTorque by MaxMotorTorque, the throttle and the gear ratio.
 * The order inside StepEngine matters, since later steps read the throttle and revs that earlier
 * ones left. A stopped engine skips all of it and goes to StepStoppedEngine instead.
 */
namespace Vexo;

public partial class CarController
{
    private const float LightThrottle = 0.1f;
    private const float ThrottleThatSpoolsTurbo = 0.2f;
    private const float FreeRevvingLeadRPM = 1000;
    private const float FullLoadLeadRPM = 300;

    private float MaxMotorTorque;
    private float CutOffTimer;

    public required EngineConfig Engine { get; set; }

    public event Action? BackFireAction;

    public float MaxRPM => Engine.MaxRPM;
    public float MinRPM => Engine.MinRPM;
    public float EngineRPM { get; private set; }
    public float TargetRPM { get; private set; }

    /// <summary>How hard the engine pulls, from -1 to 1.</summary>
    public float EngineLoad { get; private set; }

    /// <summary>The rev limiter is cutting.</summary>
    public bool InCutOff { get; private set; }

    /// <summary>The throttle, after the pedals are swapped for reversing and engine damage is counted.</summary>
    public float CurrentAcceleration { get; private set; }

    public float CurrentBrake { get; private set; }
    public float CurrentTurbo { get; private set; }

    /// <summary>Seconds left in the tank.</summary>
    public float BoostAmount { get; private set; }

    public bool InBoost { get; private set; }

    /// <summary>The share of the torque that traction control lets through.</summary>
    public float TCSMultiplayer { get; private set; } = 1;

    /// <summary>The factor on the engine's rated torque in this step.</summary>
    public float CurrentMotorTorque =>
        Engine.MotorTorqueFromRpmCurve.Evaluate(EngineRPM * 0.001f)
        * (1 + CurrentTurbo * Engine.TurboAdditionalTorque)
        * (InBoost ? 1 + Engine.BoostAdditionalPower : 1)
        * TCSMultiplayer
        * (Engine.SpeedLimit > 0 ? Maths.InverseLerp(Engine.SpeedLimit, Engine.SpeedLimit / 2, CurrentSpeed) : 1)
        * ReverseFade;

    public void PlayBackfireWithProbability() => PlayBackfireWithProbability(Engine.ProbabilityBackfire);

    public void PlayBackfireWithProbability(float probability)
    {
        if (Chance.Value <= probability)
            BackFireAction.SafeInvoke();
    }

    private void SetUpEngine()
    {
        // Each drive wheel gets an equal share, so SetUpGearbox must have filled DriveWheels
        // before: 400 over two wheels gives 200.
        MaxMotorTorque = Engine.MaxMotorTorque / DriveWheels.Length;
        BoostAmount = Engine.BoostAmount;
        if (StartEngineInAwake)
            (EngineIsOn, EngineRPM) = (true, MinRPM);
    }

    private void StepEngine()
    {
        if (!EngineIsOn)
        {
            StepStoppedEngine();
            return;
        }

        ReadPedals();
        StepTractionControl();
        // Health comes after traction control, which thus compares the pedal itself with
        // LightThrottle, and before FollowWheels, so that damage also lowers free revving.
        CurrentAcceleration *= EngineHealth;
        StepCutOff();
        EngineLoad = 0;
        if (!InCutOff)
            FollowWheels();

        // Checked during a cut as well: while the revs are still this high the timer starts anew,
        // so CutOffTime counts from the last step at or above CutOffRPM.
        if (EngineRPM >= Engine.CutOffRPM)
        {
            PlayBackfireWithProbability();
            (InCutOff, CutOffTimer) = (true, Engine.CutOffTime);
        }

        if (Engine.EnableTurbo)
            StepTurbo();
        StepBoost();
    }

    private void ReadPedals()
    {
        var (accelerator, brake) = (ObeyedControl?.Acceleration ?? 0, ObeyedControl?.BrakeReverse ?? 0);
        // In reverse an automatic gearbox drives with the brake pedal: pressed to 0.8 in gear -1,
        // it gives a CurrentAcceleration of 0.8, and the accelerator brakes.
        var swapped = ShiftsByItself && CurrentGear < Neutral;
        (CurrentAcceleration, CurrentBrake) = swapped ? (brake, accelerator) : (accelerator, brake);
    }

    private void StepTractionControl()
    {
        TCSMultiplayer = 1;
        if (Steer.TCS <= 0 || CurrentAcceleration <= LightThrottle)
            return;
        var slip = 0f;
        foreach (var wheel in DriveWheels)
            slip += wheel.ForwardSlipNormalized / DriveWheels.Length;
        // With a TCS of 1, a mean slip of 1 still lets all torque through, 1.25 lets half through
        // and 1.5 none. A higher TCS starts cutting at less slip.
        TCSMultiplayer = ((2 - 0.5f * Steer.TCS - slip) * 2).Clamp();
    }

    private void StepCutOff()
    {
        if (InCutOff && CutOffTimer > 0)
        {
            CutOffTimer -= Time.Delta;
            EngineRPM = Maths.Lerp(EngineRPM, Engine.TargetCutOffRPM, Engine.RPMEngineToRPMWheelsFast * Time.Delta);
        }
        else if (InCutOff)
        {
            (InCutOff, EngineRPM) = (false, Engine.TargetCutOffRPM);
        }
    }

    private void FollowWheels()
    {
        var wheelRPM = MeanDriveWheelRPM();
        // Wheels that turn the way of the gear set the revs: 500 RPM at a ratio of 10 asks for
        // 5000. In neutral, or rolling against the gear, the throttle alone does, always aiming
        // ahead of the present revs: 2000 at full throttle aims at 3000.
        var target = InMissingReverseGear ? 0
            : wheelRPM * CurrentGear > 0 || InHandBrake ? (wheelRPM * CurrentRatio).Abs()
            : (EngineRPM + FreeRevvingLeadRPM) * CurrentAcceleration;
        TargetRPM = target.Clamp(MinRPM, MaxRPM);

        var isPulledUp = CurrentAcceleration.Abs() > LightThrottle && TargetRPM > EngineRPM;
        var rate = isPulledUp ? Engine.RPMEngineToRPMWheelsFast : Engine.RPMEngineToRPMWheelsSlow;
        // Taken before EngineRPM moves, which would shrink the gap. Being 150 RPM short at full
        // throttle gives a load of 0.5.
        EngineLoad = ((TargetRPM - EngineRPM) / FullLoadLeadRPM).Clamp(-1, 1) * CurrentAcceleration;
        EngineRPM = Maths.Lerp(EngineRPM, TargetRPM, rate * Time.Delta);
    }

    private float MeanDriveWheelRPM()
    {
        var (sum, count) = (0f, 0);
        foreach (var wheel in DriveWheels)
        {
            if (wheel.Enabled)
                (sum, count) = (sum + wheel.RPM, count + 1);
        }

        // Disabled wheels don't count, and with none enabled the engine idles rather than dividing
        // by zero.
        return count > 0 ? sum / count : MinRPM;
    }

    private void StepTurbo()
    {
        var revs = (EngineRPM / Engine.CutOffRPM).Clamp();
        var goal = InChangeGear || CurrentAcceleration < ThrottleThatSpoolsTurbo ? 0 : revs;
        // Pressure builds more slowly at low revs, but falls at a rate that doesn't depend on
        // them.
        var rate = goal > CurrentTurbo ? revs * Engine.TurboIncreaseSpeed : Engine.TurboDecreaseSpeed;
        CurrentTurbo = Maths.Lerp(CurrentTurbo, goal, rate * Time.Delta);
    }

    private void StepBoost()
    {
        // Decided before the time is spent, so the step that empties the tank is still boosted and
        // the next is not.
        InBoost = Engine.EnableBoost && ObeyedControl is { Boost: true } && BoostAmount > 0;
        if (InBoost)
            BoostAmount = MathF.Max(BoostAmount - Time.Delta, 0);
    }
}
