using Jitter2.LinearMath;

namespace Forecourt.Engine;

/// <summary>How one kilogram is spread over a body's solid colliders, all of one density.</summary>
/// <param name="Tensor">The inertia about <paramref name="Center"/>.</param>
internal readonly record struct MassDistribution(Vector3 Center, JSymmetricMatrix Tensor)
{
    /// <summary>Keeps a flat or thin body from having no inertia about some axis.</summary>
    private const float MinMoment = 1e-5f;

    private const float MinVolume = 1e-9f;

    /// <summary>A body without solid colliders turns as a cube of one metre does.</summary>
    private static readonly MassDistribution Shapeless = new(Vector3.Zero, Diagonal(new(1f / 6)));

    public Vector3 Moments => new(Tensor.M11, Tensor.M22, Tensor.M33);

    public static MassDistribution Of(List<Collider> colliders, SceneObject body)
    {
        var (volume, moment, spread) = (0f, Vector3.Zero, JSymmetricMatrix.Zero);
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger || collider.Solid is not { } solid)
                continue;
            var (pose, share) = (RigidPose.Within(collider.Object, body), MathF.Max(solid.Volume, MinVolume));
            var middle = pose * solid.Extent.Center;
            volume += share;
            moment += share * middle;
            spread += share * JSymmetricMatrix.Transform(Diagonal(solid.Spread), JMatrix.CreateFromQuaternion(pose.Rotation));
            spread += share * JSymmetricMatrix.Outer(middle);
        }

        if (volume == 0)
            return Shapeless;
        var center = moment / volume;
        spread = 1 / volume * spread - JSymmetricMatrix.Outer(center);
        return new(center, spread.Trace() * JSymmetricMatrix.Identity - spread);
    }

    public static JSymmetricMatrix Diagonal(Vector3 moments) =>
        new() { M11 = MathF.Max(moments.X, MinMoment), M22 = MathF.Max(moments.Y, MinMoment), M33 = MathF.Max(moments.Z, MinMoment) };
}
