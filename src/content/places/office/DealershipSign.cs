/*
 * Builds the corner sign and the texts that carry the business's name. Build draws the fixed parts
 * about the sign's own origin, and whoever calls it sets them at Pose. Names applies Pose itself
 * and returns separate objects, since their text can change while the mesh stays. Both work from
 * Depth, BoardY and Board, so the name keeps its place on the panel when these change.
 */
namespace Forecourt.Content;

/// <summary>The big sign on the corner, which is the first that the player sees of his dealership.</summary>
internal static class DealershipSign
{
    /// <summary>
    /// Thickness of the amber board. The navy panel's face lies 0.205 m from the middle and the
    /// name 0.23 m, so a thicker panel could swallow the name.
    /// </summary>
    private const float Depth = 0.36f;
    /// <summary>
    /// Height of the board's middle; the board spans 4.35 to 6.25 m.
    /// </summary>
    private const float BoardY = 5.3f;

    /// <summary>Turned towards the crossroads.</summary>
    public static readonly GroundPose Pose = new(new(-16.3f, 0, 1.6f), Yaw: 12);

    private static readonly Vector2 Board = new(6.6f, 1.9f);

    /// <summary>
    /// Goes from the tail over the roof to the nose, and closes along the sill at y 0.2.
    /// </summary>
    private static readonly Vector2[] CarOutline =
    [
        new(-1.75f, 0.2f), new(-1.8f, 0.48f), new(-1.62f, 0.66f), new(-0.85f, 0.78f), new(-0.38f, 1.2f), new(0.1f, 1.27f),
        new(0.75f, 1.2f), new(1.3f, 0.8f), new(1.72f, 0.72f), new(1.8f, 0.45f), new(1.75f, 0.2f),
    ];

    /// <summary>The owner's name for the business, on both faces.</summary>
    public static IEnumerable<SceneObject> Names() => ((float[])[0, 180]).Select(yaw =>
        Pose.Moved(0, 0, yaw).Moved(x: 0, z: -Depth / 2 - 0.05f).Raised(BoardY).Place(Name(new(Board.X - 0.9f, 0.8f))));

    /// <param name="room">The width that it may fill, and the height of its capitals.</param>
    public static SceneObject Name(Vector2 room) => new SceneObject("Office name").With(
        new WorldText { MaxWidth = room.X, Height = room.Y, Color = Palette.Chalk, NightGlow = 1, IsRich = false });

    public static void Build(Scenery scenery)
    {
        var (mesh, amber) = (scenery.Body, Paint.Satin(Palette.Amber).Glowing(0.5f));
        foreach (var x in (ReadOnlySpan<float>)[-2.4f, 2.4f])
        {
            // The posts end at the board's middle. Being 0.26 m thick, they vanish inside its 0.36
            // m.
            scenery.Solid(new(x - 0.13f, 0, -0.13f), new(x + 0.13f, BoardY, 0.13f), Palette.Chalk);
            scenery.Solid(new(x - 0.28f, 0, -0.28f), new(x + 0.28f, 0.9f, 0.28f), Cladding.Brick.Color, Surfaces.Brick);
        }

        using (mesh.At(new(0, BoardY, 0)))
        {
            // The navy panel is 0.44 m smaller and 0.05 m deeper, so it stands out on both faces
            // within an amber rim 0.22 m wide.
            mesh.Extrude(Outlines.RoundedRectangle(Board, radius: 0.4f), Depth, amber)
                .Extrude(Outlines.RoundedRectangle(Board - new Vector2(0.44f), radius: 0.22f), Depth + 0.05f, Palette.Navy);
        }

        mesh.Box(new(0, 3.92f, 0), new(5.4f, 0.6f, Depth), new Paint(Palette.Chalk).Glowing(0.6f), bevel: 0.05f);
        // The origin moves to the board's top edge, on which the car stands. Its wheels reach 2 cm
        // below that.
        using (mesh.At(new(0, BoardY + Board.Y / 2, 0)))
            Emblem(mesh);
        for (var side = 0; side < 2; side++)
        {
            using var turned = scenery.At(0, 0, 0, yaw: side * 180);
            scenery.Lettering("BUY  ·  SELL  ·  TRADE", new(0, 3.92f, -Depth / 2 - 0.02f), new(4.8f, 0.3f), Palette.Red);
            foreach (var x in Fences.Spaced(Board.X - 0.9f, spacing: 0.48f))
            {
                // Bulbs at 0.84 m from the middle run along the centre of the amber rim, which
                // lies between 0.73 and 0.95 m.
                foreach (var y in (ReadOnlySpan<float>)[BoardY - 0.84f, BoardY + 0.84f])
                    scenery.Detail.Bead(new(x, y, -Depth / 2), new(0.075f), new Paint(Color.Hex(0xFFF4D0)).Glowing());
            }
        }
    }

    private static void Emblem(MeshBuilder mesh)
    {
        // Each layer is a little deeper than the one beneath, so it shows on both faces: body
        // 0.24, windows 0.27, pillar 0.29. Likewise the hubs are longer than the tyres.
        Vector2[] windows = [new(-0.66f, 0.8f), new(-0.32f, 1.1f), new(0.1f, 1.16f), new(0.68f, 1.1f), new(1.06f, 0.8f)];
        mesh.Extrude(CarOutline, depth: 0.24f, Paint.Glossy(Palette.Red).Glowing(0.6f), bevel: 0.04f)
            .Extrude(windows, depth: 0.27f, new Paint(Palette.Chalk).Glowing(0.7f))
            .Box(new(0.25f, 0.98f, 0), new(0.08f, 0.4f, 0.29f), Palette.Red)
            .Mirrored(() => mesh.Cylinder(new(1.1f, 0.3f, -0.15f), new(1.1f, 0.3f, 0.15f), 0.32f, Palette.Charcoal, sides: 14)
                .Cylinder(new(1.1f, 0.3f, -0.17f), new(1.1f, 0.3f, 0.17f), 0.16f, new Paint(Palette.Chalk).Glowing(0.7f)));
    }
}
