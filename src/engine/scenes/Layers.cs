namespace Forecourt.Engine;

/// <summary>Up to 32 named groups of objects, for filtering collisions, ray casts and cameras.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Count = 32;

    private static readonly List<string> Names = ["Default"];

    /// <summary>The layer of that name; the first use of a name makes it. Numbers may differ between runs.</summary>
    public static int Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < Count ? name : throw new InvalidOperationException("All layers are in use."));
        return Names.IndexOf(name);
    }
}

/// <summary>A set of <see cref="Layers"/>.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);
    public static readonly LayerMask None = new(0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
