namespace Forecourt.Content;

/// <summary>
/// The description of one motorcycle, in centimetres from the point on the ground between its axles. A model draws its own
/// bodywork and picks the rest from the shared parts.
/// </summary>
internal abstract partial class BikeDesign(VehicleKind kind, bool isFine)
{
    public const float Centimetre = 0.01f;

    /// <summary>How far the fork's legs stand ahead of the steering axis.</summary>
    private const float YokeOffset = 3;

    /// <summary>Degrees to the left at which a parked motorcycle rests on its let-down stand.</summary>
    public const float StandLean = 8;

    private const float StandInset = 9, StandDrop = 10, StandAhead = 12, StandReach = 20, StandPadHeight = 0.6f;

    private readonly List<Ray> pipeEnds = [];

    public abstract BikeStance Stance { get; }
    public VehicleFacts Facts { get; } = VehicleFacts.Of(kind);
    public BikePart Frame { get; } = new(isFine);
    public BikePart Steering { get; } = new(isFine);
    public BikePart Fork { get; } = new(isFine);
    public BikePart Arm { get; } = new(isFine);
    public BikePart FrontWheel { get; } = new(isFine);
    public BikePart RearWheel { get; } = new(isFine);

    /// <summary>The side stand, drawn let down; it turns about <see cref="StandPivot"/>.</summary>
    public BikePart Stand { get; } = new(isFine);
    public IReadOnlyList<Ray> PipeEnds => pipeEnds;

    public float WheelRadius => Facts.WheelRadius / Centimetre;
    public Vector3 FrontAxle => new Vector3(0, Facts.WheelRadius, Facts.Wheelbase / 2) / Centimetre;
    public Vector3 RearAxle => FrontAxle with { Z = -FrontAxle.Z };
    public Quaternion Raked => Quaternion.Euler(-Stance.Rake, 0, 0);

    /// <summary>On the left of the frame, just ahead of the swing arm.</summary>
    public Vector3 StandPivot => new(-StandInset, Stance.ArmPivot.Y - StandDrop, Stance.ArmPivot.Z + StandAhead);

    /// <summary>Where the let-down stand meets the ground once the machine leans on it.</summary>
    public Vector3 StandFoot
    {
        get
        {
            var across = StandPivot.X - StandReach;
            return new(across, StandPadHeight - across * MathF.Tan(StandLean * Maths.DegToRad), StandPivot.Z + StandAhead);
        }
    }

    /// <summary>The top of the steering head.</summary>
    public Vector3 Head => OnHead(below: 0);

    private bool IsFine => isFine;

    public static BikeDesign Draw(VehicleKind kind, bool isFine)
    {
        BikeDesign design = kind switch
        {
            VehicleKind.Moped => new MopedDesign(isFine),
            VehicleKind.Commuter => new CommuterDesign(isFine),
            VehicleKind.TrailBike => new TrailBikeDesign(isFine),
            VehicleKind.Cruiser => new CruiserDesign(isFine),
            VehicleKind.SportBike => new SportBikeDesign(isFine),
            VehicleKind.Superbike => new SuperbikeDesign(isFine),
            VehicleKind.ClassicRacer => new ClassicRacerDesign(isFine),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a motorcycle."),
        };
        design.DrawChassis();
        design.DrawEngine();
        design.DrawBodywork();
        design.DrawFittings();
        design.DrawStand();
        return design;
    }

    /// <summary>Wheels, suspension and frame.</summary>
    protected abstract void DrawChassis();

    /// <summary>The engine and its exhaust.</summary>
    protected abstract void DrawEngine();

    protected abstract void DrawBodywork();

    /// <summary>Controls, instruments and lamps.</summary>
    protected abstract void DrawFittings();

    /// <summary>Only near, so that it neither counts towards the hull nor costs anything far away.</summary>
    private void DrawStand()
    {
        if (!IsFine)
            return;
        Stand.Box(StandPivot, new(3, 4, 5), BikePaints.Gunmetal, bevel: 0.8f);
        Stand.Rod(StandPivot, StandFoot + Vector3.Up, 1.4f, BikePaints.BlackEnamel, endRadius: 1.1f);
        Stand.Box(StandFoot, new(4, 1.2f, 6), BikePaints.Steel, bevel: 0.4f);
        Stand.Rod(StandPivot + new Vector3(0, 2, -2), StandPivot + new Vector3(0, 6, -8), 0.5f, BikePaints.Steel);
    }

    /// <summary>A point on the line of the fork, measured from the axle.</summary>
    protected Vector3 OnFork(float along, float x = 0, float ahead = 0) => FrontAxle + Raked * new Vector3(x, along, ahead);

    /// <summary>A point on the steering axis.</summary>
    protected Vector3 OnHead(float below, float x = 0) => OnFork(Stance.ForkLength - below, x, ahead: -YokeOffset);
}
