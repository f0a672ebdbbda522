namespace Forecourt.Content;

/// <summary>A bay with room for a pickup, parked with its nose half to the street, and its seller.</summary>
public sealed record RoadsideBay(Plot Plot)
{
    public GroundPose Vehicle => Plot.PoseAt(x: 0, z: 2.4f, yaw: 120);

    /// <summary>By the vehicle's nose, half turned from the street towards it.</summary>
    public GroundPose Seller => Plot.PoseAt(x: 3, z: 2.3f, yaw: 225);
}
