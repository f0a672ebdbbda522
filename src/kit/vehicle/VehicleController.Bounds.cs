namespace Vexo;

public partial class VehicleController
{
    private const float VisibilityCheckInterval = 0.5f;

    private float LastCheckVisibleTime = float.NegativeInfinity;

    /// <summary>The renderers whose visibility stands for the vehicle's; by default its largest.</summary>
    public MeshRenderer[] BaseViews { get; set; } = [];

    /// <summary>Around everything that it showed at creation, in its own space.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>The largest side of <see cref="Bounds"/>.</summary>
    public float Size { get; private set; }

    /// <summary>Up to half a second old, because wheels, sounds and effects ask in every frame.</summary>
    public bool VehicleIsVisible
    {
        get
        {
            if (Time.Now - LastCheckVisibleTime > VisibilityCheckInterval)
                (field, LastCheckVisibleTime) = (Array.Exists(BaseViews, static view => view.IsVisible), Time.Now);
            return field;
        }
    }

    private void Measure()
    {
        Matrix4x4.Invert(Object.WorldMatrix, out var toLocal);
        var views = Object.GetAllInChildren<MeshRenderer>()
            .ConvertAll(view => (Renderer: view, Box: view.Mesh.Bounds.Transformed(view.Object.WorldMatrix * toLocal)));
        var all = views.Select(view => view.Box).Aggregate((sum, box) => sum.Enclosing(box));
        Bounds = all with { Size = all.Size * Object.WorldScale };
        Size = MathF.Max(Bounds.Size.X, MathF.Max(Bounds.Size.Y, Bounds.Size.Z));
        if (BaseViews.Length == 0)
            BaseViews = [views.MaxBy(view => view.Box.Size.LengthSquared()).Renderer];

        Object.Add(new SceneObject("Collider for AI detection")
            .OnLayer(B.GameSettings.LayerForAiDetection)
            .With(new BoxCollider { Center = Bounds.Center, Size = Bounds.Size, IsTrigger = true }));
    }
}
