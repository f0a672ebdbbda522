using static Forecourt.Content.TownPlan;

namespace Forecourt.Testing;

/// <summary>Standpoints from which the town is photographed and measured.</summary>
public static class TownViews
{
    private const float EyeHeight = 1.7f;

    public static readonly GroundPose First = new(PlayerStart with { Y = PavementHeight }, Yaw: 0);

    /// <summary>The views with the most in them; each can be walked straight ahead for twenty metres.</summary>
    public static readonly IReadOnlyDictionary<string, GroundPose> Busiest = new OrderedDictionary<string, GroundPose>
    {
        ["first-view"] = First,
        ["main-street-south"] = new(MainStreet.At(-Loop), Yaw: 0),
        ["main-street-north"] = new(MainStreet.At(Loop - 6), Yaw: 180),
        ["square"] = new(MainStreet.At(-22), Yaw: 75),
        ["market-street-west"] = new(MarketStreet.At(-Loop), Yaw: 90),
        ["market-street-east"] = new(MarketStreet.At(Loop), Yaw: 270),
        ["orchard-road"] = new(OrchardRoad.At(-Loop + 6), Yaw: 8),
        ["hall-road"] = new(HallRoad.At(60), Yaw: 265),
    };

    /// <summary>Adds a camera in place of the player's, since every running camera is drawn.</summary>
    public static SceneObject AddCamera()
    {
        foreach (var camera in Scene.FindAll<Camera>())
            camera.Enabled = false;
        return Scene.Add(new SceneObject("Photographer").With(new Camera()));
    }

    /// <summary>Holds a camera at eye height.</summary>
    public static void StandAt(this SceneObject camera, GroundPose pose) =>
        camera.SetPose(pose.Position + Vector3.Up * EyeHeight, pose.Rotation);
}
