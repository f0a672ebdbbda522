namespace Forecourt.Engine;

/// <summary>What a <see cref="Quality"/> spends.</summary>
/// <param name="ShadowMapSize">Texels along the side of each of the sun's two maps.</param>
/// <param name="ShadowTaps">Looks into the map for each pixel; more make a softer edge.</param>
/// <param name="ShadowDistance">Metres within which moving things throw shadows.</param>
/// <param name="Samples">Of multisampling; with 1, edges are smoothed by a filter instead.</param>
public sealed record QualityLevel(int ShadowMapSize, int ShadowTaps, float ShadowDistance, int Lamps, int Samples)
{
    public const int MostLamps = 16;

    // On Low one look into the sun's map, which the sampler already blends between four texels, keeps the edge soft
    // enough: a processor shading every pixel pays for each look.
    private static readonly QualityLevel[] Levels =
    [
        new(ShadowMapSize: 2048, ShadowTaps: 1, ShadowDistance: 60, Lamps: 6, Samples: 1),
        new(ShadowMapSize: 3072, ShadowTaps: 8, ShadowDistance: 90, Lamps: 10, Samples: 4),
        new(ShadowMapSize: 4096, ShadowTaps: 16, ShadowDistance: 130, Lamps: MostLamps, Samples: 8),
    ];

    public static QualityLevel Of(Quality quality) => Levels[(int)quality];
}
