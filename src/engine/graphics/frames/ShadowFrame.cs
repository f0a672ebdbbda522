namespace Forecourt.Engine;

/// <summary>A square of the world as the sun sees it.</summary>
public readonly struct ShadowFrame
{
    /// <summary>Metres along the light that a map covers.</summary>
    public const float Depth = 500;

    internal ShadowFrame(Vector3 centre, Vector3 sunDirection, float width, int texels)
    {
        (Centre, SunDirection, TexelSize) = (centre, sunDirection, width / texels);
        var up = MathF.Abs(sunDirection.Y) > 0.99f ? Vector3.Forward : Vector3.Up;
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Look(sunDirection, up)));

        // Moving by whole texels keeps the edges of shadows still.
        var origin = Vector3.Round(Vector3.Transform(centre, toLight) / TexelSize) * TexelSize;
        WorldToMap = toLight * Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateScale(2 / width, 2 / width, 2 / Depth);
    }

    /// <summary>To -1..1 on every axis, with depth rising away from the sun.</summary>
    public Matrix4x4 WorldToMap { get; }

    /// <summary>In metres.</summary>
    public float TexelSize { get; }

    internal Vector3 Centre { get; }
    internal Vector3 SunDirection { get; }

    /// <summary>The part of the map, in -1..1, on which a box and its shadow lie.</summary>
    internal Rect Footprint(in Bounds bounds)
    {
        var mapped = bounds.Transformed(WorldToMap);
        return new(mapped.Min.X, mapped.Min.Y, mapped.Size.X, mapped.Size.Y);
    }

    internal bool Touches(in Bounds bounds) =>
        Footprint(bounds) is var area && area.Min is { X: < 1, Y: < 1 } && area.Max is { X: > -1, Y: > -1 };

    /// <summary>Whether the box keeps clear of the rim, where this map gives way to the next.</summary>
    internal bool Holds(in Bounds bounds) =>
        Footprint(bounds) is var area && area.Min is { X: > -0.9f, Y: > -0.9f } && area.Max is { X: < 0.9f, Y: < 0.9f };
}
