/*
 * Turns tagged text into a list of characters that each carry their full style. Parse walks the
 * text once, keeping the current style and a stack of the styles around it. Open derives the inner
 * style from an opening tag, with ParseColor reading its colour; null from Open leaves the tag in
 * the text, character by character.
 */
using System.Globalization;

namespace Forecourt.Engine;

/// <param name="Color">Null keeps the colour of the whole text.</param>
internal readonly record struct TextStyle(float Size, FontWeight Weight, bool IsItalic = false, Color? Color = null);

internal readonly record struct StyledCharacter(char Character, TextStyle Style);

/// <summary>Reads the tags b, i, color and size. Anything else in angle brackets is shown as it stands.</summary>
internal static class RichText
{
    private static readonly Dictionary<string, int> ColorNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF, ["black"] = 0x000000, ["grey"] = 0xA0A6B0, ["red"] = 0xEE6A5C, ["green"] = 0xA0B85D,
        ["blue"] = 0x62A8E8, ["yellow"] = 0xF2D25A, ["orange"] = 0xD89531,
    };

    public static void Parse(string text, TextStyle plain, bool readsTags, List<StyledCharacter> into)
    {
        into.Clear();
        Stack<TextStyle>? outer = null;
        var style = plain;
        for (var i = 0; i < text.Length; i++)
        {
            var end = readsTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            var tag = end < 0 ? [] : text.AsSpan(i + 1, end - i - 1);
            // A closing tag ends the innermost open one, whatever its name; with none open, the
            // style goes back to plain. Setting i to end lets the loop step past the '>'.
            if (tag is "/b" or "/i" or "/color" or "/size")
            {
                (style, i) = (outer is { Count: > 0 } ? outer.Pop() : plain, end);
            }
            else if (Open(tag, style) is { } inner)
            {
                (outer ??= new()).Push(style);
                (style, i) = (inner, end);
            }
            else if (text[i] != '\r')
            {
                // Carriage returns are dropped, so a line end of "\r\n" leaves only the '\n'.
                into.Add(new(text[i], style));
            }
        }
    }

    private static TextStyle? Open(ReadOnlySpan<char> tag, TextStyle style)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        // The key keeps its '=', so "b=1" and a bare "color" match nothing.
        return (equals < 0 ? tag : tag[..(equals + 1)]) switch
        {
            "b" => style with { Weight = FontWeight.Bold },
            "i" => style with { IsItalic = true },
            "color=" when ParseColor(value) is { } color => style with { Color = color },
            "size=" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and < 500 =>
                style with { Size = size },
            _ => null,
        };
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. var digits])
            return ColorNames.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var named) ? Color.Hex(named) : null;
        if (!int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return null;
        // For #11223380 the shift leaves 0x112233, and the low byte 0x80 gives 128 / 255, about
        // half opaque.
        return digits.Length switch { 6 => Color.Hex(bits), 8 => Color.Hex(bits >> 8).WithAlpha((bits & 255) / 255f), _ => null };
    }
}
