namespace Forecourt.Engine;

/// <summary>Where something lies in the room that it has. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>In a layout, a child without a size of its own takes all the room.</summary>
    Stretch,
}

internal static class Aligning
{
    /// <summary>How much of the spare room lies before the thing.</summary>
    public static float Lead(this Align align, float spare) =>
        align switch { Align.Center => spare / 2, Align.End => spare, _ => 0 };
}
