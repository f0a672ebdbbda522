namespace Forecourt.Engine;

/// <summary>The local position and rotation of one animated object.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public static BonePose Blend(BonePose from, BonePose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));
}
