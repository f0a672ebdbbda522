namespace Forecourt.Content;

/// <summary>A bay with room for a pickup, parked with its nose half to the street, and its seller.</summary>
/// <param name="Way">Along the plot's x axis, the way out that is clear of lamp posts.</param>
public sealed record RoadsideBay(Plot Plot, int Way = 1)
{
    public GroundPose Vehicle => Plot.PoseAt(x: 0, z: 2.4f, yaw: Way * 120);

    /// <summary>By the flank that faces the street, so that those who pass see him.</summary>
    public GroundPose Seller => Sellers.BesideFlank(Vehicle, side: Way);
}
