namespace Forecourt.Engine;

/// <summary>Smooth gradient noise, the same in every run.</summary>
public static class Noise
{
    /// <summary>About 0..1, and 0.5 at whole coordinates. With a <paramref name="period"/> it tiles.</summary>
    public static float Perlin(float x, float y, int period = 0)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - cellX, y - cellY);

        float Corner(int i, int j)
        {
            var hash = period > 0 ? Hash(Modulo(cellX + i, period), Modulo(cellY + j, period)) : Hash(cellX + i, cellY + j);
            var (gradientX, gradientY) = ((hash & 0xFFFF) / 32767.5f - 1, (hash >> 16) / 32767.5f - 1);
            return gradientX * (dx - i) + gradientY * (dy - j);
        }

        var (u, v) = (Fade(dx), Fade(dy));
        var value = float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), u), float.Lerp(Corner(0, 1), Corner(1, 1), u), v);
        return Maths.Clamp01(0.5f + 0.75f * value);
    }

    /// <summary>Layers of <see cref="Perlin"/>, each twice as fine and half as strong as the last.</summary>
    public static float Fractal(float x, float y, int octaves, int period = 0)
    {
        float sum = 0, total = 0;
        for (var scale = 1; scale < 1 << octaves; scale *= 2)
        {
            sum += Perlin(x * scale, y * scale, period * scale) / scale;
            total += 1f / scale;
        }

        return sum / total;
    }

    /// <summary>An unrelated value in 0..1 for each cell.</summary>
    public static float White(int x, int y) => Hash(x, y) / (float)uint.MaxValue;

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static int Modulo(int value, int period) => (value % period + period) % period;

    private static uint Hash(int x, int y)
    {
        var hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + 0x27D4EB2F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return hash ^ hash >> 15;
    }
}
