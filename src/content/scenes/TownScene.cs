namespace Forecourt.Content;

public static class TownScene
{
    /// <summary>Services come first, since roots start in this order.</summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Sky").With(new Atmosphere()),
        TownScenery.Build(),
        new SceneObject("Camera").With(new Camera()).At(TownPlan.PlayerStart + Vector3.Up * 0.7f),
    ];
}
