namespace Forecourt.Content;

/// <summary>What a modelled surface is made of. A plain colour is matt.</summary>
public readonly record struct Paint(Color Color, Finish Finish = default)
{
    public static implicit operator Paint(Color color) => new(color);

    public static Paint Satin(Color color) => new(color, new(Gloss: 0.4f));

    public static Paint Glossy(Color color) => new(color, new(Gloss: 0.9f));

    public static Paint Metal(Color color, float gloss = 0.6f) => new(color, new(gloss, Metal: 1));

    /// <summary>Shines at night, like a lit window or a lamp head.</summary>
    public Paint Glowing(float strength = 1) => this with { Finish = Finish with { NightGlow = strength } };

    public Paint Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}
