using System.Globalization;

namespace Forecourt.Game;

/// <summary>Small helpers for rich text, chance and lists.</summary>
public static class Utils
{
    public static string Bold(string text) => $"<b>{text}</b>";

    public static string Italic(string text) => $"<i>{text}</i>";

    public static string Color(string text, string color) => $"<color={color}>{text}</color>";

    public static string Size(string text, int size) => FormattableString.Invariant($"<size={size}>{text}</size>");

    /// <summary>A whole number with its thousands grouped.</summary>
    public static string GetFormat(float number) => number.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA; anything else is white.</summary>
    public static Color GetColorByHex(string text)
    {
        var digits = text.Length <= 4 ? string.Concat(text.Select(digit => new string(digit, 2))) : text;
        if (digits.Length is not (6 or 8) || !digits.All(char.IsAsciiHexDigit))
            return Engine.Color.White;
        var channels = Convert.FromHexString(digits.PadRight(8, 'F'));
        return Engine.Color.Rgb(channels[0], channels[1], channels[2], channels[3]);
    }

    public static string GetHexByColor(Color color) => Convert.ToHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B)]);

    public static Quaternion RandomQuaternion() => Quaternion.Euler(Chance.Range(0, 179), Chance.Range(0, 179), Chance.Range(0, 179));

    /// <summary>From x up to, but never, y.</summary>
    public static int GetRandomIntByVector2(Vector2 range) => Chance.Range((int)range.X, (int)range.Y);

    public static float GetRandomFloatByVector2(Vector2 range) => Chance.Range(range.X, range.Y);

    public static bool GetBoolByRandom01(float probability) => Chance.Value < probability;

    /// <summary>Shows how full a bar is by its width.</summary>
    public static void SetUIBar(SceneObject bar, float ratio) => bar.LocalScale = new(ratio, 1, 1);

    public static T GetRandomItemToList<T>(IReadOnlyList<T> list) => Chance.Pick(list);

    public static void RemoveRandomItemToList<T>(List<T> list) => list.RemoveAt(Chance.Range(0, list.Count));

    public static void SetActiveList(IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var each in objects)
            each.Active = active;
    }

    /// <summary>Shows the object at the index and hides the others.</summary>
    public static void ShowOnly(IReadOnlyList<SceneObject> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].Active = i == index;
    }

    /// <summary>Destroyed objects count as empty entries.</summary>
    public static void RemoveNullToList<T>(List<T> list) =>
        list.RemoveAll(item => item is null or IDestroyable { IsDestroyed: true });

    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);
}
