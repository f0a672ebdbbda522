namespace Forecourt.Content;

public static class Bottles
{
    public const float Height = 0.25f;

    /// <summary>Standing on the frame's origin, with a label round its middle.</summary>
    public static MeshBuilder Bottle(this MeshBuilder mesh, Color glass, int sides = 12) => mesh.Lathe(
        [new(0, 0), new(0.033f, 0), new(0.033f, 0.05f), new(0.033f, 0.12f),
            new(0.031f, 0.15f), new(0.014f, 0.2f), new(0.013f, Height), new(0, Height)],
        band => band == 2 ? Palette.Chalk : Paint.Glossy(glass), sides, creaseAngle: 75);
}
