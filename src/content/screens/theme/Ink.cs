namespace Forecourt.Content;

/// <summary>The colours of the screens.</summary>
public static class Ink
{
    public static readonly Color Text = Color.Hex(0xF7F5F0);
    public static readonly Color Muted = Color.Hex(0xA4ACB9);

    /// <summary>The main action.</summary>
    public static readonly Color Accent = Palette.Amber;

    /// <summary>Text and icons on <see cref="Accent"/> or <see cref="Gain"/>.</summary>
    public static readonly Color OnAccent = Color.Hex(0x1E1606);

    public static readonly Color Gain = Palette.Green;
    public static readonly Color Loss = Color.Hex(0xEE7B6B);
    public static readonly Color Info = Color.Hex(0x74B3E3);

    public static readonly Color Panel = Color.Hex(0x171B23).WithAlpha(0.96f);

    /// <summary>A panel that lets the scene show through, for the HUD.</summary>
    public static readonly Color Glass = Color.Hex(0x12161D).WithAlpha(0.72f);

    /// <summary>What stands out from a panel.</summary>
    public static readonly Color Raised = Color.White.WithAlpha(0.055f);

    /// <summary>What is let into a panel.</summary>
    public static readonly Color Sunken = Color.Black.WithAlpha(0.32f);

    public static readonly Color Line = Color.White.WithAlpha(0.09f);
    public static readonly Color Track = Color.White.WithAlpha(0.13f);
    public static readonly Color Backdrop = Color.Hex(0x070A10).WithAlpha(0.55f);
    public static readonly Color Shadow = Color.Black.WithAlpha(0.45f);
}
