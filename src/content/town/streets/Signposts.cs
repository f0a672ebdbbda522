/*
 * Works out where signs stand and which way they point, and hands them over as pieces that pair a
 * pose with the method that builds the sign. Name posts come from the junctions and give-way signs
 * from the painted lines, so both follow the plan. The finger posts and speed signs are placed by
 * hand, and their directions must be checked whenever a place moves.
 */
using static Forecourt.Content.Compass;
using static Forecourt.Content.TownPlan;

namespace Forecourt.Content;

/// <summary>Street names, finger posts and traffic signs. Traffic keeps to the right.</summary>
internal static class Signposts
{
    /// <summary>From a junction's centre to the pavement's corner, along each street.</summary>
    private const float Corner = 5.6f;

    /// <summary>
    /// A give-way sign stands 4 to the right of its line's pose, which is 0.5 in from the kerb, and
    /// is raised because that pose lies at road level.
    /// </summary>
    public static IEnumerable<TownPiece> Pieces() =>
    [
        .. Junctions.Centers.Select(StreetNames),
        Fingers(
            Corner, -Corner - 0.6f, ("Auction Hall", North), ("Fuel & Workshop", East), ("Market & Bar", West), ("Junkyard", East)),
        Fingers(Corner, Loop - Corner, ("Auction Hall", East), ("Town Centre", South)),
        Fingers(Loop + Corner, Corner, ("Auction Hall", North), ("Junkyard", South), ("Tow Truck", East), ("Town Centre", West)),
        Fingers(Corner, -Loop + Corner, ("Town Centre", North), ("Junkyard", East)),
        Fingers(-Loop + Corner, -Corner, ("Market & Bar", East), ("Town Centre", East)),
        new(FacingTraffic(MainStreet, East, -71), sign => sign.RoundSign("30")),
        new(FacingTraffic(MainStreet, West, 65), sign => sign.RoundSign("30")),
        new(FacingTraffic(MarketStreet, South, -70), sign => sign.RoundSign("30")),
        .. RoadMarkings.GiveWays.Select(
            line => new TownPiece(line.Moved(KerbLine + 0.5f, -0.2f).Raised(PavementHeight), RoadSigns.GiveWaySign)),
    ];

    /// <summary>
    /// Turns a pose that faces the road to look along it. The side must be the traffic's right:
    /// east for drivers coming north past -71.
    /// </summary>
    private static GroundPose FacingTraffic(Street street, Compass side, float along) =>
        StreetDressing.At(street, side, along).Moved(0, 0, yaw: -90);

    /// <summary>
    /// The post keeps yaw 0, so the arms' compass values hold as world bearings.
    /// </summary>
    private static TownPiece Fingers(float x, float z, params (string Text, Compass Way)[] arms) => new(
        new(new(x, PavementHeight, z), Yaw: 0), post => post.FingerPost(
            Palette.Forest, [.. arms.Select(arm => (arm.Text, (float)arm.Way))]));

    /// <summary>On the north-west corner, each name along its own street.</summary>
    private static TownPiece StreetNames(Vector3 junction)
    {
        // A street running north has its Line in x, the others in z: (0, 0, 84) finds Main Street
        // and Hall Road. Exact equality works because the junctions are made from the same Line
        // values.
        var meeting = Streets.Where(street => street.Line == (street.RunsNorth ? junction.X : junction.Z));
        return new(
            new(junction + new Vector3(-Corner, PavementHeight, Corner), Yaw: 0),
            post => post.FingerPost(Palette.Navy, [.. meeting.Select(street => (street.Name, street.RunsNorth ? 0f : 270))]));
    }
}
