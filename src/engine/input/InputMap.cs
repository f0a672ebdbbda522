namespace Forecourt.Engine;

/// <summary>The game's named axes and buttons.</summary>
public sealed record InputMap
{
    public Dictionary<string, AxisBinding> Axes { get; init; } = [];
    public Dictionary<string, Key[]> Buttons { get; init; } = [];
}

/// <summary>The sources of one axis. The one that is pushed furthest counts.</summary>
public sealed record AxisBinding
{
    public Key[] Positive { get; init; } = [];
    public Key[] Negative { get; init; } = [];

    /// <summary>How fast keys move the eased value, in full travels a second.</summary>
    public float KeySpeed { get; init; } = 3;

    public PadAxis? Pad { get; init; }

    /// <summary>The share of the pad's travel that reads as rest; the remainder is stretched to the full range.</summary>
    public float DeadZone { get; init; } = 0.15f;

    /// <summary>Units per pixel of mouse movement in this frame, along x and y.</summary>
    public Vector2 Mouse { get; init; }

    /// <summary>Units per notch of the wheel.</summary>
    public float Scroll { get; init; }
}
