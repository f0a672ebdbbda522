namespace Forecourt.Content;

/// <summary>
/// Gathers something that never moves: its meshes, one for each material, with its colliders, lettering and lamps. All
/// are given in one frame, which <see cref="At"/> moves. Props are extension methods that stand at the frame's origin
/// and face -z. Once filled it can be kept, and turned into objects any number of times.
/// </summary>
public sealed partial class Scenery
{
    /// <summary>Metres from which small things are left out.</summary>
    public const float DetailDistance = 55;

    /// <summary>Metres from which a texture gives way to its mean colour, which joins the draw of all plain things.</summary>
    private const float TextureDistance = 70;

    private readonly Dictionary<Layer, MeshBuilder> builders = [];
    private readonly List<(Layer Layer, Mesh Mesh)> meshes = [];
    private readonly MeshBuilder frame = new();

    /// <summary>Painted shapes that are seen from any distance and cast shadows.</summary>
    public MeshBuilder Body => Of(Material.Plain);

    /// <summary>Painted shapes that are seen only from nearby.</summary>
    public MeshBuilder Detail => In(new(Material.Plain, DetailDistance));

    /// <summary>Painted shapes too far off for their shadows to matter.</summary>
    public MeshBuilder Backdrop => In(new(Material.Plain, CastsShadows: false));

    /// <summary>Painted shapes that are lit by day and night as if indoors: a shop window's lining.</summary>
    public MeshBuilder Showcase => In(new(SceneryMaterials.Showcase, CastsShadows: false));

    /// <summary>The same, seen only from nearby: its wares.</summary>
    public MeshBuilder ShowcaseDetail => In(new(SceneryMaterials.Showcase, DetailDistance, CastsShadows: false));

    /// <summary>Paint that lies in the plane of the ground.</summary>
    public MeshBuilder Markings => In(new(SceneryMaterials.Marking, CastsShadows: false));

    /// <summary>See-through shapes, blended by their paint's alpha: panes, and stains on the ground.</summary>
    public MeshBuilder Sheer => In(new(SceneryMaterials.Sheer, DetailDistance, CastsShadows: false));

    /// <summary>Light that is added to what lies behind it, after dark only: lit panes, and pools under lamps.</summary>
    public MeshBuilder NightLight => In(new(SceneryMaterials.NightLight, CastsShadows: false));

    /// <summary>Shapes in one of the <see cref="Surfaces"/>; the texture is laid on them by itself.</summary>
    public MeshBuilder Of(Material? material) => In(new(material ?? Material.Plain));

    /// <summary>Moves the frame until the result is disposed.</summary>
    public MeshBuilder.FrameScope At(float x, float y, float z, float yaw = 0) => frame.At(new(x, y, z), new(0, yaw, 0));

    /// <inheritdoc cref="At(float, float, float, float)"/>
    public MeshBuilder.FrameScope At(GroundPose pose) => frame.At(pose.Position, new(0, pose.Yaw, 0));

    /// <summary>Stands a prop on the frame's ground: <c>Put(2, 5, yaw: 90, Furniture.Bench)</c>.</summary>
    public Scenery Put(float x, float z, float yaw, Action<Scenery> prop) => Put(new(new(x, 0, z), yaw), prop);

    public Scenery Put(GroundPose pose, Action<Scenery> prop)
    {
        using (At(pose))
            prop(this);
        return this;
    }

    /// <summary>Turns the shapes so far into meshes. This needs no scene, so any thread may do it ahead of time.</summary>
    public Scenery Bake()
    {
        foreach (var (layer, builder) in builders.Where(entry => entry.Value.TriangleCount > 0))
        {
            if (layer.Material.Texture is { Repeats: true })
                builder.LayUvs();
            if (Surfaces.MeanColor(layer.Material) is not { } mean)
            {
                meshes.Add((layer, builder.ToMesh()));
                continue;
            }

            var (near, far) = (builder.ToMesh(), builder.ToMesh());
            far.Colors = Array.ConvertAll(far.Colors, color => color * mean);
            meshes.Add((layer with { Reach = TextureDistance }, near));
            meshes.Add((layer with { Material = Material.Plain, From = TextureDistance }, far));
        }

        builders.Clear();
        return this;
    }

    public SceneObject ToObject(string name)
    {
        Bake();
        var (root, afterDark) = (new SceneObject(name), new SceneObject("After dark").Hidden());
        foreach (var (layer, mesh) in meshes)
        {
            var renderer = new MeshRenderer(mesh, layer.Material)
            {
                IsStatic = true,
                MinDistance = layer.From,
                MaxDistance = layer.Reach,
                CastsShadows = layer.CastsShadows,
            };
            (layer.Material == SceneryMaterials.NightLight ? afterDark : root).Add(new SceneObject("Mesh").With(renderer));
        }

        root.Add(parts.Select(part => part()));
        afterDark.Add(lamps.Select(lamp => lamp()));
        return afterDark.Children.Count == 0 ? root : root.Holding(afterDark).With(new NightSwitch { Lights = afterDark });
    }

    private MeshBuilder In(Layer layer) =>
        builders.TryGetValue(layer, out var builder) ? builder : builders[layer] = new(movingWith: frame);

    private readonly record struct Layer(
        Material Material, float Reach = float.PositiveInfinity, bool CastsShadows = true, float From = 0);
}
