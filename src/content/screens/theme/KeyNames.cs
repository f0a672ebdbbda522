/*
 * Maps a key to the short text drawn on key caps, falling back on its enum name.
 */
namespace Forecourt.Content;

/// <summary>What is printed on the keys.</summary>
public static class KeyNames
{
    /// <summary>
    /// Digits go by offset, so they must stay consecutive in Key: Digit7 is 7 past Digit0 and gives
    /// "7".
    /// </summary>
    public static string Of(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => $"{(char)('0' + (key - Key.Digit0))}",
        Key.Escape => "Esc",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Ctrl",
        Key.LeftAlt or Key.RightAlt => "Alt",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Left => "←",
        Key.Right => "→",
        Key.Minus or Key.KeypadMinus => "−",
        Key.Equals or Key.KeypadPlus => "+",
        Key.MouseLeft => "Click",
        Key.MouseRight => "Right click",
        _ => key.ToString(),
    };
}
