namespace Forecourt.Content;

public sealed record WindowStyle
{
    public Color Frame { get; init; } = Palette.Chalk;
    public Color? Shutters { get; init; }

    /// <summary>The blossoms in a box under the sill.</summary>
    public Color? Flowers { get; init; }

    public bool HasLintel { get; init; }
    public bool HasCurtains { get; init; }

    /// <summary>Shines after dark.</summary>
    public bool IsLit { get; init; } = true;
}
