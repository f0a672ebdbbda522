namespace Forecourt.Engine;

/// <summary>What a <see cref="Quality"/> spends.</summary>
/// <param name="ShadowMapSize">Texels along the side of each of the sun's two maps.</param>
/// <param name="ShadowTaps">Looks into the map for each pixel; more make a softer edge.</param>
/// <param name="ShadowDistance">Metres within which moving things throw shadows.</param>
/// <param name="Samples">Of multisampling; with 1, edges are smoothed by a filter instead.</param>
/// <param name="KeepsSceneryShadow">
/// A copy of each map's scenery is kept aside, from which the parts that moving things leave are copied back: quicker than
/// drawing the scenery there again, for a map's worth of memory each.
/// </param>
public sealed record QualityLevel(int ShadowMapSize, int ShadowTaps, float ShadowDistance, int Lamps, int Samples, bool KeepsSceneryShadow)
{
    public const int MostLamps = 16;

    // On Low one look into the sun's map, which the sampler already blends between four texels, keeps the edge soft
    // enough: a processor shading every pixel pays for each look. At the highest level, the copies of the maps'
    // scenery would take 64 MB.
    private static readonly QualityLevel[] Levels =
    [
        new(ShadowMapSize: 2048, ShadowTaps: 1, ShadowDistance: 60, Lamps: 6, Samples: 1, KeepsSceneryShadow: true),
        new(ShadowMapSize: 3072, ShadowTaps: 8, ShadowDistance: 90, Lamps: 10, Samples: 4, KeepsSceneryShadow: true),
        new(ShadowMapSize: 4096, ShadowTaps: 16, ShadowDistance: 130, Lamps: MostLamps, Samples: 8, KeepsSceneryShadow: false),
    ];

    public static QualityLevel Of(Quality quality) => Levels[(int)quality];
}
