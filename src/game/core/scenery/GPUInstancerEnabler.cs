namespace Forecourt.Game;

/// <summary>Lets a piece of scenery that never moves be drawn in one go with its neighbours.</summary>
public sealed class GPUInstancerEnabler : Component
{
    /// <summary>By default the first on or below the object.</summary>
    public MeshRenderer? meshRenderer { get; set; }

    protected override void OnStart()
    {
        meshRenderer ??= Object.GetInChildren<MeshRenderer>();
        meshRenderer?.IsStatic = true;
    }
}
