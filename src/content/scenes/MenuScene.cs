namespace Forecourt.Content;

public static class MenuScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        .. MenuStage.Build(),
        MenuScreen.Build(),
    ];
}
