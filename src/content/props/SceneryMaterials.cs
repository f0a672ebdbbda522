/*
 * Sets up once the shared materials and shade colour for scenery, which differ in glow, blending,
 * lighting and whether they lie on a surface.
 */
namespace Forecourt.Content;

internal static class SceneryMaterials
{
    public static readonly Color ShadeColor = new(0.05f, 0.05f, 0.08f, 0.42f);

    public static readonly Material Marking = new() { LiesOnSurface = true };
    public static readonly Material Showcase = new() { Emission = new(0.66f, 0.6f, 0.5f) };
    public static readonly Material Sheer = new() { Blend = Blend.Transparent };
    public static readonly Material NightLight = new() { Blend = Blend.Additive, IsUnlit = true, LiesOnSurface = true };
}
