namespace Forecourt.Content;

/// <summary>Where something stands on the ground, and which way it faces.</summary>
public readonly record struct GroundPose(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    public SceneObject Place(SceneObject tree) => tree.At(Position).Turned(Yaw);
}
