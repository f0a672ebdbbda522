using Vexo;

namespace Forecourt.Content;

/// <summary>What each kind of ground does to a tyre. Anything that is not marked otherwise is asphalt.</summary>
public static class Grounds
{
    public static GroundDetection Service() => new SceneObject("Ground detection").Attach(new GroundDetection
    {
        Configs =
        [
            new() { GroundType = GroundType.Asphalt, WheelStiffness = 1 },
            new() { GroundType = GroundType.Ground, WheelStiffness = 0.74f, RollingResistance = 0.03f },
            new() { GroundType = GroundType.Gravel, WheelStiffness = 0.7f, RollingResistance = 0.025f },
            new() { GroundType = GroundType.Dirt, WheelStiffness = 0.64f, RollingResistance = 0.045f },
            new() { GroundType = GroundType.Desert, WheelStiffness = 0.68f, RollingResistance = 0.06f },
            new() { GroundType = GroundType.Sand, WheelStiffness = 0.62f, RollingResistance = 0.095f },
        ],
    });
}
