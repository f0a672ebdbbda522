namespace Vexo.Tests;

public class GroundTests
{
    private static readonly GroundConfig Asphalt = new() { GroundType = GroundType.Asphalt }, Sand = new() { GroundType = GroundType.Sand };

    [Fact]
    public void The_first_service_and_the_first_config_of_a_type_win_and_unknown_types_are_the_default()
    {
        using var stage = Stage.Of();
        stage.ExpectError("Has duplicate type configs");
        var first = AddService(Asphalt, Sand, new() { GroundType = GroundType.Sand });
        var second = AddService();
        stage.Frames();

        Assert.Same(first, GroundDetection.Instance);
        Assert.True(second.IsDestroyed && second.Object.Exists());
        Assert.Same(Sand, GroundDetection.GetGroundConfig(GroundType.Sand));
        Assert.Same(Asphalt, GroundDetection.GetGroundConfig(GroundType.Dirt));
    }

    private static GroundDetection AddService(params GroundConfig[] configs) =>
        Scene.Add(new SceneObject("Grounds").Attach(new GroundDetection { Configs = configs }));
}
