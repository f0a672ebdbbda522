namespace Forecourt.Engine;

/// <summary>A ray prepared for tests against axis-aligned boxes.</summary>
internal readonly struct RaySlabs(Vector3 origin, Vector3 direction)
{
    // A ray along a slab must give huge distances, not the NaN of zero times infinity.
    private readonly Vector3 inverse = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new(1e-20f)), direction);

    /// <param name="entries">Where the ray enters the slab of each axis.</param>
    /// <param name="entry">Where it enters the box; negative when it starts inside.</param>
    public bool Cross(Vector3 min, Vector3 max, out Vector3 entries, out float entry)
    {
        var (toMin, toMax) = ((min - origin) * inverse, (max - origin) * inverse);
        var exits = Vector3.MaxNative(toMin, toMax);
        entries = Vector3.MinNative(toMin, toMax);
        entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        return MathF.Max(entry, 0) <= MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
    }
}
