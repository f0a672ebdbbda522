namespace Forecourt.Content;

/// <summary>A wheel with its tyre and brake, in centimetres.</summary>
internal sealed record BikeWheelStyle
{
    public required float Width { get; init; }

    /// <summary>From the rim to the tread.</summary>
    public required float TyreHeight { get; init; }

    public required Paint Rim { get; init; }

    /// <summary>How many cast spokes it has; with none it is laced with wire.</summary>
    public int CastSpokes { get; init; }

    public float SpokeWidth { get; init; } = 2.6f;

    /// <summary>Each cast spoke is a pair that opens towards the rim by this many degrees.</summary>
    public float SpokeSplit { get; init; }

    public float HubRadius { get; init; } = 4.5f;

    /// <summary>0 for a drum brake.</summary>
    public float DiscRadius { get; init; }

    public bool HasTwinDiscs { get; init; }
    public bool IsKnobbly { get; init; }
    public Paint? Sidewall { get; init; }
    public Paint Caliper { get; init; } = BikePaints.Gunmetal;
}
