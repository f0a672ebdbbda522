namespace Forecourt.Engine;

/// <summary>Inverse kinematics for arms and legs.</summary>
public static class Limbs
{
    /// <summary>
    /// Bends the two bones above <paramref name="tip"/> so that it lies on the target, or as near as they reach, with the
    /// joint between them towards <paramref name="bend"/> (a world direction).
    /// </summary>
    public static void Reach(SceneObject tip, Vector3 target, Vector3 bend)
    {
        const float straightest = 0.999f;
        var lower = tip.Parent!;
        var upper = lower.Parent!;
        var root = upper.Position;
        var (upperLength, lowerLength) = (Vector3.Distance(root, lower.Position), Vector3.Distance(lower.Position, tip.Position));
        var direction = (target - root).Normalized;
        var span = Math.Clamp(
            Vector3.Distance(root, target), MathF.Abs(upperLength - lowerLength) + 0.01f, (upperLength + lowerLength) * straightest);

        var along = (upperLength * upperLength - lowerLength * lowerLength + span * span) / (2 * span);
        var aside = MathF.Sqrt(MathF.Max(upperLength * upperLength - along * along, 0));
        Aim(upper, lower, root + direction * along + bend.ProjectOnPlane(direction).Normalized * aside);
        Aim(lower, tip, root + direction * span);
    }

    private static void Aim(SceneObject bone, SceneObject end, Vector3 point) =>
        bone.Rotation = Quaternion.FromTo(end.Position - bone.Position, point - bone.Position) * bone.Rotation;
}
