namespace Forecourt.Engine;

/// <summary>What drawing something asks of the graphics card.</summary>
public readonly record struct FrameCost(int DrawCalls, int Triangles)
{
    public static FrameCost operator +(FrameCost a, FrameCost b) => new(a.DrawCalls + b.DrawCalls, a.Triangles + b.Triangles);

    /// <summary>The worse of the two in each count.</summary>
    public static FrameCost Max(FrameCost a, FrameCost b) =>
        new(Math.Max(a.DrawCalls, b.DrawCalls), Math.Max(a.Triangles, b.Triangles));
}
