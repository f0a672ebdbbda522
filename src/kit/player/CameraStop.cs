namespace Vexo;

/// <summary>
/// Makes its object's colliders something that only the follow camera meets: thin scenery overhead, such as an awning, that
/// walkers, vehicles, paths and aiming pass through.
/// </summary>
public sealed class CameraStop : Component
{
    /// <summary>A layer that meets no other. Its colliders are to be triggers, which no other query looks for.</summary>
    public static int Layer => Layers.Named("Camera stop");

    protected override void OnCreate()
    {
        Object.Layer = Layer;
        if (Physics.LayersCollide(Layer, Layers.Default))
            Physics.SetLayerCollisions(Layer, LayerMask.None);
    }
}
