/*
 * Models the market in three separate sceneries, each made on first read and then kept: the square
 * itself, the wares on its stalls, and the board that says it is open. They are separate so that
 * the last two can be shown and hidden while the square stays. Stalls, spots and gate come from
 * MarketPlan, so the square and what is laid over it stay lined up.
 */
namespace Forecourt.Content;

/// <summary>The market's scenery: what is always there, and what is put out on market days.</summary>
public static class MarketGrounds
{
    private const float GateHalfWidth = 4.6f, MastX = 12.4f, MastHeight = 5;

    private static readonly Plot Plot = TownPlan.Market;

    public static Scenery Scenery => field ??= Square();

    /// <summary>
    /// Each stall's dice start from its own x plus z, cut to a whole number, so its wares don't
    /// depend on the other stalls. Moving a stall can change its wares, and two stalls with the
    /// same sum start from the same number.
    /// </summary>
    public static Scenery Wares => field ??= MarketPlan.Stalls.Aggregate(new Scenery(),
        (scenery, stall) =>
            scenery.Put(stall.Pose, at => at.StallWares(new Dice((int)(stall.Pose.Position.X + stall.Pose.Position.Z)))));

    /// <summary>Hangs over the "CLOSED" on the gate's post.</summary>
    public static Scenery OpenSign =>
        field ??= new Scenery().Put(x: 0, MarketPlan.GateZ - 0.12f, yaw: 0, at => StateBoard(at, "OPEN", Palette.Forest));

    private static Scenery Square()
    {
        var scenery = new Scenery();
        Pave(scenery);
        scenery.Put(x: 0, MarketPlan.GateZ, yaw: 0, Gate);
        foreach (var (pose, trade, color) in MarketPlan.Stalls)
            scenery.Put(pose, at => at.Stall(trade, color));
        HangBunting(scenery);
        foreach (var side in (int[])[-1, 1])
            Furnish(scenery, side);
        return scenery;
    }

    private static void Pave(Scenery scenery)
    {
        // The paving runs to 3.2 on either side and the cobbles start exactly there, so the floors
        // meet without overlapping.
        const float aisle = 3.2f, bayWidth = 2.8f, bayLength = 5.6f, line = 0.1f;
        var half = Plot.Width / 2;
        scenery.Of(Surfaces.Paving).Floor(new(-aisle, 0, 2 * aisle, Plot.Depth), 0, Palette.Paving);
        scenery.Of(Surfaces.Cobbles)
            .Floor(new(-half, 0, half - aisle, Plot.Depth), 0, Palette.Stone)
            .Floor(new(aisle, 0, half - aisle, Plot.Depth), 0, Palette.Stone);
        foreach (var spot in MarketPlan.Spots)
        {
            // Drawn in the spot's own space, 4 mm up so as not to flicker against the ground. The
            // side lines lie inside the bay's width, the end line just beyond its length, and the
            // other end stays open.
            scenery.Put(spot, at => at.Markings
                .Floor(new(-bayWidth / 2, -bayLength / 2, line, bayLength), 0.004f, Palette.Chalk)
                .Floor(new(bayWidth / 2 - line, -bayLength / 2, line, bayLength), 0.004f, Palette.Chalk)
                .Floor(new(-bayWidth / 2, -bayLength / 2 - line, bayWidth, line), 0.004f, Palette.Chalk));
        }
    }

    private static void Gate(Scenery scenery)
    {
        foreach (var x in (float[])[-GateHalfWidth, GateHalfWidth])
        {
            scenery.Solid(new(x - 0.4f, 0, -0.05f), new(x + 0.4f, 5.3f, 0.75f), Palette.Brick, Surfaces.Brick);
            scenery.Body.Box(new(x, 5.4f, 0.35f), new(1, 0.2f, 1), Palette.Stone, bevel: 0.04f)
                .Box(new(x, 0.25f, 0.35f), new(0.95f, 0.5f, 0.95f), Palette.Stone, bevel: 0.04f)
                .Sphere(new(x, 5.76f, 0.35f), 0.28f, Paint.Satin(Palette.Cream).Glowing());
        }

        scenery.Body.Block(new(-GateHalfWidth, 3.4f, 0.02f), new(GateHalfWidth, 5.1f, 0.3f), Palette.DarkWood);
        // Takes the upper part of the beam, from 4.15 to 5.1; the board with the days ends at 4.1,
        // just below it.
        scenery.SignBoard(new(-4.1f, 4.15f, 8.2f, 0.95f), "MOTOR MARKET", Palette.Teal, Palette.Cream);
        scenery.SignBoard(new(-4.1f, 3.4f, 8.2f, 0.7f), string.Join("  ·  ", MarketPlan.OpenDays), Palette.Wine, Palette.Cream);
        // This board is 0.05 in front of the gate line and the open one 0.12, so the open one
        // covers it when shown. Keep that order if either moves.
        using (scenery.At(0, 0, -0.05f))
            StateBoard(scenery, "CLOSED", Palette.Wine);
    }

    /// <summary>
    /// Shared by both boards so that they have the same size and place: x 3.85 to 5.35, centred on
    /// the right post.
    /// </summary>
    private static void StateBoard(Scenery scenery, string state, Color ground) =>
        scenery.SignBoard(new(GateHalfWidth - 0.75f, 1.7f, 1.5f, 0.6f), state, ground, Palette.Cream);

    /// <summary>Zigzags from mast to mast over the vehicles.</summary>
    private static void HangBunting(Scenery scenery)
    {
        // Even masts stand on the left and odd ones on the right, 4.4 m apart in depth, from z 5.5
        // to 27.5.
        Vector3[] tops =
            [.. Enumerable.Range(0, 6).Select(i => new Vector3(i % 2 == 0 ? -MastX : MastX, MastHeight, 5.5f + i * 4.4f))];
        foreach (var top in tops)
        {
            scenery.Body.Cylinder(top.Flat, top, 0.07f, Palette.Chalk, sides: 6).Sphere(top, 0.13f, Palette.Amber, sides: 6);
            scenery.Obstacle(top with { Y = 1 }, new(0.16f, 2, 0.16f));
        }

        // Pairs each mast with the next, so six masts carry five lines.
        foreach (var (from, to) in tops.Zip(tops.Skip(1)))
            scenery.Bunting(from, to);
    }

    /// <summary>
    /// Called with -1 and 1, and side multiplies x, so the layout is mirrored. It also starts the
    /// dice, so trees and blossoms can differ between the sides.
    /// </summary>
    private static void Furnish(Scenery scenery, int side)
    {
        var (dice, edge, back) = (new Dice(side), side * (Plot.Width / 2 - 0.3f), Plot.Depth - 0.3f);
        scenery.Along(new(edge, 0.3f), new(edge, back), Fences.RailFence);
        // Ends at x 0, where the other side's fence meets it and closes the back.
        scenery.Along(new(edge, back), new(0, back), Fences.RailFence);
        foreach (var (x, z) in ((float, float)[])[(19.5f, 3), (19, 30.5f), (12, 31)])
            scenery.Put(side * x, z, yaw: 0, at => at.Tree(default, dice));
        foreach (var x in (float[])[6.8f, 10.8f, 14.8f])
            scenery.Put(side * x, z: 1.5f, yaw: 0, at => at.Planter(dice.Pick(Plants.BlossomColors), length: 2.4f));
        scenery.Put(side * 14.5f, z: 4.6f, yaw: 0, at => at.CafeTable(side < 0 ? Palette.Amber : Palette.Sky));
        scenery.Put(side * 19.8f, z: 12.5f, side * 90, StreetFurniture.Bench);
        scenery.Put(side * 9.2f, z: 29.5f, yaw: 0, StreetFurniture.StreetLamp);
        scenery.Put(side * 17, z: 19.5f, yaw: 0, at => at.Obstacle(0.7f, 0.9f, 0.7f).Body.Tyres(count: 4));
    }
}
