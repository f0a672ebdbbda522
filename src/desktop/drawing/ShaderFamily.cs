/*
 * Builds GLSL programs on demand by putting a header of defines before shared source files, and
 * keeps each for reuse. Use looks a variant up by its features and the two quality numbers that
 * the header contains, compiles it on a miss, and leaves it as the program in use, ready for
 * uniforms.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>The variants of one shader, each compiled when it is first needed.</summary>
/// <param name="vertexFiles">Embedded sources, joined in this order.</param>
internal sealed class ShaderFamily(GL gl, string[] vertexFiles, string[] fragmentFiles)
{
    /// <summary>
    /// Quality levels with equal numbers share a variant. A new define that depends on quality must
    /// join this key, or a stale variant would be returned.
    /// </summary>
    private readonly Dictionary<(ShaderFeatures, int ShadowTaps, int Lamps), ShaderProgram> variants = [];

    /// <param name="quality">For a shader that is lit.</param>
    public ShaderProgram Use(ShaderFeatures features = ShaderFeatures.None, QualityLevel? quality = null)
    {
        var key = (features, quality?.ShadowTaps ?? 0, quality?.Lamps ?? 0);
        if (!variants.TryGetValue(key, out var program))
            variants[key] = program = Compile(features, quality);
        gl.UseProgram(program.Handle);
        return program;
    }

    private static string Read(string file)
    {
        // The name must match an embedded resource exactly; otherwise the stream is null and the
        // reader throws.
        using var reader = new StreamReader(typeof(ShaderFamily).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private ShaderProgram Compile(ShaderFeatures features, QualityLevel? quality)
    {
        // GLSL wants the version before all else. ColorMap becomes COLOR_MAP, and None is filtered
        // out because it has no bits.
        string[] header =
        [
            "#version 330 core",
            $"#define MOST_BONES {MeshRenderer.MaxBones}",
            $"#define MOST_LAMPS {QualityLevel.MostLamps}",
            $"#define LAMPS {quality?.Lamps}",
            $"#define SHADOW_TAPS {quality?.ShadowTaps}",
            .. Enum.GetValues<ShaderFeatures>()
                .Where(feature => (features & feature) != 0)
                .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}"),
        ];
        return new(gl, Join(vertexFiles), Join(fragmentFiles));

        string Join(string[] files) => string.Join('\n', header.Concat(files.Select(Read)));
    }
}
