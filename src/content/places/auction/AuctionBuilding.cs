/*
 * Models the auction hall's fixed exterior once, on the first read of Scenery, and hands later
 * readers the same result. Model raises the shell and roof, then has Side dress each wall, Portico
 * build the front and Cupola crown the ridge. Side, its openings and Cupola draw in local frames
 * set by EachSide or At, and on a wall a more negative z lies further out. Footprint and PorticoZ
 * also place the yard's paving, carpet and bunting and the entrance target, so moving either moves
 * those too.
 */
namespace Forecourt.Content;

/// <summary>The auction hall from outside, in its plot's space: brick, behind a stone portico and under a copper cupola.</summary>
internal static class AuctionBuilding
{
    public const float PorticoZ = 13.4f;

    /// <summary>
    /// The rectangle lies on the ground, its Y being z: x runs from -14 to 14 and z from 17 to 42,
    /// so Footprint.Y is the front wall, 3.6 m behind PorticoZ.
    /// </summary>
    public static readonly Rect Footprint = new(-14, 17, 28, 25);
    public static readonly Paint Gilt = Paint.Satin(Color.Hex(0xE6B85A));

    private const float Eaves = 7.6f, Rise = 4.2f, ColumnHeight = 6.1f, PorticoHalf = 6.4f;

    private static readonly Color Dressing = Color.Hex(0xEFE5CF);
    private static readonly Paint Copper = Paint.Satin(Color.Hex(0x5FA08F));

    public static Scenery Scenery => field ??= Model();

    /// <summary>A gavel about a metre across, in the frame's xy plane.</summary>
    public static void Emblem(MeshBuilder mesh, Vector3 center, float size)
    {
        using (mesh.At(center, new(0, 0, 40), new(size)))
        {
            // The handle runs from -0.5 up to 0.16, where the head begins. The mirrored call below
            // adds a cap beyond either end of the head, and the frame then tilts it all by 40
            // degrees.
            mesh.Relief(Walls.Opening(0, -0.5f, 0.09f, 0.66f), 0.04f, Gilt).Relief(Walls.Opening(0, 0.16f, 0.4f, 0.25f), 0.05f, Gilt);
            mesh.Mirrored(() => mesh.Relief(new(0.23f, 0.13f, 0.08f, 0.31f), 0.05f, Gilt));
        }
    }

    private static Scenery Model()
    {
        var scenery = new Scenery();
        scenery.Shell(Footprint, Eaves, Cladding.Brick);
        // The courses stack: this one starts at 6.85 m, where the piers of Side end, and its 0.45
        // m reach the next one's foot at 7.3 m.
        scenery.Course(Footprint, Eaves - 0.75f, new(0.1f, 0.45f), Dressing);
        scenery.Course(Footprint, Eaves - 0.3f, new(0.28f, 0.2f), Dressing);
        scenery.HipRoof(Footprint, new(Eaves, Rise, Cladding.Slates));
        scenery.EachSide(Footprint, (side, width) => Side(scenery, side, width));
        Portico(scenery);
        // The ridge is at 11.8 m and the cupola starts at 11 m. The roof falls 4.2 m over 12.5 m,
        // so 1.7 m from the ridge it is about 0.57 m lower, and the sunken foot leaves no gap
        // there.
        using (scenery.At(0, Eaves + Rise - 0.8f, Footprint.Center.Y))
            Cupola(scenery);
        return scenery;
    }

    private static void Side(Scenery scenery, WallSide side, float width)
    {
        scenery.Body.Relief(Walls.Opening(0, 0, width + 0.27f, 0.9f), 0.14f, Palette.Stone);
        float[] piers = [.. Fences.Spaced(width - 0.8f, 3.9f)];
        foreach (var x in piers)
            scenery.Body.Relief(Walls.Opening(x, 0.9f, 0.7f, Eaves - 1.65f), 0.12f, Dressing);
        // Openings go midway between neighbouring piers. The door replaces the window only if a
        // front midpoint lies within 1 m of the axis, so another pier spacing could lose the
        // doorway.
        foreach (var x in piers.Zip(piers.Skip(1), (left, right) => (left + right) / 2))
        {
            if (side == WallSide.Front && MathF.Abs(x) < 1)
                Doorway(scenery);
            else
                ArchedWindow(scenery, x);
        }
    }

    private static void ArchedWindow(Scenery scenery, float x)
    {
        var pane = Walls.Opening(x, 1.8f, 1.6f, 3.2f);
        scenery.Window(pane, new() { Frame = Dressing });
        Fanlight(scenery, new(x, pane.Max.Y + 0.09f), pane.Width / 2);
    }

    private static void Fanlight(Scenery scenery, Vector2 foot, float radius)
    {
        // Each layer lies a little further out than the last: surround at -0.025, glass at -0.04,
        // night glow and bars at -0.05. At equal depths the faces would flicker through one
        // another.
        scenery.Body.Face(Arch(radius + 0.18f, -0.025f), Vector3.Back, Dressing)
            .Face(Arch(radius, -0.04f), Vector3.Back, Paint.Glossy(Color.Hex(0x6F93AE)));
        scenery.NightLight.Face(Arch(radius, -0.05f), Vector3.Back, Palette.Amber);
        // Two steps from 45 to 135 degrees give three glazing bars, at 45, 90 and 135.
        foreach (var end in Outlines.Arc(foot, radius, from: 45, to: 135, steps: 2))
            scenery.Detail.Beam(new(foot, -0.05f), new(end, -0.05f), new(0.05f), Dressing);

        Vector3[] Arch(float size, float z) =>
            [.. Outlines.Arc(foot, size, from: 0, to: 180, steps: 8).Select(point => new Vector3(point, z))];
    }

    private static void Doorway(Scenery scenery)
    {
        var mesh = scenery.Body;
        mesh.Relief(Walls.Opening(0, 0, 3.2f, 3.5f), 0.2f, Dressing).Relief(Walls.Opening(0, 3.5f, 3.5f, 0.2f), 0.36f, Dressing);
        // The dark backing shows through the 3 cm slit between the leaves, each of which starts
        // 0.015 m from the axis.
        mesh.Front(Walls.Opening(0, 0, 2.6f, 3.2f), -0.21f, Palette.Charcoal);
        mesh.Mirrored(() => mesh
            .Relief(new(0.015f, 0.02f, 1.26f, 3.15f), 0.24f, Paint.Satin(Palette.Wine))
            .Relief(new(0.22f, 0.3f, 0.85f, 0.8f), 0.26f, Paint.Satin(Palette.Wine.Shaded(0.8f)))
            .Cylinder(new(0.12f, 1, -0.31f), new(0.12f, 1.6f, -0.31f), 0.022f, Gilt, sides: 6));
        // 0.645 is the middle of a leaf, 0.015 + 1.26 / 2, and -0.25 puts the pane just before the
        // leaf's face at 0.24.
        foreach (var side in (int[])[-1, 1])
            scenery.DarkPane(Walls.Opening(side * 0.645f, 1.4f, 0.85f, 1.5f), -0.25f, isLit: true);
        Fanlight(scenery, new(0, 3.75f), radius: 1.3f);
        scenery.NightLamp(new(0, 4, -2.2f), range: 11);
    }

    private static void Portico(Scenery scenery)
    {
        foreach (var x in (float[])[-5.8f, -2.2f, 2.2f, 5.8f])
            scenery.Put(x, PorticoZ + 0.6f, 0, Column);

        // The roof runs 11 m back, 7.4 m past the front wall. There the hall's front slope has
        // risen about 7.4 * 4.2 / 12.5 = 2.5 m, the height of this gable, so its ridge ends
        // against the slates.
        var plan = new Rect(-PorticoHalf, PorticoZ, 2 * PorticoHalf, 11);
        scenery.Body.Block(new(-PorticoHalf, ColumnHeight, PorticoZ), new(PorticoHalf, Eaves, Footprint.Y), Dressing)
            .Block(new(-PorticoHalf - 0.25f, Eaves - 0.16f, PorticoZ - 0.25f),
                new(PorticoHalf + 0.25f, Eaves + 0.02f, Footprint.Y), Dressing);
        scenery.GableRoof(plan, new(Eaves, Rise: 2.5f, Cladding.Slates), Dressing, facesRoad: true);
        using (scenery.At(0, 0, PorticoZ))
        {
            scenery.SignBoard(Walls.Opening(0, ColumnHeight + 0.12f, 12, 1.1f), "RURO DERIROZ AUCTIONS", Palette.Wine, Gilt.Color);
            scenery.Body.Disc(new(0, Eaves + 1.1f, -0.02f), 0.95f, Vector3.Back, Gilt, sides: 20)
                .Disc(new(0, Eaves + 1.1f, -0.04f), 0.87f, Vector3.Back, Palette.Wine, sides: 20);
            Emblem(scenery.Body, new(0, Eaves + 1.1f, -0.04f), size: 1.3f);
        }
    }

    private static void Column(Scenery scenery)
    {
        // The shaft is turned from 0.4 m, the top of the plinth, to 5.9 m, where the 0.2 m capital
        // fills the rest up to the beam at ColumnHeight.
        const float top = ColumnHeight - 0.2f;
        scenery.Body.Box(new(0, 0.2f, 0), new(1.05f, 0.4f, 1.05f), Palette.Stone, bevel: 0.03f)
            .Box(new(0, top + 0.1f, 0), new(1, 0.2f, 1), Dressing)
            .Lathe(
                [new(0.48f, 0.4f), new(0.48f, 0.54f), new(0.39f, 0.64f), new(0.39f, 2), new(0.32f, top - 0.3f), new(0.46f, top)],
                Dressing, sides: 12);
        scenery.Obstacle(0.9f, ColumnHeight, 0.9f).ContactShade(radius: 1.1f);
    }

    private static void Cupola(Scenery scenery)
    {
        var lantern = new Rect(-1.7f, -1.7f, 3.4f, 3.4f);
        scenery.Body.Box(new(0, 2, 0), new(lantern.Width, 4, lantern.Height), Dressing);
        scenery.EachSide(lantern, (_, _) => scenery.Window(Walls.Opening(0, 1.7f, 1.5f, 1.7f), new()));
        scenery.Course(lantern, 4, new(0.25f, 0.22f), Dressing);
        scenery.Body.Lathe([new(1.8f, 4.2f), new(1.68f, 5), new(1.2f, 5.8f), new(0.4f, 6.3f), new(0.1f, 6.8f), new(0, 8.2f)],
            Copper, sides: 12)
            .Sphere(new(0, 7.2f, 0), 0.24f, Gilt, sides: 8);
    }
}
