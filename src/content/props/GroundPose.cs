namespace Forecourt.Content;

/// <summary>Where something stands on the ground, and which way it faces.</summary>
public readonly record struct GroundPose(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    /// <summary>A pose given in this one's own space.</summary>
    public GroundPose Moved(float x, float z, float yaw = 0) => new(Position + Rotation * new Vector3(x, 0, z), Yaw + yaw);

    public GroundPose Raised(float height) => this with { Position = Position + Vector3.Up * height };

    public SceneObject Place(SceneObject tree) => tree.At(Position).Turned(Yaw);
}
