/*
 * Draws the furniture from simple solids into the showcase detail mesh, in the frame the caller
 * has set. Except for the rug, the public methods end by registering an obstacle, a plain box
 * roughly the size of the piece, and many go on to darken the floor round it through Shade.
 * TableLamp and Monitor count heights from the surface they stand on, so their callers move the
 * mesh frame there first. Flat layers such as screens, drawer fronts and rugs lie a few
 * millimetres in front of or above what they cover, since surfaces in one plane would flicker.
 */
namespace Forecourt.Content;

/// <summary>What stands on the office's floor. Each piece stands at the frame's origin and faces -z.</summary>
internal static class OfficeFurniture
{
    /// <summary>
    /// The height of the upper surface: the slab's centre is set half its thickness lower, and what
    /// stands on the desk starts here.
    /// </summary>
    private const float DeskTop = 0.76f;

    private static readonly Color[] Spines = [Palette.Red, Palette.Navy, Palette.Amber, Palette.Teal, Palette.Chalk, Palette.Forest];

    public static void ComputerDesk(this Scenery scenery)
    {
        var mesh = scenery.ShowcaseDetail;
        mesh.Box(new(0, DeskTop - 0.025f, 0), new(1.7f, 0.05f, 0.8f), Palette.Wood, bevel: 0.012f)
            .Box(new(-0.6f, 0.36f, 0), new(0.42f, 0.7f, 0.7f), Palette.DarkWood)
            .Box(new(0.8f, 0.36f, 0), new(0.05f, 0.7f, 0.7f), Palette.DarkWood)
            .Box(new(0.55f, 0.25f, 0.05f), new(0.2f, 0.44f, 0.45f), Palette.Charcoal, bevel: 0.015f);
        // The fronts cover the left pedestal, which spans x = -0.81 to -0.39 and has its front at
        // z = -0.35; moving the pedestal means moving this rectangle too.
        Drawers(mesh, new(-0.79f, 0.06f, 0.38f, 0.63f), z: -0.35f, count: 3, Palette.Wood);
        // Inside this scope y = 0 is the desk top, so the keyboard centred at 0.012 rests on the
        // wood instead of lying on the floor.
        using (mesh.At(Vector3.Up * DeskTop))
        {
            Monitor(scenery);
            mesh.Box(new(0, 0.012f, -0.2f), new(0.46f, 0.024f, 0.16f), Palette.Charcoal, bevel: 0.008f)
                .Floor(new(-0.21f, -0.265f, 0.42f, 0.13f), 0.026f, Palette.Slate)
                .Ellipsoid(new(0.36f, 0.012f, -0.2f), new(0.033f, 0.022f, 0.052f), Palette.Charcoal, sides: 8)
                .Cylinder(new(0.62f, 0, -0.1f), new(0.62f, 0.1f, -0.1f), 0.042f, Palette.Red)
                .Box(new(-0.55f, 0.015f, -0.14f), new(0.22f, 0.03f, 0.3f), Palette.Chalk);
            using (mesh.At(new(-0.66f, 0, 0.22f)))
                TableLamp(mesh, Palette.Green);
        }

        // Slightly smaller than the 1.7 by 0.8 top, so the overhanging edge does not block.
        scenery.Obstacle(1.6f, DeskTop, 0.76f).Shade(new(1.6f, 0.7f));
    }

    public static void SwivelChair(this Scenery scenery)
    {
        var mesh = scenery.ShowcaseDetail.Box(new(0, 0.48f, 0), new(0.48f, 0.09f, 0.46f), Palette.Rust, bevel: 0.04f)
            .Box(new(0, 0.84f, 0.23f), new(0.44f, 0.46f, 0.08f), Palette.Rust, bevel: 0.04f)
            .Box(new(0, 0.58f, 0.27f), new(0.06f, 0.32f, 0.025f), Palette.Charcoal)
            .Post(new(0, 0.1f, 0), 0.35f, 0.03f, Palette.Charcoal);
        // The circle is a flat outline, so a point's Y serves as depth. The five legs fall from
        // the column at 0.13 to castors 0.3 m out, beyond the 0.4 m wide obstacle.
        foreach (var foot in Outlines.Circle(radius: 0.3f, sides: 5))
        {
            mesh.Beam(new(0, 0.13f, 0), new(foot.X, 0.08f, foot.Y), new(0.035f), Palette.Charcoal)
                .Bead(new(foot.X, 0.05f, foot.Y), new(0.035f), Palette.Charcoal);
        }

        scenery.Obstacle(0.4f, 0.9f, 0.4f);
    }

    /// <summary>Its head is at +z.</summary>
    public static void Bed(this Scenery scenery)
    {
        // The bedding is nested: the blanket, the folded sheet and the throw are each wider and
        // higher than the mattress (1.14 wide, top at 0.49) and differ from one another, so no two
        // tops or sides coincide. The sheet also covers the blanket's end at z = 0.45.
        var mesh = scenery.ShowcaseDetail.Box(new(0, 0.22f, 0), new(1.2f, 0.16f, 2.05f), Palette.DarkWood)
            .Box(new(0, 0.5f, 1.03f), new(1.26f, 1, 0.07f), Palette.Wood, bevel: 0.025f)
            .Box(new(0, 0.3f, -1.03f), new(1.26f, 0.6f, 0.07f), Palette.Wood, bevel: 0.025f)
            .Box(new(0, 0.39f, 0), new(1.14f, 0.2f, 1.98f), Palette.Chalk, bevel: 0.06f)
            .Box(new(0, 0.42f, -0.27f), new(1.22f, 0.24f, 1.44f), Palette.Teal, bevel: 0.08f)
            .Box(new(0, 0.45f, 0.38f), new(1.24f, 0.22f, 0.26f), Palette.Cream, bevel: 0.07f)
            .Box(new(0, 0.43f, -0.66f), new(1.25f, 0.25f, 0.4f), Palette.Amber, bevel: 0.08f);
        mesh.Box(new(0, 0.55f, 0.76f), new(0.72f, 0.15f, 0.4f), Color.White, bevel: 0.07f);
        scenery.Obstacle(1.2f, 0.55f, 2.1f).Shade(new(1.2f, 2.1f));
    }

    public static void BedsideTable(this Scenery scenery)
    {
        var mesh = scenery.ShowcaseDetail.Box(new(0, 0.27f, 0), new(0.44f, 0.54f, 0.4f), Palette.DarkWood, bevel: 0.015f);
        Drawers(mesh, new(-0.19f, 0.08f, 0.38f, 0.42f), z: -0.2f, count: 2, Palette.Wood);
        // Sets the lamp on the table's top, which is the full height of the box.
        using (mesh.At(Vector3.Up * 0.54f))
            TableLamp(mesh, Palette.LampLight);
        scenery.Obstacle(0.44f, 0.54f, 0.4f);
    }

    public static void FilingCabinet(this Scenery scenery)
    {
        var mesh = scenery.ShowcaseDetail.Box(new(0, 0.66f, 0), new(0.54f, 1.32f, 0.6f), Palette.Slate, bevel: 0.015f);
        // Four drawers over 1.22 m give a pitch of 0.305 and fronts 0.28 high. The lighter slate
        // sets them off from the body.
        Drawers(mesh, new(-0.24f, 0.07f, 0.48f, 1.22f), z: -0.3f, count: 4, Palette.Slate.Shaded(1.3f));
        scenery.Obstacle(0.54f, 1.32f, 0.6f).Shade(new(0.54f, 0.6f));
    }

    public static void Bookcase(this Scenery scenery)
    {
        const float shelf = 0.45f;
        var (mesh, dice) = (scenery.ShowcaseDetail, new Dice(3));
        mesh.Box(new(0, 0.95f, 0.16f), new(1, 1.9f, 0.03f), Palette.DarkWood)
            .Mirrored(() => mesh.Box(new(0.5f, 0.95f, 0), new(0.04f, 1.9f, 0.36f), Palette.Wood));
        // Boards lie at 0.08, 0.53, 0.98, 1.43 and 1.88; the limit must stay above 1.88 or the
        // case loses its top.
        for (var y = 0.08f; y < 1.9f; y += shelf)
        {
            mesh.Box(new(0, y, 0), new(0.96f, 0.04f, 0.35f), Palette.Wood);
            // The second condition keeps books off the top board, as 1.88 + 0.45 passes 1.9.
            // Elsewhere a row starts at the left and breaks off at a random end, which gives 8 to
            // 12 books at this pitch.
            for (var (x, end) = (-0.46f, dice.Range(0.1f, 0.42f)); x < end && y + shelf < 1.9f; x += 0.075f)
            {
                // Books grow towards -z from just before the back panel, so their spines end
                // unevenly, at -0.13 at the furthest, behind the board's front edge at -0.175. At
                // 0.34 the tallest still clears the board above.
                using (mesh.At(new(0, 0, 0.14f)))
                    mesh.Relief(new(x, y + 0.02f, 0.068f, dice.Range(0.24f, 0.34f)), dice.Range(0.22f, 0.27f), dice.Pick(Spines));
            }
        }

        scenery.Obstacle(1.04f, 1.9f, 0.36f).Shade(new(1, 0.36f));
    }

    public static void Sofa(this Scenery scenery, Color cloth, int seats)
    {
        const float seat = 0.66f;
        var (mesh, width) = (scenery.ShowcaseDetail, seats * seat);
        mesh.Box(new(0, 0.22f, 0), new(width, 0.24f, 0.8f), cloth.Shaded(0.75f), bevel: 0.03f).Mirrored(() => mesh
            .Box(new(width / 2 + 0.08f, 0.36f, 0), new(0.18f, 0.52f, 0.84f), cloth.Shaded(0.88f), bevel: 0.06f)
            .Box(new(width / 2, 0.06f, 0), new(0.06f, 0.12f, 0.7f), Palette.DarkWood));
        // Starts at the centre of the leftmost seat: three seats are 1.98 wide and get cushions at
        // -0.66, 0 and 0.66. The last centre is half a seat short of the limit, so rounding in the
        // sum cannot add or drop one.
        for (var x = (seat - width) / 2; x < width / 2; x += seat)
        {
            mesh.Box(new(x, 0.4f, -0.06f), new(seat - 0.01f, 0.16f, 0.7f), cloth, bevel: 0.06f)
                .Box(new(x, 0.62f, 0.3f), new(seat - 0.01f, 0.5f, 0.22f), cloth, bevel: 0.08f);
        }

        scenery.Obstacle(width + 0.3f, 0.8f, 0.8f).Shade(new(width + 0.3f, 0.8f));
    }

    public static void CoffeeTable(this Scenery scenery)
    {
        // The table's top is at 0.425, and both thin boxes are centred half their own thickness
        // above it, so they lie flat on the wood.
        var mesh = scenery.ShowcaseDetail.Box(new(0, 0.4f, 0), new(1.2f, 0.05f, 0.6f), Palette.Wood, bevel: 0.02f)
            .Box(new(-0.25f, 0.435f, 0), new(0.22f, 0.02f, 0.3f), Palette.Teal)
            .Box(new(0.05f, 0.43f, 0.04f), new(0.22f, 0.01f, 0.3f), Palette.Chalk);
        mesh.Mirrored(() => mesh.Box(new(0.5f, 0.19f, 0), new(0.04f, 0.38f, 0.5f), Palette.Charcoal));
        scenery.Obstacle(1.2f, 0.42f, 0.6f);
    }

    public static void CoffeeCounter(this Scenery scenery)
    {
        var mesh = scenery.ShowcaseDetail.Box(new(0, 0.44f, 0), new(2.2f, 0.88f, 0.6f), Palette.Navy)
            .Box(new(0, 0.9f, 0), new(2.28f, 0.05f, 0.66f), Palette.Wood, bevel: 0.012f)
            .Box(new(-0.6f, 1.13f, 0.12f), new(0.45f, 0.42f, 0.24f), Palette.Red, bevel: 0.04f)
            .Box(new(-0.6f, 1.27f, -0.04f), new(0.4f, 0.12f, 0.2f), Palette.Steel, bevel: 0.02f);
        for (var i = 0; i < 3; i++)
        {
            // The three stacks start at -1.05, -0.34 and 0.37. At 0.68 wide they leave gaps of 3
            // cm and end at 1.05, inside the 2.2 m body. The same loop places the cups, so
            // changing its count alters both.
            Drawers(mesh, new(-1.05f + i * 0.71f, 0.1f, 0.68f, 0.75f), z: -0.3f, count: 2, Palette.Navy.Shaded(1.3f));
            mesh.Cylinder(new(i * 0.16f, 0.92f, -0.05f), new(i * 0.16f, 1.02f, -0.05f), 0.042f, Palette.Chalk, sides: 8);
        }

        scenery.Obstacle(2.2f, 0.92f, 0.6f).Shade(new(2.2f, 0.6f));
    }

    public static void WaterCooler(this Scenery scenery)
    {
        // The body ends at 1 m, where the turned profile of the bottle begins; the slate recess
        // lies 5 mm before the body's front.
        scenery.ShowcaseDetail.Box(new(0, 0.5f, 0), new(0.34f, 1, 0.34f), Palette.Chalk, bevel: 0.03f)
            .Front(Walls.Opening(0, 0.66f, 0.2f, 0.22f), -0.175f, Palette.Slate)
            .Lathe([new(0.05f, 1), new(0.15f, 1.1f), new(0.15f, 1.4f), new(0, 1.44f)], Paint.Glossy(Palette.Sky), sides: 10);
        scenery.Obstacle(0.34f, 1.4f, 0.34f).Shade(new(0.34f));
    }

    public static void PottedPlant(this Scenery scenery)
    {
        const int leaves = 11;
        // The profile goes up the outside, over the rim and inwards to the middle at 0.37, which
        // closes the pot just below where the leaves start.
        var mesh = scenery.ShowcaseDetail
            .Lathe([new(0.15f, 0), new(0.23f, 0.42f), new(0.19f, 0.42f), new(0, 0.37f)], Palette.Terracotta, sides: 10);
        for (var i = 0; i < leaves; i++)
        {
            // Later leaves are shorter and lean further out: the first is 0.62 long at 5 degrees,
            // the last 0.37 at 39. A turn of 137 degrees, close to the golden angle, keeps them
            // from lining up.
            var length = 0.62f - i * 0.025f;
            using (mesh.At(new(0, 0.38f, 0), turn: new(5 + i * 3.4f, i * 137, 0)))
                mesh.Bead(Vector3.Up * length * 0.9f, new(0.11f, length, 0.02f), Palette.Leaf.Shaded(0.85f + 0.12f * (i % 3)));
        }

        scenery.Obstacle(0.4f, 1, 0.4f).Shade(new(0.25f));
    }

    public static void Stove(this Scenery scenery, float ceiling)
    {
        // The pipe starts at 0.8, inside the body that ends at 0.82, and its length is the rest of
        // the way to the ceiling, which must therefore be higher than 0.8.
        scenery.ShowcaseDetail.Box(new(0, 0.04f, 0), new(0.9f, 0.08f, 0.9f), Palette.Brick)
            .Box(new(0, 0.45f, 0), new(0.52f, 0.74f, 0.48f), Palette.Charcoal, bevel: 0.04f)
            .Post(new(0, 0.8f, 0.08f), ceiling - 0.8f, 0.07f, Palette.Charcoal, sides: 8)
            .Front(Walls.Opening(0, 0.32f, 0.32f, 0.3f), -0.245f, Lit(Palette.Yellow), top: Lit(Palette.Red));
        scenery.Obstacle(0.55f, 1.2f, 0.5f);
    }

    public static void Rug(this Scenery scenery, Vector2 size, Color color)
    {
        // The layers lie 2 mm apart, above the room's floor at 0.02. The insets take 0.2 m from
        // each edge, so both sides of the size must exceed 0.4 for a middle to remain.
        var area = Rect.Between(-size / 2, size / 2);
        scenery.ShowcaseDetail.Floor(area, 0.026f, color).Floor(area.Grown(-0.14f), 0.028f, Palette.Cream)
            .Floor(area.Grown(-0.2f), 0.03f, color.Shaded(1.2f));
    }

    /// <summary>Darkens the floor round a piece; that floor lies above the ground's own contact shade.</summary>
    private static void Shade(this Scenery scenery, Vector2 footprint)
    {
        // With this lift the sheer patch lies at 0.037, over the top layer of a rug at 0.03, so a
        // piece standing on a rug still darkens it.
        using (scenery.At(0, 0.025f, 0))
            scenery.ContactShade(Rect.Between(-footprint / 2, footprint / 2), spread: 0.22f).Sheer
                .Floor(Rect.Between(-footprint / 2, footprint / 2), 0.012f, SceneryMaterials.ShadeColor);
    }

    private static void Drawers(MeshBuilder mesh, Rect face, float z, int count, Color color)
    {
        for (var i = 0; i < count; i++)
        {
            // Splits the face into equal pitches from the bottom up and leaves 2.5 cm above each
            // front. A height of 0.63 with three drawers gives a pitch of 0.21 and fronts 0.185
            // high; a pitch of 0.025 or less would leave nothing to draw.
            var drawer = face with { Y = face.Y + face.Height * i / count, Height = face.Height / count - 0.025f };
            mesh.Front(drawer, z - 0.005f, color).Box(new(drawer.Center, z - 0.015f), new(0.12f, 0.02f, 0.02f), Palette.Cream);
        }
    }

    /// <summary>
    /// Stands at the current origin. The shade starts at 0.24, below the stem's end at 0.3, so that
    /// the two join.
    /// </summary>
    private static void TableLamp(MeshBuilder mesh, Color shade) => mesh
        .Post(default, 0.04f, 0.08f, Palette.Amber, sides: 8, topRadius: 0.015f).Post(default, 0.3f, 0.012f, Palette.Amber)
        .Cylinder(Vector3.Up * 0.24f, Vector3.Up * 0.42f, 0.14f, new Paint(shade).Glowing(), endRadius: 0.08f);

    private static void Monitor(Scenery scenery)
    {
        // The casing's front is at 0.13. The screen lies 2 mm before it, the rows 2 mm before the
        // screen and the title 2 mm before those.
        const float z = 0.128f;
        var mesh = scenery.ShowcaseDetail.Box(new(0, 0.01f, 0.18f), new(0.26f, 0.02f, 0.18f), Palette.Charcoal)
            .Box(new(0, 0.12f, 0.19f), new(0.06f, 0.24f, 0.03f), Palette.Charcoal)
            .Box(new(0, 0.36f, 0.15f), new(0.76f, 0.47f, 0.04f), Palette.Charcoal, bevel: 0.012f)
            .Front(new(-0.355f, 0.15f, 0.71f, 0.42f), z, Lit(Palette.Navy), top: Lit(Palette.Teal));
        for (var row = 0; row < 3; row++)
        {
            mesh.Front(new(-0.31f, 0.19f + row * 0.09f, 0.44f, 0.06f), z - 0.002f, Lit(Palette.Chalk))
                .Front(new(0.16f, 0.19f + row * 0.09f, 0.15f, 0.06f), z - 0.002f, Lit(row == 1 ? Palette.Green : Palette.Amber));
        }

        scenery.Lettering("MY STOCK", new(0, 0.505f, z - 0.004f), new(0.6f, 0.05f), Color.White, nightGlow: 1);
    }

    /// <summary>
    /// Makes screens and the stove's fire glow by themselves, so they do not depend on the light in
    /// the room.
    /// </summary>
    private static Paint Lit(Color color) => new Paint(color).Glowing(0.6f);
}
