namespace Forecourt.Content;

/// <summary>
/// Loose things, as bare shapes standing on the frame's origin, so that they serve both in scenery
/// (<c>scenery.Detail.Barrel(...)</c>) and as bodies that can be knocked over.
/// </summary>
public static class Clutter
{
    /// <summary>70 cm high.</summary>
    public static MeshBuilder TrafficCone(this MeshBuilder mesh)
    {
        var orange = Paint.Satin(Color.Hex(0xEC6A2C));
        return mesh.Box(new(0, 0.02f, 0), new(0.4f, 0.04f, 0.4f), orange.Shaded(0.85f))
            .Lathe(
                [new(0.15f, 0.04f), new(0.1f, 0.32f), new(0.07f, 0.48f), new(0.03f, 0.7f), new(0, 0.7f)],
                band => band == 1 ? Palette.Chalk : orange,
                sides: 8);
    }

    /// <summary>A steel drum, 60 cm across and 90 cm high.</summary>
    public static MeshBuilder Barrel(this MeshBuilder mesh, Color color) => mesh.Lathe(
        [
            new(0.3f, 0), new(0.3f, 0.28f), new(0.3f, 0.32f), new(0.3f, 0.58f), new(0.3f, 0.62f), new(0.3f, 0.9f),
            new(0.27f, 0.9f), new(0.27f, 0.87f), new(0, 0.87f),
        ],
        band => Paint.Satin(band is 1 or 3 or 6 ? color.Shaded(0.7f) : color),
        sides: 10);

    /// <summary>A wooden cube with battens.</summary>
    public static MeshBuilder Crate(this MeshBuilder mesh, float size = 0.8f)
    {
        var (batten, face) = (size * 0.12f, Walls.Opening(0, 0, size, size));
        mesh.Box(new(0, size / 2, 0), new(size), Palette.Wood);
        for (var side = 0; side < 4; side++)
        {
            using var turned = mesh.At(default, new(0, side * 90, 0));
            var panel = face.Grown(-batten);
            foreach (var board in panel.Without([Walls.Opening(0, size / 2 - batten / 2, size, batten)]))
                mesh.Front(board, -size / 2 - 0.004f, Palette.Wood.Shaded(0.84f), top: Palette.Wood.Shaded(0.7f));
        }

        return mesh;
    }

    /// <summary>Lying flat on one another, each 66 cm across and 22 cm thick.</summary>
    public static MeshBuilder Tyres(this MeshBuilder mesh, int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            using (mesh.At(new(0.03f * (i % 2), 0.22f * i, 0.02f * (i % 3))))
                mesh.Lathe(
                    [
                        new(0.19f, 0.02f), new(0.29f, 0), new(0.33f, 0.05f), new(0.33f, 0.17f), new(0.29f, 0.22f),
                        new(0.19f, 0.2f), new(0.19f, 0.02f),
                    ],
                    Palette.Rubber,
                    sides: 10);
        }

        return mesh;
    }
}
