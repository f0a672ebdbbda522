/*
 * Makes renderers for decorable surfaces and files them by kind while the scene is being built, so
 * the lists are complete only once building has ended.
 */
namespace Forecourt.Content;

/// <summary>Gathers, while the dealership is built, all that its owner can decorate.</summary>
internal sealed class DecorTargets
{
    public List<MeshRenderer> ExteriorWalls { get; } = [];
    public List<MeshRenderer> InteriorWalls { get; } = [];
    public List<MeshRenderer> Floors { get; } = [];
    public List<MeshRenderer> Grounds { get; } = [];
    public List<WorldText> Names { get; } = [];

    public static SceneObject Surface(Mesh mesh, List<MeshRenderer> kind, bool castsShadows = false)
    {
        kind.Add(new(mesh) { CastsShadows = castsShadows });
        return new SceneObject("Decorable surface").With(kind[^1]);
    }

    public SceneObject Named(SceneObject sign)
    {
        // A sign without a WorldText fails Require here, before it can be listed.
        Names.Add(sign.Require<WorldText>());
        return sign;
    }
}
