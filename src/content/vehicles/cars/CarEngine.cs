/*
 * Adds a simplified engine to a mesh, centred on the current origin with its length along z. The
 * panel at the front reaches 0.115 beyond half the length, so it needs that much extra room.
 */
namespace Forecourt.Content;

/// <summary>What shows of an engine when its lid is gone. It reaches 0.15 above its origin.</summary>
internal static class CarEngine
{
    private const int Cylinders = 4;

    public static void AddTo(MeshBuilder mesh, float length)
    {
        mesh.Box(default, new(0.32f, 0.16f, length), CarPaints.Gunmetal)
            .Box(new(0, 0.1f, 0), new(0.2f, 0.07f, length - 0.04f), Paint.Satin(Palette.Red), bevel: 0.025f)
            .Cylinder(new(0.03f, 0.13f, length * 0.3f), new(0.03f, 0.15f, length * 0.3f), 0.028f, Palette.Yellow, sides: 6)
            .Box(new(-0.33f, 0.03f, -length * 0.25f), new(0.15f, 0.16f, 0.22f), Palette.Plastic)
            .Box(new(-0.33f, 0.03f, length * 0.3f), new(0.11f, 0.14f, 0.11f), Palette.Chalk)
            .Box(new(0.33f, 0.06f, 0), new(0.1f, 0.1f, length * 0.85f), CarPaints.Alloy, bevel: 0.03f)
            .Box(new(0, 0.02f, length / 2 + 0.09f), new(0.7f, 0.18f, 0.05f), CarPaints.Gunmetal);
        for (var i = 0; i < Cylinders; i++)
        {
            // Spreads the four pipes evenly along the block: their z comes to -0.3, -0.1, 0.1 and
            // 0.3 of the length.
            var z = length * 0.8f * ((i + 0.5f) / Cylinders - 0.5f);
            mesh.Tube([new(0.12f, 0.05f, z), new(0.2f, 0.11f, z), new(0.3f, 0.08f, z)], 0.024f, CarPaints.Alloy, sides: 4,
                capped: false);
        }
    }
}
