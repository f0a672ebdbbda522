using Vexo;

namespace Forecourt.Content;

/// <summary>Where everything lies on the proving ground. Areas are (x, z); +z is north, and all asphalt is at y = 0.</summary>
public static class ProvingPlan
{
    public const float SurfaceLaneWidth = 26;

    public static readonly Rect Site = new(-205, -240, 410, 480);

    /// <summary>The large flat area on which the player's vehicles are lined up.</summary>
    public static readonly Rect Apron = new(-70, -208, 115, 113);

    /// <summary>Leaves the apron straight ahead of the player's first vehicle.</summary>
    public static readonly Rect Straight = new(-9, Apron.Max.Y, 18, 320);

    /// <summary>Holds the ramps and the wall.</summary>
    public static readonly Rect Yard = new(-130, Apron.Y, 60, Apron.Height);

    public static readonly Rect Rough = new(-195, -88, 160, 160);
    public static readonly Rect PitLane = new(70, -178, 22, 66);
    public static readonly Rect CircuitLink = new(Apron.Max.X, -160, 13, 16);
    public static readonly Rect DriftLink = new(-48, 148, 39, 14);
    public static readonly Rect BoostZone = new(56, -80, 16, 45);
    public static readonly Rect PursuitLane = new(-196, -165, 66, 22);

    /// <summary>Where the trailer and the moving platform stand.</summary>
    public static readonly GroundPose TrailerBay = new(new(-82, 0, -195), Yaw: 0), PlatformBay = new(new(-110, 0, -192), Yaw: 0);

    /// <summary>The middle of the crash wall's face, which is met heading north.</summary>
    public static readonly GroundPose Wall = new(new(-121, 0, -108), Yaw: 0);

    /// <summary>The feet of the ramps, which are taken heading north.</summary>
    public static readonly GroundPose Jump = new(new(-80, 0, -140), Yaw: 0), TableTop = new(new(-93, 0, -145), Yaw: 0);

    /// <summary>The first of a row of cones that runs north.</summary>
    public static readonly GroundPose Slalom = new(new(-45, 0, -160), Yaw: 0);

    /// <summary>With his back to everything else.</summary>
    public static readonly GroundPose PursuerPost = new(new(-168, 0, -149), Yaw: 270);

    /// <summary>Each runs north through <see cref="Rough"/>; they are listed from the east.</summary>
    public static readonly IReadOnlyList<GroundType> SurfaceLanes =
        [GroundType.Asphalt, GroundType.Gravel, GroundType.Sand, GroundType.Desert, GroundType.Dirt, GroundType.Ground];

    public static Circuit RaceCircuit { get; } = new(new(
        new(64, -105), new(64, -55), new(64, -5), new(64, 45), new(68, 92), new(92, 128), new(132, 132), new(164, 104),
        new(162, 64), new(134, 30), new(130, -8), new(156, -42), new(178, -84), new(178, -134), new(164, -184),
        new(126, -212), new(84, -202), new(65, -160)))
    {
        Name = "FORECOURT RING",
        Gates = [CircuitLink, PitLane],
    };

    public static Circuit DriftCircuit { get; } = new(new(
        new(-55, 142), new(-55, 172), new(-64, 200), new(-90, 208), new(-116, 196), new(-144, 206), new(-172, 196), new(-178, 166),
        new(-174, 134), new(-152, 110), new(-120, 106), new(-88, 104), new(-63, 114)))
    {
        Name = "DRIFT LOOP",
        Width = 17,
        RunOff = 5,
        GridPlaces = 1,
        Gates = [DriftLink],
    };

    public static IReadOnlyList<Rect> Paved { get; } = [Apron, Straight, Yard, PitLane, CircuitLink, DriftLink, PursuitLane];

    /// <summary>Bay 0 is in the middle; the others follow to its right, and then from the far left.</summary>
    public static GroundPose Bay(int index)
    {
        var count = Enum.GetValues<VehicleKind>().Length;
        return new(new(((index + count / 2) % count - count / 2) * PitBuildings.GarageWidth, 0, Apron.Y + 13), Yaw: 0);
    }

    /// <summary>At the southern end of one of the <see cref="SurfaceLanes"/>.</summary>
    public static GroundPose LaneStart(int lane) =>
        new(new(Rough.Max.X - 2 - (lane + 0.5f) * SurfaceLaneWidth, 0, Rough.Y + 10), Yaw: 0);
}
