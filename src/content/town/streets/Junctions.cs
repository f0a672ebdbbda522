using static Forecourt.Content.TownPlan;

namespace Forecourt.Content;

/// <summary>Where the streets meet, and what lies between.</summary>
internal static class Junctions
{
    private const float CrossingSetBack = 9;

    /// <summary>The straight runs of road from one junction's square to the next, or to the edge of the town.</summary>
    public static readonly Street[] Stretches = [.. Streets.SelectMany(StretchesOf)];

    public static readonly Vector3[] Centers =
        [.. Streets.Where(street => !street.RunsNorth).SelectMany(street => Along(street).Select(street.At))];

    public static readonly ZebraCrossing[] Crossings =
    [
        new(MainStreet, -CrossingSetBack), new(MainStreet, CrossingSetBack),
        new(MarketStreet, -CrossingSetBack), new(MarketStreet, CrossingSetBack),
        new(MainStreet, Loop - CrossingSetBack), new(MainStreet, CrossingSetBack - Loop),
        new(MarketStreet, -43), new(HallRoad, 14),
    ];

    public static IEnumerable<float> Along(Street street) =>
        Streets.Where(other => other.RunsNorth != street.RunsNorth).Select(other => other.Line).Order();

    private static IEnumerable<Street> StretchesOf(Street street)
    {
        float[] stops = [.. Along(street).Prepend(street.From).Append(street.To).Distinct()];
        return stops.Zip(stops[1..], (from, to) => street with { From = from + Inset(from), To = to - Inset(to) });

        static float Inset(float stop) => MathF.Abs(stop) == Edge ? 0 : BuildingLine;
    }
}

internal sealed record ZebraCrossing(Street Street, float Along)
{
    public const float Width = 3;

    /// <summary>With a little of each pavement.</summary>
    public Rect Area => (Street with { From = Along - Width / 2, To = Along + Width / 2 }).Area(KerbLine + 1);
}
