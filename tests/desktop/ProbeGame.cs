using static System.FormattableString;

namespace Forecourt.Desktop.Tests;

/// <summary>A game that writes to its log what reaches it. Its frames are so long that a whole click falls between two.</summary>
internal sealed class ProbeGame : Component
{
    private Vector2 lastSize;
    private bool wasTyping;

    public static int Main(string[] args) => Launcher.Run(new() { Scenes = [new("probe", Build)] }, args);

    protected override void OnStart() => Screen.FrameRateCap = 8;

    protected override void OnFrame()
    {
        if (Screen.Size != lastSize)
            Log.Info(Invariant($"size {Screen.Size.X}x{Screen.Size.Y}"));
        lastSize = Screen.Size;
        if (wasTyping)
            Log.Info("typing");
        wasTyping = Runtime.Current.Input.IsTyping;
        if (Input.CursorCaptured)
            Log.Info("captured");
        foreach (var key in Enum.GetValues<Key>().Where(Input.WasPressed))
            Log.Info($"pressed {key}.");
        if (Input.WasPressed(Key.C))
            Input.CursorCaptured = true;
        if (Input.CursorCaptured && Input.MouseDelta is { X: > 0, Y: > 0 })
            Log.Info("turned right and up");
    }

    protected override void OnAppPause(bool paused) => Log.Info(paused ? "paused" : "resumed");

    protected override void OnDestroy() => Log.Info("unloaded");

    private static IEnumerable<SceneObject> Build()
    {
        var (button, field) = (new Button { Key = Key.F }, new InputField());
        button.Clicked += () => Log.Info("clicked");
        field.Submitted += text => Log.Info($"typed {text}.");
        return
        [
            new SceneObject("Probe").With(new ProbeGame(), new Camera()),
            new SceneObject("Screen").With(new Canvas()).Holding(InCorner(new(1, 0), button), InCorner(new(0, 1), field)),
        ];
    }

    private static SceneObject InCorner(Vector2 corner, Component widget) => new SceneObject("Corner")
        .With(new UiRect { AnchorMin = corner, AnchorMax = corner, Pivot = corner, Size = new(200, 100) }, new Image(), widget);
}
