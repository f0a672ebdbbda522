namespace Forecourt.Content;

/// <summary>What makes one car itself. Only its right half is described, in metres from the vehicle's origin.</summary>
internal sealed record CarDesign
{
    public required VehicleKind Kind { get; init; }

    /// <summary>Everything below the windows.</summary>
    public required Shell Body { get; init; }

    public required Greenhouse Greenhouse { get; init; }
    public required CarWheel Wheel { get; init; }
    public required WheelArch Arch { get; init; }
    public required CabinLayout Cabin { get; init; }

    /// <summary>A front door, seen from the side.</summary>
    public required Vector2[] Door { get; init; }

    /// <summary>The lid over the engine, seen from above.</summary>
    public required Vector2[] Bonnet { get; init; }

    /// <summary>The heights below which the nose and the tail come off as bumpers.</summary>
    public required (float Front, float Rear) BumperLine { get; init; }

    /// <summary>Adds what can be made out from afar: lamps, grilles, bumper bars, wings.</summary>
    public required Action<Coachwork> Dress { get; init; }

    /// <summary>Adds what only shows up close.</summary>
    public required Action<Coachwork> Detail { get; init; }

    public VehicleFacts Facts => VehicleFacts.Of(Kind);
    public float Axle => Facts.Wheelbase / 2;

    /// <summary>How far from the centre line the wheel wells end.</summary>
    public float WellWall => (Facts.Track - Wheel.Width) / 2 - 0.14f;

    public float Floor => Body.Bottom(0, 0);

    /// <summary>A deck that follows a side view, is crowned across, and may dip between the wings (or rise, if negative).</summary>
    public static Func<float, float, float> Deck(Curve edge, float halfWidth, float crown, Curve? valley = null) => (x, z) =>
        edge.Evaluate(z) + crown * (1 - x * x / (halfWidth * halfWidth))
        - (valley?.Evaluate(z) ?? 0) * Maths.SmoothStep(0.8f, 0.35f, MathF.Abs(x) / halfWidth);

    public static Func<float, float, float> Sill(params (float Z, float Y)[] sideView)
    {
        var line = Curve.Smooth(sideView);
        return (_, z) => line.Evaluate(z);
    }
}

/// <param name="Gap">Between the tyre and the opening.</param>
/// <param name="Lip">The lip's width and how far it stands out.</param>
internal sealed record WheelArch(float Gap, Vector2 Lip, Paint Paint)
{
    /// <summary>0 is round; towards 1 the opening is a rounded trapezium.</summary>
    public float Squareness { get; init; }

    public float Radius(float wheelRadius) => wheelRadius + Gap;
}
