namespace Forecourt.Content;

/// <summary>Works out from a model's tuning what each wheel of one of its axles needs.</summary>
internal sealed record VehicleAxle(VehicleFacts Facts, VehicleTuning Tuning, bool IsFront)
{
    private const float Gravity = 9.81f;

    // Shares of the vehicle's mass that spin: an axle's own wheels, and the drivetrain that the driven axles share.
    private const float WheelsShare = 0.02f, DrivetrainShare = 0.07f;

    /// <summary>As a share of the vehicle's weight: enough to lock the rear of any.</summary>
    private const float HandBrakePull = 1.1f;

    /// <summary>As shares of the centre of mass's height. A motorcycle's is high, to leave the leaning to its rider.</summary>
    private const float CarRollCenter = 0.25f, BikeRollCenter = 0.6f;

    /// <summary>Makes up for the load that so high a roll centre keeps from a motorcycle's driven wheel.</summary>
    private const float BikeTraction = 1.3f;

    public AxleTuning Own => IsFront ? Tuning.Front : Tuning.Rear;
    public bool IsDriven => Tuning.Drive != (IsFront ? DrivenAxles.Rear : DrivenAxles.Front);
    public float BrakeTorque => BrakePull * Tuning.Mass * Gravity * Facts.WheelRadius / WheelCount;
    public float PedalShare => Own.Brake / BrakePull;

    /// <summary>
    /// A motorcycle leans by its slide angle, which in a slow bend would point the wrong way. Steering its rear wheel by
    /// just this much, unseen, leaves only the tyres' slip in that angle, so that it leans as hard as it corners.
    /// </summary>
    public float SteerShare => IsFront ? 1 : Facts.IsBike ? -Tuning.FrontWeight / (1 - Tuning.FrontWeight) : 0;

    private int WheelCount => Facts.IsBike ? 1 : 2;
    private float BrakePull => IsFront ? Own.Brake : HandBrakePull;
    private float CarriedMass => Tuning.Mass * (IsFront ? Tuning.FrontWeight : 1 - Tuning.FrontWeight) / WheelCount;
    private float SpinningShare => WheelsShare + (!IsDriven ? 0 : DrivetrainShare / (Tuning.Drive == DrivenAxles.Both ? 2 : 1));

    /// <summary>Its spring sags by just so much that the wheel stands where the model has it.</summary>
    public WheelCollider NewCollider()
    {
        var (frequency, damping, travel) = Tuning.Suspension;
        var rate = MathF.Tau * frequency;
        var traction = Own.Grip * (Facts.IsBike ? BikeTraction : 1);
        return new()
        {
            Radius = Facts.WheelRadius,
            Mass = Tuning.Mass * SpinningShare / WheelCount,
            Center = Vector3.Up * travel,
            SuspensionDistance = travel + Gravity / (rate * rate),
            Spring = CarriedMass * rate * rate,
            Damper = 2 * damping * CarriedMass * rate,
            ForceHeight = Tuning.MassHeight * (Facts.IsBike ? BikeRollCenter : CarRollCenter),
            ForwardFriction = new(ExtremumSlip: 0.25f, traction, AsymptoteSlip: 0.6f, traction * 0.8f),
            SidewaysFriction = new(Own.PeakSlip, Own.Grip, AsymptoteSlip: Own.PeakSlip + 0.18f, Own.Grip * 0.86f),
        };
    }
}
