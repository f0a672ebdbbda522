namespace Forecourt.Content;

/// <summary>A bay with room for a pickup, parked along the street, and its seller.</summary>
public sealed record RoadsideBay(Plot Plot)
{
    public GroundPose Vehicle => Plot.PoseAt(x: -0.6f, z: 2, yaw: 90);

    /// <summary>By the vehicle's nose, half turned from the street towards it.</summary>
    public GroundPose Seller => Plot.PoseAt(x: 3.1f, z: 1.5f, yaw: 215);
}
