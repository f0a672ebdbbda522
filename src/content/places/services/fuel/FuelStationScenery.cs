/*
 * Models the fuel station in plot coordinates, with the road side at low z. The work is split into
 * two Scenery pieces: Front lays the forecourt, canopy, pump island and mast, and Back lays the
 * kiosk and garden. They are built on first use and cached, and their floors meet at z = 15.
 * Smaller parts are drawn around their own origin and positioned by Put or At.
 */
namespace Forecourt.Content;

/// <summary>A canopy over one island of pumps with a lane on either side, a kiosk behind it and a price mast by the road.</summary>
internal static class FuelStationScenery
{
    public const float CanopyHeight = 4.6f;

    /// <summary>Under the canopy, as (x, z).</summary>
    public static readonly Rect Forecourt = new(-7.5f, 3, 15, 10);

    /// <summary>
    /// These are plot positions: z = 8 is the centre line of the forecourt, and the height sets the
    /// pumps on top of the island.
    /// </summary>
    public static readonly IReadOnlyList<Vector3> Pumps = [new(-2.1f, IslandHeight, 8), new(2.1f, IslandHeight, 8)];

    private const float IslandHeight = 0.16f;
    private const string Brand = "KESTREL FUEL";

    /// <summary>
    /// Covers x from -1 to 11 and z from 16.5 to 21.5, so it begins 1.5 behind the join between the
    /// front and back floors.
    /// </summary>
    private static readonly Rect Kiosk = new(-1, 16.5f, 12, 5);
    private static readonly Color Livery = Palette.Teal;

    public static IReadOnlyList<Scenery> Pieces => field ??= [new Scenery().Put(default, Front), new Scenery().Put(default, Back)];

    private static void Front(Scenery s)
    {
        var plot = TownPlan.FuelStation;
        // The forecourt is cut out of the asphalt because both floors lie at height 0 and would
        // flicker where they overlapped.
        foreach (var piece in new Rect(-plot.Width / 2, 0, plot.Width, 15).Without([Forecourt]))
            s.Of(Surfaces.Asphalt).Floor(piece, 0, Palette.Asphalt.Shaded(1.15f));
        s.Of(Surfaces.Paving).Floor(Forecourt, 0, Palette.Stone);
        // The lanes lie 3 to either side of the pump line at z = 8 and run in opposite directions.
        // The arrows at 10.5 fall outside the forecourt, whose edges are at 7.5.
        foreach (var (z, yaw) in new[] { (5f, -90f), (11f, 90f) })
        {
            s.Put(0, z, yaw, bay => bay.BayMarks(new(3, 9), Palette.Chalk));
            s.Put(10.5f, z, yaw, GarageProps.GroundArrow).Put(-10.5f, z, yaw, GarageProps.GroundArrow);
        }

        Canopy(s);
        s.Put(0, Forecourt.Center.Y, yaw: 0, Island).Put(12.6f, 1.2f, yaw: 90, PriceMast);
        s.Put(0, 1, yaw: 0, bed => bed.FlowerBed(new(6, 1), Palette.Yellow));
    }

    private static void Canopy(Scenery s)
    {
        const float fascia = 0.95f;
        s.Course(Forecourt, CanopyHeight, new(0, fascia), Paint.Satin(Livery));
        // This glowing strip runs from 4.57 to 4.70, so it covers the fascia's lower edge at 4.6.
        // The chalk course after it starts where the fascia ends, at 5.55.
        s.Course(Forecourt, CanopyHeight - 0.03f, new(0.05f, 0.13f), new Paint(Palette.Yellow).Glowing());
        s.Course(Forecourt, CanopyHeight + fascia, new(0.1f, 0.1f), Palette.Chalk);
        s.Showcase.Panel(new(0, CanopyHeight - 0.04f, Forecourt.Center.Y), Forecourt.Size, Vector3.Down, Palette.Concrete,
            Vector3.Forward);
        // The lettering takes 80 percent of whichever side it is on, 12 on the long sides and 8 on
        // the short ones, and sits 0.02 in front of the fascia.
        s.EachSide(Forecourt, (_, width) =>
            s.Lettering(Brand, new(0, CanopyHeight + 0.53f, -0.02f), new(width * 0.8f, 0.5f), Palette.Chalk, nightGlow: 1));
        // The same z values as the lanes in Front, so the lamps hang over the vehicles; move both
        // together.
        foreach (var z in (ReadOnlySpan<float>)[5, 11])
        {
            s.NightLamp(new(0, CanopyHeight - 0.6f, z), range: 11, intensity: 1.3f);
            foreach (var x in Fences.Spaced(10, spacing: 3.4f))
                s.Put(new(new(x, CanopyHeight - 0.05f, z), Yaw: 0), GarageProps.StripLight);
        }
    }

    private static void Island(Scenery s)
    {
        s.Body.ExtrudeUp(Outlines.RoundedRectangle(new(11.4f, 1.3f), radius: 0.6f), 0, IslandHeight,
            Palette.Chalk.Shaded(0.85f), 0.03f);
        s.Obstacle(11, IslandHeight, 1.3f).ContactShade(new Rect(-5.2f, -0.6f, 10.4f, 1.2f), spread: 0.5f);
        // Front has already put the island at z = 8, so the pump's own z is dropped here or it
        // would be counted twice. Its x and height still apply.
        foreach (var pump in Pumps)
            s.Put(new(pump with { Z = 0 }, Yaw: 0), Pump);
        s.Put(new(new(0, IslandHeight, 0), Yaw: 0), StreetFurniture.LitterBin);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Until the end of this pass everything is placed relative to the column's foot. The
            // yellow hoop at side * 0.95 therefore stands at 5.15 from the island's middle,
            // outside the column and just short of the island's end at 5.7.
            using var foot = s.At(side * 4.2f, 0, 0);
            s.Body.Box(new(0, CanopyHeight / 2, 0), new(0.42f, CanopyHeight, 0.42f), Palette.Chalk, bevel: 0.05f)
                .Box(new(0, 0.7f, 0), new(0.48f, 1.3f, 0.48f), Paint.Satin(Livery), bevel: 0.05f);
            s.Obstacle(0.48f, CanopyHeight, 0.48f);
            var x = side * 0.95f;
            s.Detail.Tube([new(x, 0, -0.35f), new(x, 0.75f, -0.35f), new(x, 0.9f, -0.2f), new(x, 0.9f, 0.2f), new(x, 0.75f, 0.35f),
                new(x, 0, 0.35f)], 0.04f, Paint.Glossy(Palette.Yellow), sides: 6);
        }
    }

    private static void Pump(Scenery s)
    {
        s.Body.Box(new(0, 0.5f, 0), new(1, 1, 0.52f), Paint.Glossy(Livery), bevel: 0.05f)
            .Box(new(0, 1.38f, 0), new(1, 0.76f, 0.46f), Paint.Glossy(Palette.Chalk), bevel: 0.05f)
            .Box(new(0, 1.9f, 0), new(1.12f, 0.3f, 0.56f), Paint.Glossy(Palette.Yellow).Glowing(0.6f), bevel: 0.06f);
        s.Obstacle(1, 2, 0.52f);
        // Both faces come from one description, turned by half a circle. Details sit at negative
        // z, a few millimetres in front of the box they belong to: the lower body ends at -0.26
        // and its yellow stripe lies at -0.265. Making a box deeper means moving its details out
        // too, or they vanish inside it.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var face = s.At(0, 0, 0, yaw);
            s.Detail.Box(new(0, 1.46f, -0.23f), new(0.72f, 0.36f, 0.03f), Paint.Glossy(Palette.Charcoal))
                .Front(new(-0.45f, 0.8f, 0.9f, 0.06f), -0.265f, Palette.Yellow)
                .Box(new(0.53f, 1.2f, -0.08f), new(0.08f, 0.34f, 0.16f), Palette.Plastic)
                .Beam(new(0.62f, 1.08f, -0.08f), new(0.57f, 1.32f, -0.08f), new(0.06f, 0.09f), Paint.Satin(Palette.Red))
                .Tube(Outlines.Spline([new(0.62f, 1.08f, -0.08f), new(0.68f, 0.5f, -0.08f), new(0.8f, 0.32f, 0),
                    new(0.88f, 0.7f, 0.08f),
                    new(0.76f, 1.6f, 0.1f), new(0.5f, 1.85f, 0.1f)], stepsPerSpan: 3), 0.022f, Palette.Rubber, sides: 5);
            // Three keys at x = -0.22, 0 and 0.22, each 0.15 wide, which leaves gaps of 0.07; the
            // middle one is green.
            for (var key = -1; key <= 1; key++)
                s.Detail.Front(Walls.Opening(key * 0.22f, 1.1f, 0.15f, 0.09f), -0.235f, key == 0 ? Palette.Green : Palette.Slate);
            s.Lettering("2.00 $", new(0, 1.46f, -0.25f), new(0.6f, 0.14f), Palette.Green, nightGlow: 1)
                .Lettering("FUEL", new(0, 1.9f, -0.285f), new(0.8f, 0.15f), Palette.Navy);
        }
    }

    private static void PriceMast(Scenery s)
    {
        s.Body.Box(new(0, 2.6f, 0), new(1.9f, 5.2f, 0.36f), Paint.Satin(Livery), bevel: 0.08f)
            .Box(new(0, 0.15f, 0), new(2.1f, 0.3f, 0.6f), Palette.Concrete, bevel: 0.04f)
            .Box(new(0, 5.9f, 0), new(2.1f, 1.7f, 0.44f), Paint.Satin(Palette.Yellow).Glowing(0.7f), bevel: 0.12f);
        s.Obstacle(2.1f, 5, 0.6f);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var face = s.At(0, 0, 0, yaw);
            // A drop of fuel: the arc sweeps 240 degrees round the bottom, from 150 to 390, and
            // the point at 6.55 closes it at the top. It lies at -0.23 because the yellow head's
            // front is at -0.22.
            s.Body.Polygon([new(0, 6.55f, -0.23f), .. Outlines.Arc(new(0, 5.68f), 0.4f, from: 150, to: 390, steps: 10)
                .Select(point => new Vector3(point, -0.23f))], Vector3.Back, Livery);
            // The layers step forward from the mast's front at -0.18: the dark board at -0.19,
            // then the price on it at -0.2.
            s.Body.Front(Walls.Opening(0, 3.2f, 1.6f, 0.85f), -0.19f, Palette.Charcoal);
            s.Lettering("FUEL", new(0, 4.55f, -0.19f), new(1.6f, 0.44f), Palette.Chalk, nightGlow: 1)
                .Lettering("2.00", new(0, 3.62f, -0.2f), new(1.4f, 0.46f), Palette.Yellow, nightGlow: 1)
                .Lettering("OPEN 24 H", new(0, 2.7f, -0.19f), new(1.5f, 0.22f), Palette.Chalk, nightGlow: 1);
        }
    }

    private static void Back(Scenery s)
    {
        // The fixed seed gives the same rolls on each run. The shop front and both trees are given
        // this one dice.
        var (plot, dice) = (TownPlan.FuelStation, new Dice(seed: 24));
        var (edge, lawn) = (plot.Width / 2, Rect.Between(new(-plot.Width / 2, 17), new(-4, plot.Depth)));
        // Starts at z = 15, where the asphalt from Front ends, and leaves out the lawn, which is
        // laid at the same height.
        foreach (var piece in Rect.Between(new(-edge, 15), new(edge, plot.Depth)).Without([lawn]))
            s.Of(Surfaces.Paving).Floor(piece, 0, Palette.Paving);
        s.Of(Surfaces.Grass).Floor(lawn, 0, Palette.Grass);
        // The callback runs for each side with that side's width. Only the front gets a shop
        // window; the other sides are plain brick up to the same height.
        s.EachSide(Kiosk, (side, width) =>
        {
            if (side == WallSide.Front)
                s.ShopFront(width, new("SNACKS · OIL · MAPS", "SHOP", Livery, Wares.Bottles, HasAwning: false), dice);
            else
                s.WallFace(Walls.Opening(0, 0, width, ShopFronts.Height), Cladding.Brick);
        });
        s.Obstacle(new(Kiosk.Center.X, 2, Kiosk.Center.Y), new(Kiosk.Width, 4, Kiosk.Height)).ContactShade(Kiosk);
        // The cream band fills the 1.3 between the top of the walls and the roof, so the 1.3 in
        // the next call has to match.
        s.Course(Kiosk, ShopFronts.Height, new(0, 1.3f), Palette.Cream);
        s.FlatRoof(Kiosk, ShopFronts.Height + 1.3f, Palette.Chalk);
        s.Put(-2.4f, 17.4f, yaw: 0, GarageProps.Compressor).Put(12.4f, 17.6f, yaw: 0, GarageProps.OilDrums);
        s.Put(-7, 16.3f, yaw: 0, StreetFurniture.Bench).Put(4, 15.6f, yaw: 80, board => board.SandwichBoard("COFFEE"));
        s.Put(-11, 19.5f, yaw: 0, tree => tree.Tree(TreeKind.Maple, dice))
            .Put(-6.2f, 19.8f, yaw: 0, tree => tree.Tree(TreeKind.Birch, dice));
        s.Along(new(-edge, plot.Depth - 0.5f), new(-1, plot.Depth - 0.5f), (hedge, length) => hedge.Hedge(length));
        s.Along(new(edge - 0.2f, 2.6f), new(edge - 0.2f, plot.Depth), (wall, length) => wall.GardenWall(length, Cladding.Brick));
    }
}
