/*
 * Models the scrapyard's fixed scenery once, on the first read of Scenery, and hands out the same
 * instance after that. Model lays the ground and the fence, then calls a helper for each kind of
 * thing, and each helper adds to the scenery it is given. Helpers that go through Put work in
 * local space, with the thing's foot at the origin. The random ones also share a single Dice, so
 * what they draw depends on the order in which they are called.
 */
namespace Forecourt.Content;

/// <summary>All of the scrapyard that stands still, in its plot's space.</summary>
internal static class JunkyardGrounds
{
    private const float GateHalfWidth = 4;

    private static readonly Rect Hut = new(-15, 4, 7, 4.5f);
    private static readonly Color[] Leftovers = [Palette.Rust, Palette.Teal, Palette.Slate, Palette.Red, Palette.Amber, Palette.Sage];

    public static Scenery Scenery => field ??= Model();

    private static Scenery Model()
    {
        // The Dice starts from a fixed 11. Adding, removing or moving a draw shifts the ones after
        // it, and so changes the look of the rest of the yard.
        var (scenery, dice) = (new Scenery(), new Dice(11));
        var (half, depth) = (TownPlan.Junkyard.Width / 2, TownPlan.Junkyard.Depth);
        scenery.Of(Surfaces.Gravel).Floor(new(-half, 0, 2 * half, depth), 0, Color.Lerp(Palette.Gravel, Palette.Earth, 0.45f));
        for (var stain = 0; stain < 16; stain++)
            scenery.Put(dice.Range(-16f, 16), dice.Range(4f, 26), 0, it => it.ContactShade(dice.Range(0.6f, 1.8f)));

        // Half of the outline: from the gate post to the front corner, to the back corner, and in
        // to the middle of the back. Mirroring x gives the other half; the two meet at x 0 behind
        // and leave the 8 m gateway open in front.
        Vector2[] fence = [new(-GateHalfWidth, 0.4f), new(0.3f - half, 0.4f), new(0.3f - half, depth - 0.3f), new(0, depth - 0.3f)];
        foreach (var mirror in (Vector2[])[new(1, 1), new(-1, 1)])
        {
            // Starts at 1 because each stretch joins a point to the one before it: four points
            // make three stretches on each side.
            for (var i = 1; i < fence.Length; i++)
                scenery.Along(fence[i - 1] * mirror, fence[i] * mirror, Fences.BoardFence);
        }

        Gate(scenery);
        Office(scenery);
        foreach (var x in (float[])[-16, -11.5f, 6.5f, 11, 15.5f])
            scenery.Put(x, depth - 3 + dice.Range(-0.6f, 0.6f), dice.Range(-12f, 12), it => Bales(it, dice));
        scenery.Put(-5, 29, 0, it => Heap(it, dice, 3.8f)).Put(16, 24, 0, it => Heap(it, dice, 2.8f)).Put(1, 28.5f, 25, Crane);
        for (var i = 0; i < 12; i++)
        {
            // Even numbers go along the right fence and odd ones along the left, each up to 1 m
            // further in by chance.
            var (x, z) = (i % 2 == 0 ? half - 1.4f - dice.Value : 1.4f + dice.Value - half, 10 + i * 1.1f);
            // The right row is moved 7 m forward, so it runs from z 3 to 14, while the left one
            // runs from 11.1 to 22.1.
            scenery.Put(x, z - (x > 0 ? 7 : 0), 0, it => Stores(it, dice));
        }

        return scenery;
    }

    private static void Gate(Scenery scenery)
    {
        foreach (var x in (float[])[-GateHalfWidth, GateHalfWidth])
            scenery.Solid(new(x - 0.15f, 0, 0.25f), new(x + 0.15f, 5.2f, 0.55f), Palette.Rust);
        // Within this scope the origin lies at the front of the posts, so the beam and its
        // lettering are given from there.
        using (scenery.At(0, 0, 0.25f))
        {
            scenery.Body.Block(new(-4.3f, 4, 0), new(4.3f, 5.1f, 0.1f), Palette.Rust);
            scenery.SignBoard(Walls.Opening(0, 4, 8.6f, 1.1f), "MAGPIE SCRAP & SALVAGE", Palette.Charcoal, Palette.Yellow);
        }

        scenery.Put(-4.8f, 3.2f, -25, it => it.SandwichBoard("Metal bought")).Put(-7, 9.5f, 0, StreetFurniture.StreetLamp);
        scenery.Put(8, 14.5f, 0, StreetFurniture.StreetLamp);
    }

    private static void Office(Scenery scenery)
    {
        scenery.Shell(Hut, 2.7f, new(Palette.Teal, Surfaces.Boards));
        scenery.GableRoof(Hut, new(Eaves: 2.7f, Rise: 0.9f, Palette.Rust), new(Palette.Teal, Surfaces.Boards));
        scenery.EachSide(Hut, (side, _) =>
        {
            // The right side also takes the door at 0.9, so its window moves over to -1.1 to leave
            // room.
            scenery.Window(Walls.Opening(side == WallSide.Right ? -1.1f : 1, 1.1f, 1.3f, 1), new());
            if (side == WallSide.Right)
                scenery.ClosedDoor(0.9f, Palette.Yellow);
        });
    }

    /// <summary>Crushed cars, stacked like bricks.</summary>
    private static void Bales(Scenery scenery, Dice dice)
    {
        var size = new Vector3(3.7f, 0.62f, 1.8f);
        var count = dice.Range(3, 7);
        for (var level = 0; level < count; level++)
        {
            // The placement ends with each turn of the loop, so a level's shift and twist don't
            // carry over to the next. Level 2 starts at 2 * 0.62 = 1.24.
            using var place = scenery.At(dice.Range(-0.25f, 0.25f), level * size.Y, dice.Range(-0.15f, 0.15f), dice.Range(-7f, 7));
            var paint = Color.Lerp(dice.Pick(Leftovers), Palette.Rust, dice.Range(0.1f, 0.5f));
            // The layers overlap slightly and fill one level exactly: body 0 to 0.44, dark gap
            // 0.42 to 0.58, lid 0.56 to 0.62. Change size.Y and these heights must follow.
            scenery.Body.Box(new(0, 0.22f, 0), size with { Y = 0.44f }, paint, bevel: 0.14f)
                .Box(new(dice.Range(-0.4f, 0.2f), 0.5f, 0), new(2, 0.16f, 1.5f), Palette.Charcoal)
                .Box(new(-0.1f, 0.59f, 0), new(1.8f, 0.06f, 1.5f), paint)
                .Mirrored(() => scenery.Body.Disc(new(1.15f, 0.2f, -0.905f), 0.2f, Vector3.Back, Palette.Charcoal, sides: 7));
        }

        // One straight box stands for the whole stack, whatever the twist of its levels; five
        // levels make it 3.1 high.
        scenery.Obstacle(size.X, count * size.Y, size.Z).ContactShade(new Rect(-size.X / 2, -size.Z / 2, size.X, size.Z));
    }

    private static void Heap(Scenery scenery, Dice dice, float radius)
    {
        var height = radius * 0.62f;
        scenery.Body.Cylinder(default, Vector3.Up * height, radius, Palette.Rust.Shaded(0.6f), sides: 9, endRadius: 0.2f);
        // The number of pieces grows with the radius: 3.8 gives 114 and 2.8 gives 84.
        for (var piece = 0; piece < radius * 30; piece++)
        {
            // The square root spreads the pieces evenly over the area; without it they would crowd
            // round the middle. A draw of 0.25 lands halfway out.
            var (angle, outward) = (dice.Range(0f, 360), MathF.Sqrt(dice.Value));
            // The height falls in a straight line from the top to the rim, so pieces follow the
            // cone beneath. Halfway out on a heap of radius 3.8, whose height is 2.356, that is
            // 1.278.
            var at = new Vector3(
                Maths.Sin(angle) * outward * radius, (1 - outward) * height + 0.1f, Maths.Cos(angle) * outward * radius);
            using (scenery.Body.At(at, dice.InsideSphere() * 180))
                scenery.Body.Box(default, new(dice.Range(0.4f, 1.5f), 0.07f, dice.Range(0.1f, 0.8f)),
                    Color.Lerp(dice.Pick(Leftovers), Palette.Rust, dice.Value));
        }

        scenery.Obstacle(radius * 1.5f, height, radius * 1.5f).ContactShade(radius * 1.3f);
    }

    private static void Crane(Scenery scenery)
    {
        var (mesh, yellow) = (scenery.Body, Paint.Satin(Palette.Yellow));
        // Both arms meet at the elbow, and the cable and grab take x and z from the tip, so moving
        // a joint here moves what hangs on it.
        var (foot, elbow, tip) = (new Vector3(0.5f, 1.8f, -0.8f), new Vector3(0.5f, 7.4f, -3.2f), new Vector3(0.5f, 6.6f, -7));
        mesh.Mirrored(() => mesh.Box(new(1.15f, 0.42f, 0), new(0.65f, 0.84f, 3.9f), Palette.Charcoal, bevel: 0.3f))
            .Box(new(0, 1.5f, 0.4f), new(2.6f, 1.2f, 3.2f), yellow, bevel: 0.14f)
            .Box(new(-0.65f, 2.55f, -0.4f), new(1.15f, 1, 1.4f), Paint.Glossy(Palette.Navy), bevel: 0.06f)
            .Box(new(-0.65f, 3.1f, -0.4f), new(1.3f, 0.12f, 1.55f), yellow, bevel: 0.04f)
            .Beam(foot, elbow, new(0.45f, 0.55f), yellow, bevel: 0.05f).Beam(elbow, tip, new(0.35f, 0.4f), yellow, bevel: 0.05f)
            .Cylinder(new(0.5f, 2, -1.4f), Vector3.Lerp(elbow, tip, 0.25f), 0.07f, Palette.Chrome, sides: 6)
            .Cylinder(tip, tip with { Y = 4.3f }, 0.03f, Palette.Charcoal, sides: 4)
            .Cylinder(tip with { Y = 3.95f }, tip with { Y = 4.3f }, 0.75f, Palette.Steel, endRadius: 0.45f);
        scenery.Obstacle(3, 3, 3.9f).ContactShade(3);
    }

    private static void Stores(Scenery scenery, Dice dice)
    {
        if (dice.Value < 0.55f)
            scenery.Detail.Tyres(dice.Range(2, 7));
        else
            scenery.Detail.Barrel(dice.Pick(Leftovers));
        // Tyres and barrels get the same obstacle, however many tyres are stacked.
        scenery.Obstacle(0.6f, 0.9f, 0.6f).ContactShade(0.7f);
    }
}
