namespace Vexo;

public static class MathExtentions
{
    /// <summary>Clamps to 0..1.</summary>
    public static float Clamp(this float value) => Maths.Clamp01(value);

    public static float Clamp(this float value, float minValue, float maxValue) =>
        value < minValue ? minValue : value > maxValue ? maxValue : value;

    public static float Abs(this float value) => MathF.Abs(value);

    public static int Abs(this int value) => Math.Abs(value);

    public static float AbsClamp(this float value) => MathF.Min(value.Abs(), 1);

    /// <summary>Wraps into a range that includes both of its ends.</summary>
    public static int Repeat(this int value, int minValue, int maxValue)
    {
        var length = maxValue - minValue + 1;
        return minValue + ((value - minValue) % length + length) % length;
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static int ToInt(this float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
