namespace Forecourt.Content;

public static class TownScene
{
    /// <summary>Services come first, since roots start in this order.</summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Sky").With(new Atmosphere { SkyAmbient = Color.Hex(0xB4BDD3), GroundAmbient = Color.Hex(0xAE9B80) }),
        TownScenery.Build(),
        new SceneObject("Camera").With(new Camera()).At(TownPlan.PlayerStart + Vector3.Up * 0.7f),
    ];
}
