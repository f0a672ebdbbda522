namespace Forecourt.Engine;

/// <summary>The window, and how finely the scene is drawn into it.</summary>
public static class Screen
{
    private static readonly PerRun<Options> Chosen = new(() => new());

    /// <summary>The window's size in pixels. Widgets are always drawn at this size.</summary>
    public static Vector2 Size => Runtime.Current.WindowSize;

    /// <summary>The size at which the scene is rendered, as a share of the window's.</summary>
    public static float RenderScale
    {
        get => Chosen.Value.RenderScale;
        set => Chosen.Value.RenderScale = Math.Clamp(value, 0.1f, 1);
    }

    /// <summary>The share of <see cref="RenderScale"/> that the host can afford now; the player's choice stays the ceiling.</summary>
    public static float ScaleUnderLoad
    {
        get => Chosen.Value.ScaleUnderLoad;
        set => Chosen.Value.ScaleUnderLoad = Math.Clamp(value, ScaleGovernor.Floor, 1);
    }

    public static Vector2 RenderSize => Vector2.Max(Vector2.One, Vector2.Round(Size * (RenderScale * ScaleUnderLoad)));

    public static Quality Quality
    {
        get => Chosen.Value.Quality;
        set => Chosen.Value.Quality = value;
    }

    /// <summary>Frames a second at most; 0 follows the display.</summary>
    public static int FrameRateCap
    {
        get => Chosen.Value.FrameRateCap;
        set => Chosen.Value.FrameRateCap = value;
    }

    private sealed class Options
    {
        public float RenderScale { get; set; } = 1;
        public float ScaleUnderLoad { get; set; } = 1;
        public Quality Quality { get; set; }
        public int FrameRateCap { get; set; }
    }
}

public enum Quality
{
    Low,
    Medium,
    High,
}
