namespace Forecourt.Content;

/// <summary>The keys and sticks behind the named axes and buttons.</summary>
public static class Controls
{
    private const float UnitsPerPixel = 0.1f;

    public static InputMap Map { get; } = new()
    {
        Axes =
        {
            ["Horizontal"] = new() { Negative = [Key.A, Key.Left], Positive = [Key.D, Key.Right], Pad = PadAxis.LeftX },
            ["Vertical"] = new() { Negative = [Key.S, Key.Down], Positive = [Key.W, Key.Up], Pad = PadAxis.LeftY },
            ["Mouse X"] = new() { Mouse = new(UnitsPerPixel, 0) },
            ["Mouse Y"] = new() { Mouse = new(0, UnitsPerPixel) },
        },
    };
}
