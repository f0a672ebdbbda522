namespace Forecourt.Content;

public sealed record BusStopSite(string Name, Plot Plot)
{
    /// <summary>On the pavement in front of the shelter, facing the road.</summary>
    public GroundPose Arrival => Plot.PoseAt(x: 0, z: -1.2f, yaw: 180);
}
