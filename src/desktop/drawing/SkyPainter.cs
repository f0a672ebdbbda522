/*
 * Paints the sky across the viewport with one shader, fed by the frame's atmosphere and a cloud
 * texture that a pool thread begins to compute as soon as the painter is made.
 */
using Texture = Forecourt.Engine.Texture;

namespace Forecourt.Desktop;

/// <summary>Fills what a view has left empty.</summary>
internal sealed class SkyPainter(Gpu gpu)
{
    private const int MapSize = 384;

    private readonly ShaderFamily shader = new(gpu.Gl, ["screen.vert"], ["view.glsl", "sky.frag"]);
    private readonly Task<Texture> clouds = Task.Run(() => Texture.Compute(MapSize, MapSize, CloudsAt, repeats: true));

    public void Draw(Atmosphere atmosphere)
    {
        shader.Use(atmosphere.Stars > 0 ? ShaderFeatures.Starry : ShaderFeatures.None);
        // Waits here if the clouds are not ready yet, and rethrows what failed in computing them.
        gpu.Bind(clouds.Result, Sampler.ColorMap);
        gpu.CoverViewport();
    }

    /// <summary>The channels that <c>sky.frag</c> reads.</summary>
    private static Color CloudsAt(Vector2 uv)
    {
        var density = Billows(uv, cells: 7, octaves: 4);
        var towardsLight = Billows(uv + new Vector2(0.012f, -0.009f), cells: 7, octaves: 3);
        var detail = Billows(uv, cells: 12, octaves: 3);
        return new(0.5f + (density - 0.5f) * 1.7f, 0.5f + (towardsLight - density) * 3, 0.5f + (detail - 0.5f) * 2);
    }

    /// <summary>
    /// The period equals the cell count, so the noise at uv 1 meets that at uv 0 and the texture
    /// tiles without a seam.
    /// </summary>
    private static float Billows(Vector2 uv, int cells, int octaves) =>
        Noise.Fractal(uv.X * cells, uv.Y * cells, octaves, period: cells);
}
