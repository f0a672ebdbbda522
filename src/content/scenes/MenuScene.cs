namespace Forecourt.Content;

public static class MenuScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Sky").With(new Atmosphere()),
        new SceneObject("Camera").With(new Camera()).At(0, 1.5f, -6),
        MenuScreen.Build(),
    ];
}
