namespace Forecourt.Content;

/// <summary>
/// A level piece of land beside a street. Its own space has its origin in the middle of its road edge, at pavement
/// height; z runs from 0 to <paramref name="Depth"/> away from the road, and x to the right of someone walking in.
/// </summary>
public sealed record Plot(Vector3 Origin, float Yaw, float Width, float Depth)
{
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);
    public Vector3 Center => ToWorld(new(0, 0, Depth / 2));

    /// <summary>The ground that it covers, as (x, z).</summary>
    public Rect Area
    {
        get
        {
            var (near, far) = (ToWorld(new(-Width / 2, 0, 0)), ToWorld(new(Width / 2, 0, Depth)));
            var (min, max) = (Vector3.Min(near, far), Vector3.Max(near, far));
            return Rect.Between(new(min.X, min.Z), new(max.X, max.Z));
        }
    }

    public Vector3 ToWorld(Vector3 local) => Origin + Rotation * local;

    /// <summary>A pose given in the plot's own space.</summary>
    public GroundPose PoseAt(float x, float z, float yaw = 0) => new GroundPose(Origin, Yaw).Moved(x, z, yaw);

    /// <summary>Stands a tree that was built in the plot's own space on the plot.</summary>
    public SceneObject Place(SceneObject tree) => PoseAt(0, 0).Place(tree);
}
