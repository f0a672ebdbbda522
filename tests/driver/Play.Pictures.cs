using SkiaSharp;

namespace Forecourt.Testing;

public sealed partial class Play
{
    private readonly FramePlan plan = new();

    /// <summary>Writes what the player sees now to <c>artifacts/screens/NAME.png</c>. Does nothing without a display.</summary>
    public Play Screenshot(string name)
    {
        if (Photograph() is { } picture)
            Keep(picture, name);
        return this;
    }

    /// <summary>Writes a picture to <c>artifacts/screens/NAME.png</c>.</summary>
    public static void Keep(Texture picture, string name)
    {
        var path = Path.Combine(Repository.Root, "artifacts", "screens", $"{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, picture.Pixels);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Lets a screen fade in, checks that its text fits every window, and takes its screenshot.</summary>
    public Play Photographed(string name) => this.Seconds(0.2f).ExpectTextFits().Screenshot(name);

    /// <summary>What the player sees now; null without a display.</summary>
    public Texture? Photograph() => SharedWindow.Use(window => window.Renderer.Photograph());

    /// <summary>Draws the present frame in a real window, as the program would; null without a display.</summary>
    public FrameCost? Draw() => SharedWindow.Use<FrameCost?>(window =>
    {
        var cost = window.Renderer.Draw();
        window.Present();
        return cost;
    });

    /// <summary>The meshes and textures that the graphics card must keep; 0 without a display.</summary>
    public static int CopiesOnCard() => SharedWindow.Use(window => window.Renderer.Sweep());

    /// <summary>What drawing the present frame would cost once the scenery's shadow stands. Needs no display.</summary>
    public FrameCost Cost()
    {
        plan.Compose(isStill: true);
        plan.Compose();
        return plan.Cost;
    }
}
