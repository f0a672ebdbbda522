namespace Forecourt.Desktop;

/// <summary>
/// The parts of a shader that are compiled in, each defined in GLSL under its name in capitals. A software rasteriser
/// runs both sides of a branch, so what a surface does not need must not be there at all.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1 << 0,
    Mapped = 1 << 1,
    ColorMap = 1 << 2,
    NormalMap = 1 << 3,
    DecalMap = 1 << 4,
    DirtMap = 1 << 5,
    Cutout = 1 << 6,
    Blended = 1 << 7,
    Unlit = 1 << 8,
    Shiny = 1 << 9,
    Lamplit = 1 << 10,
    DepthOnly = 1 << 11,
    Starry = 1 << 12,
}

/// <summary>The texture unit of each sampler, which has the same name in GLSL.</summary>
internal enum Sampler
{
    ColorMap,
    NormalMap,
    DecalMap,
    DirtMap,
    ShadowMaps,
}
