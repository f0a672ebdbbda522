/*
 * Draws workshop props into a Scenery, each about the origin of the current frame, so the caller
 * decides where it stands and which way it faces. The solid props add their shapes first, then an
 * obstacle box and a contact shade sized by hand to match; the floor marks and the strip light add
 * shapes only. Fronts face -z. Parts that lie on another surface are set slightly before it, so
 * that they don't share a plane.
 */
namespace Forecourt.Content;

/// <summary>What stands about wherever vehicles are looked after.</summary>
internal static class GarageProps
{
    /// <summary>Corner marks round a standing place that is centred on the frame's origin.</summary>
    public static void BayMarks(this Scenery s, Vector2 size, Color color)
    {
        // Cutting away the inside and then the middle strip leaves two brackets, each a full side
        // line with an arm of 0.9 at both ends. A bay 3 wide has 1.2 open between the arms; the
        // width must be over 1.8 for any gap.
        const float line = 0.14f, arm = 0.9f;
        var bay = new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
        foreach (var piece in bay.Without([bay.Grown(-line), bay with { X = bay.X + arm, Width = size.X - 2 * arm }]))
            s.Markings.Floor(piece, 0, color);
    }

    /// <summary>Points along +z.</summary>
    public static void GroundArrow(Scenery s) => s.Markings.Floor(new(-0.13f, -1.1f, 0.26f, 1.3f), 0, Palette.Chalk)
        .Face([new(-0.5f, 0, 0.2f), new(0.5f, 0, 0.2f), new(0, 0, 1.2f)], Vector3.Up, Palette.Chalk);

    /// <summary>Hangs from the frame's origin.</summary>
    public static void StripLight(Scenery s) =>
        s.Showcase.Box(new(0, -0.03f, 0), new(1.6f, 0.06f, 0.3f), new Paint(Color.White).Glowing());

    public static void OilDrums(Scenery s)
    {
        foreach (var (x, z, color) in new[] { (-0.34f, 0f, Palette.Red), (0.34f, 0.05f, Palette.Navy), (0f, 0.62f, Palette.Yellow) })
        {
            using (s.At(x, 0, z))
                s.Detail.Barrel(color);
        }

        // One box covers the three drums. Its centre is moved to z = 0.3 because the third drum
        // stands behind the other two.
        s.Obstacle(new(0, 0.45f, 0.3f), new(1.3f, 0.9f, 1.2f)).ContactShade(radius: 1.2f);
    }

    public static void TyreStacks(Scenery s)
    {
        foreach (var (x, count) in new[] { (-0.7f, 3), (0f, 5), (0.7f, 2) })
        {
            // The frame is closed after each stack, so every x is measured from the prop's origin
            // and not from the stack before.
            using (s.At(x, 0, 0))
                s.Detail.Tyres(count);
        }

        s.Obstacle(2, 0.7f, 0.66f).ContactShade(new Rect(-0.9f, -0.2f, 1.8f, 0.4f), spread: 0.5f);
    }

    public static void Compressor(Scenery s)
    {
        // The tank is 0.26 thick in radius along its middle and 0.14 at the ends. Its underside is
        // at 0.12, below the top of the foot at 0.16, and the motor's box starts at 0.62, just
        // inside the tank's top at 0.64.
        s.Detail.Tube([new(-0.55f, 0.38f, 0), new(-0.45f, 0.38f, 0), new(0.45f, 0.38f, 0), new(0.55f, 0.38f, 0)],
                along => along is > 0.1f and < 0.9f ? 0.26f : 0.14f, Paint.Glossy(Palette.Red), sides: 10)
            .Box(new(-0.1f, 0.76f, 0), new(0.45f, 0.28f, 0.3f), Palette.Plastic, bevel: 0.04f)
            .Cylinder(new(0.3f, 0.74f, -0.04f), new(0.3f, 0.74f, 0.02f), 0.08f, Palette.Chalk, sides: 8)
            .Cylinder(new(-0.3f, 0.12f, -0.3f), new(-0.3f, 0.12f, 0.3f), 0.12f, Palette.Rubber, sides: 8)
            .Box(new(0.35f, 0.08f, 0), new(0.06f, 0.16f, 0.4f), Palette.Charcoal);
        s.Obstacle(1.1f, 0.9f, 0.55f).ContactShade(radius: 0.8f);
    }

    public static void ToolChest(Scenery s)
    {
        s.Detail.Box(new(0, 0.58f, 0), new(1, 0.92f, 0.55f), Paint.Glossy(Palette.Red), bevel: 0.03f)
            .Box(new(0, 1.05f, 0), new(1.02f, 0.03f, 0.57f), Palette.Rubber)
            .Box(new(0, 0.06f, 0), new(0.85f, 0.12f, 0.42f), Palette.Charcoal);
        // Five handles from y = 0.28 to 0.92. They reach from z = -0.27 to -0.3, so they stand out
        // from the chest's face at -0.275.
        for (var drawer = 0; drawer < 5; drawer++)
            s.Detail.Box(new(0, 0.28f + drawer * 0.16f, -0.285f), new(0.8f, 0.025f, 0.03f), Palette.Chrome);
        s.Obstacle(1, 1.05f, 0.55f).ContactShade(radius: 0.9f);
    }

    /// <summary>With a vice, and a board of spanners on the wall behind it.</summary>
    public static void Workbench(Scenery s)
    {
        s.Detail.Box(new(0, 0.92f, 0), new(3, 0.07f, 0.8f), Palette.Wood)
            .Box(new(0, 0.45f, 0.03f), new(2.9f, 0.88f, 0.7f), Palette.Slate)
            .Box(new(0, 1.8f, 0.38f), new(3, 1.2f, 0.03f), Palette.Sand)
            .Box(new(1.1f, 1.04f, -0.25f), new(0.16f, 0.17f, 0.34f), Paint.Satin(Palette.Navy), bevel: 0.02f)
            .Box(new(-0.7f, 1.05f, 0), new(0.55f, 0.2f, 0.25f), Paint.Glossy(Palette.Yellow), bevel: 0.02f);
        // Three doors of 0.88 at a spacing of 0.95 leave gaps of 0.07.
        for (var door = -1; door <= 1; door++)
            s.Detail.Front(Walls.Opening(door * 0.95f, 0.1f, 0.88f, 0.72f), -0.33f, Palette.Slate.Shaded(1.25f));
        for (var tool = 0; tool < 12; tool++)
        {
            // The tools hang from one line at 2.2 and grow longer in two runs of six, from 0.25 to
            // 0.7. Tool 8 is at x = 0.58 with length 0.43, so it ends at 1.77.
            var (x, length) = (-1.3f + tool * 0.235f, 0.25f + tool % 6 * 0.09f);
            s.Detail.Front(Walls.Opening(x, 2.2f - length, 0.04f, length), 0.355f, tool < 6 ? Palette.Slate : Palette.Red)
                .Disc(new(x, 2.2f, 0.35f), 0.055f, Vector3.Back, Palette.Charcoal, sides: 6);
        }

        s.Obstacle(3, 0.95f, 0.8f).ContactShade(new Rect(-1.4f, -0.3f, 2.8f, 0.6f), spread: 0.5f);
    }

    /// <summary>Shelves of paint tins in every hue.</summary>
    public static void TinShelves(Scenery s)
    {
        const int shelves = 4, tins = 8;
        s.Detail.Mirrored(() => s.Detail.Box(new(1.25f, 1.05f, 0), new(0.05f, 2.1f, 0.42f), Palette.Slate));
        for (var shelf = 0; shelf < shelves; shelf++)
        {
            // The top face of the shelf: the board is centred 0.02 lower and is 0.04 thick, so the
            // tins stand exactly on it.
            var y = 0.25f + shelf * 0.5f;
            s.Detail.Box(new(0, y - 0.02f, 0), new(2.5f, 0.04f, 0.42f), Palette.Slate);
            for (var tin = 0; tin < tins; tin++)
            {
                // The 3.5 is half of tins - 1 and centres the row; it has to change with tins.
                var foot = new Vector3((tin - 3.5f) * 0.3f, y, 0);
                // Hue runs along the shelf and stops at 7/8, because 1 would repeat the first red.
                // Without the cast the division would give 0 for every tin. Higher shelves are
                // paler and brighter.
                var color = Color.Hsv((float)tin / tins, 0.85f - shelf * 0.15f, 0.6f + shelf * 0.12f);
                s.Detail.Post(foot, 0.26f, 0.11f, color, sides: 6)
                    .Disc(foot + Vector3.Up * 0.26f, 0.11f, Vector3.Up, Palette.Chalk, sides: 6);
            }
        }

        s.Obstacle(2.55f, 2.1f, 0.42f).ContactShade(new Rect(-1.2f, -0.2f, 2.4f, 0.4f), spread: 0.4f);
    }

    /// <summary>A two-post lift with its arms lowered, to be driven into along z.</summary>
    public static void VehicleLift(Scenery s)
    {
        const float reach = 1.9f, height = 3.9f;
        s.Detail.Box(new(0, height, 0), new(2 * reach + 0.4f, 0.2f, 0.25f), Paint.Satin(Palette.Navy));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Disposed at the end of each pass, so the second post is not placed relative to the
            // first.
            using var post = s.At(side * reach, 0, 0);
            s.Detail.Box(new(0, height / 2, 0), new(0.3f, height, 0.36f), Paint.Satin(Palette.Navy), bevel: 0.03f)
                .Box(new(0, 0.4f, 0), new(0.38f, 0.7f, 0.44f), Paint.Satin(Palette.Yellow), bevel: 0.03f)
                .Beam(new(0, 0.04f, 0), new(-side * 0.8f, 0.04f, 1), new(0.14f, 0.07f), Palette.Yellow)
                .Beam(new(0, 0.04f, 0), new(-side * 0.8f, 0.04f, -1), new(0.14f, 0.07f), Palette.Yellow);
            // Each post has its own obstacle, which keeps the way between them open for the
            // vehicle.
            s.Obstacle(0.38f, height, 0.44f).ContactShade(radius: 0.7f);
        }
    }

    /// <summary>A desk with a till, served from +z.</summary>
    public static void Counter(this Scenery s, string text, Color color, float width)
    {
        // The top, the kick strip, the till's place and the room for the text all follow from
        // width, while the till itself keeps its size, so a very narrow counter would not hold it.
        s.Detail.Box(new(0, 0.52f, 0), new(width, 1.04f, 0.7f), Paint.Satin(color), bevel: 0.03f)
            .Box(new(0, 1.06f, 0), new(width + 0.12f, 0.05f, 0.82f), Paint.Satin(Palette.Wood), bevel: 0.015f)
            .Front(Walls.Opening(0, 0.14f, width - 0.1f, 0.07f), -0.355f, Palette.Yellow)
            .Box(new(width * 0.3f, 1.14f, 0.05f), new(0.36f, 0.12f, 0.36f), Palette.Plastic, bevel: 0.02f)
            .Box(new(width * 0.3f, 1.32f, 0), new(0.34f, 0.24f, 0.05f), Palette.Plastic, bevel: 0.015f)
            .Front(Walls.Opening(width * 0.3f, 1.23f, 0.28f, 0.18f), -0.03f, new Paint(Palette.Sky).Glowing());
        s.Lettering(text, new(0, 0.64f, -0.36f), new(width * 0.85f, 0.2f), Palette.Chalk, nightGlow: 0.8f)
            .Obstacle(width, 1.08f, 0.7f).ContactShade(new Rect(-width / 2, -0.35f, width, 0.7f), spread: 0.4f);
    }
}
