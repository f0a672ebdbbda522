namespace Vexo;

public partial class CarController
{
    protected const int Reverse = -1;
    protected const int Neutral = 0;

    /// <summary>How far, in engine RPM, a wheel may run ahead of the engine before the engine holds it back.</summary>
    private const float OverrunRPM = 400;

    private const float SlipThatDelaysUpshift = 0.9f;

    /// <summary>
    /// In m/s, about 25 km/h: a driver reversing looks over his shoulder, and no road car's reverse is geared for more. The
    /// torque fades out over the last fifth, so that the car settles there instead of bumping against a wall of nothing.
    /// </summary>
    private const float ReverseTopSpeed = 7;

    private const float ReverseFadeShare = 0.2f;
    private const float StallMarginRPM = 10;

    private float ChangeGearTimer;
    private float[] AllGearsRatio = [];

    public required GearboxConfig Gearbox { get; set; }

    /// <summary>Carries the new gear.</summary>
    public event Action<int>? OnChangeGearAction;

    /// <summary>-1 is reverse, 0 neutral, 1 and up are the forward gears.</summary>
    public int CurrentGear
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnChangeGearAction.SafeInvoke(value);
        }
    }

    public int CurrentGearIndex => CurrentGear + 1;

    /// <summary>A shift is under way, and no torque reaches the wheels.</summary>
    public bool InChangeGear => ChangeGearTimer > 0;

    public Wheel[] DriveWheels { get; private set; } = [];

    private int TopGear => Gearbox.GearsRatio.Length;
    private float CurrentRatio => AllGearsRatio[CurrentGearIndex];
    private bool ShiftsByItself => Gearbox.AutomaticGearBox && IsLocalVehicle;
    private bool InMissingReverseGear => CurrentGear < Neutral && !Gearbox.HasRGear;

    private float ReverseFade => CurrentGear < Neutral && VehicleDirection < 0
        ? Maths.InverseLerp(ReverseTopSpeed, ReverseTopSpeed * (1 - ReverseFadeShare), CurrentSpeed)
        : 1;

    public void NextGear()
    {
        if (InChangeGear || CurrentGear >= TopGear)
            return;
        CurrentGear++;
        ChangeGearTimer = Gearbox.ChangeUpGearTime;
        PlayBackfireWithProbability();
    }

    public void PrevGear()
    {
        if (InChangeGear || CurrentGear <= Reverse)
            return;
        CurrentGear--;
        ChangeGearTimer = Gearbox.ChangeDownGearTime;
    }

    private void SetUpGearbox()
    {
        float[] ratios = [-Gearbox.ReversGearRatio, 0, .. Gearbox.GearsRatio];
        AllGearsRatio = Array.ConvertAll(ratios, ratio => ratio * Gearbox.MainRatio);
        DriveWheels = Array.FindAll(Wheels, wheel => wheel.DriveWheel);
    }

    private void StepGearbox()
    {
        var drives = CurrentAcceleration != 0 && !InMissingReverseGear && !InChangeGear;
        var torque = drives ? CurrentAcceleration * CurrentMotorTorque * MaxMotorTorque * CurrentRatio : 0;
        foreach (var wheel in DriveWheels)
            wheel.SetMotorTorque(torque == 0 ? 0 : torque * OverrunFactor(wheel));

        if (InChangeGear)
            ChangeGearTimer -= Time.Delta;
        if (!InChangeGear && ShiftsByItself)
            ShiftAutomatically();
    }

    /// <summary>1 while the wheel keeps to the engine's speed; beyond that negative, the more so the faster it runs.</summary>
    private float OverrunFactor(Wheel wheel)
    {
        var overrun = wheel.RPM * CurrentRatio / (EngineRPM + OverrunRPM);
        return EngineRPM != 0 && overrun >= 1 ? 1 - overrun : 1;
    }

    private void ShiftAutomatically()
    {
        var (slipping, grounded, wheelRPM) = (false, false, 0f);
        foreach (var wheel in DriveWheels)
        {
            slipping |= wheel.ForwardSlipNormalized > SlipThatDelaysUpshift;
            grounded |= wheel.IsGrounded;
            wheelRPM += wheel.RPM;
        }

        if (grounded && !slipping && EngineRPM > Engine.RPMToNextGear && CurrentGear >= Neutral && CurrentGear < TopGear)
            NextGear();
        else if (WantsLowerGear())
            PrevGear();

        if (CurrentGear == Neutral)
            CurrentGear = CurrentBrake > 0 ? Reverse : CurrentAcceleration > 0 ? 1 : Neutral;
        else if (CurrentAcceleration == 0 && (CurrentSpeed < StandstillSpeed || (CurrentGear < Neutral && wheelRPM >= 0)))
            CurrentGear = Neutral;
    }

    private bool WantsLowerGear() =>
        (CurrentGear > 1 || (CurrentGear == 1 && EngineRPM + StallMarginRPM <= MinRPM))
        && EngineRPM / CurrentRatio * AllGearsRatio[CurrentGearIndex - 1] + Engine.RPMToPrevGearDiff < Engine.RPMToNextGear;
}
