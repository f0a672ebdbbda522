/*
 * Lays out the lay-by's ground and stands the tow truck and its trailer on it. Hitch is the one
 * hand-set pose for the pair: Deck is derived from it, and Piece puts the truck's model in the
 * first frame and the trailer in the second. TowTruck reuses both poses and the deck's measures,
 * so what the player can use stays on what is drawn. Ground works in the plot's frame, while
 * Trailer works in the deck's, with +z towards the truck.
 */
namespace Forecourt.Content;

/// <summary>The lay-by with the truck and its trailer, whose ramp faces whoever comes out of the town.</summary>
internal static class TowLayByScenery
{
    public const float DeckHeight = 0.36f;
    public const float DeckLength = 6.4f;
    public const float DeckWidth = 2.9f;
    public const float RampLength = 3.4f;

    /// <summary>On the ground under the truck's hitch, facing the way it does.</summary>
    public static readonly GroundPose Hitch = new(new(-6.2f, 0, 2.6f), Yaw: -90);

    /// <summary>On the ground under the middle of the trailer's deck.</summary>
    public static readonly GroundPose Deck = Hitch.Moved(0, -Drawbar - DeckLength / 2);

    /// <summary>
    /// From the hitch to the deck's front edge, which puts Deck 1.1 + 6.4 / 2 = 4.3 behind Hitch.
    /// As a constant it may stand below the field that uses it, but Hitch must stay above Deck,
    /// since static fields are initialised in textual order.
    /// </summary>
    private const float Drawbar = 1.1f;

    /// <summary>
    /// Built on first use and kept, so later readers share one instance.
    /// </summary>
    public static Scenery Piece => field ??= new Scenery().Put(default, Ground).Put(Hitch, TowTruckModel.Build).Put(Deck, Trailer);

    private static void Ground(Scenery s)
    {
        var plot = TownPlan.TowLayBy;
        // Asphalt runs from 0 to verge and gravel takes the last 1.4, so the two floors, both at
        // height 0, meet without overlapping.
        var (edge, verge) = (plot.Width / 2, plot.Depth - 1.4f);
        s.Of(Surfaces.Asphalt).Floor(new(-edge, 0, plot.Width, verge), 0, Palette.Asphalt.Shaded(1.2f));
        s.Of(Surfaces.Gravel).Floor(new(-edge, verge, plot.Width, plot.Depth - verge), 0, Palette.Gravel);
        // The arrows take the hitch's z and yaw to stay in line with the trailer. The deck's
        // middle is at x -6.2 + 4.3 = -1.9, so the ramp's foot is at -1.9 + 3.2 + 3.4 = 4.7, short
        // of the first arrow.
        s.Put(7.5f, Hitch.Position.Z, Hitch.Yaw, GarageProps.GroundArrow)
            .Put(11, Hitch.Position.Z, Hitch.Yaw, GarageProps.GroundArrow);
        s.Put(8, 6.1f, yaw: -20, Hoarding).Put(2, 6.3f, yaw: 0, GarageProps.TyreStacks)
            .Put(-4, 6.3f, yaw: 0, StreetFurniture.StreetLamp);
        s.Put(-8, 6.3f, yaw: 0, StreetFurniture.Bench);
        s.Along(new(-edge, plot.Depth - 0.1f), new(edge, plot.Depth - 0.1f), Fences.RailFence);
        foreach (var x in (ReadOnlySpan<float>)[5.2f, 4.2f])
            s.Put(x, 4.8f, yaw: 0, cone => cone.Detail.TrafficCone());
    }

    private static void Hoarding(Scenery s)
    {
        const float square = 0.3f;
        s.StandingSign("DRIFT TRACK", new(4.2f, 1.2f), Palette.Red, clearance: 2.2f);
        // Two rows of 14 squares make a chequered band 14 * 0.3 = 4.2 wide, the width of the sign.
        // The lower row's bottom is at 3.55 - 0.15 = 3.4, the sign's top edge (2.2 + 1.2). For i =
        // 5, column 2 and row 1 add up to 3, which is odd, so that square is Chalk.
        for (var i = 0; i < 28; i++)
        {
            var (column, row) = (i / 2, i % 2);
            s.Body.Box(new((column - 6.5f) * square, 3.55f + row * square, 0), new(square, square, 0.08f),
                (column + row) % 2 == 0 ? Palette.Charcoal : Palette.Chalk);
        }
    }

    private static void Trailer(Scenery s)
    {
        const float front = DeckLength / 2, foot = -front - RampLength, side = DeckWidth / 2;

        // Deck and ramp are one surface, so that no wheel meets an edge between them.
        s.Obstacle(new MeshBuilder()
            .ExtrudeAcross([new(foot, 0), new(front, 0), new(front, DeckHeight), new(-front, DeckHeight)], DeckWidth,
                Color.White).ToMesh());
        s.Obstacle(new(0, DeckHeight + 0.4f, front), new(DeckWidth, 0.8f, 0.1f));
        s.ContactShade(new Rect(-side + 0.2f, -front, DeckWidth - 0.4f, DeckLength), spread: 0.7f);

        var frame = Paint.Satin(Palette.Navy);
        // The frame stops 0.004 below the deck's height, so that its top does not coincide with
        // the boards.
        s.Body.Block(new(-side, DeckHeight - 0.14f, -front), new(side, DeckHeight - 0.004f, front), frame);
        // Turned a quarter, so the deck's length goes in the Rect's width and its width in the
        // height.
        using (s.At(0, DeckHeight, 0, yaw: 90))
            s.Of(Surfaces.Boards).Floor(new(-front, -side + 0.1f, DeckLength, DeckWidth - 0.2f), 0, Palette.Wood);
        // In this frame z runs up the slope, from 0 at the foot of the ramp.
        using (s.Body.Aimed(new(0, 0, foot), new(0, DeckHeight, -front)))
        {
            // The slope is √(3.4² + 0.36²) ≈ 3.42 long, a little more than RampLength, which is
            // what the extra 0.02 covers. A higher deck needs more.
            s.Body.Block(new(-side, -0.06f, 0), new(side, 0, RampLength + 0.02f), Paint.Satin(Palette.Concrete));
            for (var z = 0.25f; z < RampLength; z += 0.3f)
                s.Detail.Floor(new(-side + 0.2f, z, DeckWidth - 0.4f, 0.05f), 0.004f, Palette.Slate);
            for (var i = 0; i < 10; i++)
            {
                var stripe = new Rect(side - 0.14f, i * RampLength / 10, 0.14f, RampLength / 10);
                s.Body.Mirrored(() => s.Body.Floor(stripe, 0.004f, i % 2 == 0 ? Palette.Yellow : Palette.Charcoal));
            }
        }

        s.Body.Mirrored(() =>
        {
            // The mirrored beams converge at x 0 and z front + Drawbar = 4.3, which is the hitch
            // as seen from the deck. A changed Drawbar therefore keeps truck and trailer joined.
            s.Body.Beam(new(side - 0.5f, 0.28f, front), new(0, 0.48f, front + Drawbar), new(0.1f, 0.1f), frame)
                .Tube([new(side - 0.06f, DeckHeight, front - 1), new(side - 0.06f, 1.1f, front), new(0, 1.1f, front)], 0.04f,
                    frame, sides: 6)
                .Post(new(side - 0.06f, DeckHeight, front), 0.75f, 0.04f, frame, sides: 6)
                .Box(new(side - 0.04f, DeckHeight + 0.02f, 0), new(0.08f, 0.05f, DeckLength), Palette.Yellow)
                .Box(new(side + 0.06f, 0.28f, -front + 0.1f), new(0.14f, 0.12f, 0.1f), Paint.Glossy(Palette.Red).Glowing(0.5f));
            s.Body.RoadWheel(new(side + 0.13f, 0.28f, 0), radius: 0.28f, width: 0.22f);
            s.Body.RoadWheel(new(side + 0.13f, 0.28f, -0.66f), radius: 0.28f, width: 0.22f);
            using (s.Body.At(new(side + 0.14f, 0.3f, -0.33f)))
            {
                // The outline goes over the outer edge and back along the inner one, giving a thin
                // guard that is open below and spans both wheels.
                s.Body.ExtrudeAcross([new(-0.74f, 0), new(-0.55f, 0.35f), new(0.55f, 0.35f), new(0.74f, 0), new(0.69f, 0),
                    new(0.52f, 0.31f),
                    new(-0.52f, 0.31f), new(-0.69f, 0)], 0.28f, frame);
            }
        });
    }
}
