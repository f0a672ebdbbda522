using SkiaSharp;

namespace Forecourt.Engine;

/// <summary>A picture for an <see cref="Image"/>.</summary>
public sealed class Sprite
{
    /// <summary>A drawing, made anew at each size at which it shows. Draw in white what the image's colour should tint.</summary>
    /// <param name="size">The units in which it draws, from the top left.</param>
    public Sprite(Vector2 size, Action<SKCanvas> draw) => (Size, Draw) = (size, draw);

    /// <summary>A ready picture, which takes a draw of its own.</summary>
    public Sprite(Texture texture) => (Size, Texture) = (new(texture.Width, texture.Height), texture);

    public Vector2 Size { get; }

    internal Action<SKCanvas>? Draw { get; }
    internal Texture? Texture { get; }
}
