namespace Forecourt.Content;

/// <summary>The joints of a figure, parents first. Each right limb follows its left twin by <see cref="Skeleton.Twin"/>.</summary>
public enum BodyPart
{
    Hips,
    Chest,
    Head,
    LeftArm,
    LeftForearm,
    LeftHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightArm,
    RightForearm,
    RightHand,
    RightThigh,
    RightShin,
    RightFoot,
}

/// <summary>A person of 1.75 m, standing with hanging arms on the origin and facing +z. At rest no joint is turned.</summary>
public static class Skeleton
{
    public const int Twin = BodyPart.RightArm - BodyPart.LeftArm;
    public const float LegBone = 0.42f;
    public const float AnkleHeight = 0.08f;
    public const float UpperArm = 0.29f;
    public const float Forearm = 0.26f;

    public static IReadOnlyList<BodyPart> Parts { get; } = Enum.GetValues<BodyPart>();

    /// <summary>A left part, or its twin when the side is +1.</summary>
    public static BodyPart OnSide(this BodyPart left, int side) => side < 0 ? left : left + Twin;

    public static BodyPart? ParentOf(BodyPart part) => part switch
    {
        BodyPart.Hips => null,
        BodyPart.LeftArm or BodyPart.RightArm => BodyPart.Chest,
        BodyPart.LeftThigh or BodyPart.RightThigh => BodyPart.Hips,
        _ => part - 1,
    };

    /// <summary>From the parent's joint to this one.</summary>
    public static Vector3 Offset(BodyPart part) => part switch
    {
        BodyPart.Hips => new(0, AnkleHeight + 2 * LegBone, 0),
        BodyPart.Chest => new(0, 0.1f, 0),
        BodyPart.Head => new(0, 0.48f, 0),
        BodyPart.LeftArm => new(-0.176f, 0.368f, 0),
        BodyPart.LeftForearm => new(0, -UpperArm, 0),
        BodyPart.LeftHand => new(0, -Forearm, 0),
        BodyPart.LeftThigh => new(-0.088f, 0, 0),
        BodyPart.LeftShin or BodyPart.LeftFoot => new(0, -LegBone, 0),
        _ => Offset(part - Twin) * new Vector3(-1, 1, 1),
    };
}
