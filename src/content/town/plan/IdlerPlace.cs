namespace Forecourt.Content;

/// <param name="Pose">On the ground; for someone seated, under the middle of a seat of <see cref="StreetFurniture.SeatHeight"/>.</param>
public readonly record struct IdlerPlace(GroundPose Pose, bool IsSeated);
