namespace Forecourt.Engine;

/// <summary>One colour, or a gradient downwards or across.</summary>
internal readonly record struct Shading(Color From, Color To, bool IsAcross)
{
    public Shading(Color color) : this(color, color, IsAcross: false) { }

    public bool IsClear => From.A <= 0 && To.A <= 0;

    /// <param name="share">A point of the shape, 0..1 from its bottom left.</param>
    public Color At(Vector2 share) => Color.Lerp(From, To, IsAcross ? share.X : 1 - share.Y);
}
