namespace Forecourt.Content;

public static partial class TownPlan
{
    /// <summary>Where townspeople pass the time.</summary>
    public static IReadOnlyList<IdlerPlace> Idlers => [];
}

/// <param name="Pose">On the ground: under the hips of someone who sits, on a seat of <see cref="StreetFurniture.SeatHeight"/>.</param>
public readonly record struct IdlerPlace(GroundPose Pose, bool IsSeated);
