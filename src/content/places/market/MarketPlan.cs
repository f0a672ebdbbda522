namespace Forecourt.Content;

/// <summary>The market in its plot's space: an aisle from the gate, four spots on each side of it, and stalls all round.</summary>
public static class MarketPlan
{
    public const float GateZ = 1.4f;

    public static IReadOnlyList<TimeManager.Day> OpenDays { get; } =
        [TimeManager.Day.Sunday, TimeManager.Day.Tuesday, TimeManager.Day.Friday];

    /// <summary>Each vehicle turns its nose to the aisle and half to the gate.</summary>
    public static IReadOnlyList<GroundPose> Spots { get; } =
        [.. from z in (float[])[8, 13, 18, 23] from side in (int[])[-1, 1] select new GroundPose(new(side * 7, 0, z), -side * 112)];

    /// <summary>A stall faces its own -z.</summary>
    public static IReadOnlyList<(GroundPose Pose, string Trade, Color Color)> Stalls { get; } =
    [
        (new(new(-16.5f, 0, 9), -90), "COFFEE", Palette.Wine),
        (new(new(-16.5f, 0, 16), -90), "SPARES", Palette.Navy),
        (new(new(-16.5f, 0, 23), -90), "POLISH", Palette.Forest),
        (new(new(16.5f, 0, 9), 90), "FRUIT", Palette.Forest),
        (new(new(16.5f, 0, 16), 90), "HELMETS", Palette.Red),
        (new(new(16.5f, 0, 23), 90), "BADGES", Palette.Teal),
        (new(new(-5.5f, 0, 30), 0), "OILS", Palette.Amber),
        (new(new(0, 0, 30), 0), "BUNS", Palette.Red),
        (new(new(5.5f, 0, 30), 0), "TOOLS", Palette.Teal),
    ];

    /// <summary>By the flank that faces the gate, so that those who come up the aisle see him.</summary>
    public static GroundPose SellerAt(GroundPose spot) => Sellers.BesideFlank(spot, side: MathF.Sign(-spot.Position.X));
}
