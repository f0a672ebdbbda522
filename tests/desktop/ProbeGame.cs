using static System.FormattableString;

namespace Forecourt.Desktop.Tests;

/// <summary>A game that writes to its log what reaches it. Its frames are so long that a whole click falls between two.</summary>
internal sealed class ProbeGame : Component
{
    public const float LongFrameSeconds = 0.4f;

    /// <summary>A steady tone, so that any gap in what the device plays is a gap in the sound.</summary>
    private static readonly AudioClip Hum = new(
        "Hum", [.. Enumerable.Range(0, AudioMixer.SampleRate).Select(i => 0.3f * MathF.Sin(2 * MathF.PI * 220 * i / AudioMixer.SampleRate))]);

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
        if (Input.WasPressed(Key.H))
            RunLong();
        if (Input.CursorCaptured && Input.MouseDelta is { X: > 0, Y: > 0 })
            Log.Info("turned right and up");
    }

    /// <summary>A frame as long as the worst that loading and collecting garbage make, on a slow machine.</summary>
    private static void RunLong()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < LongFrameSeconds)
            Thread.SpinWait(1000);
        Log.Info("ran long");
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
            new SceneObject("Probe").With(new ProbeGame(), new Camera(), new AudioSource { Clip = Hum, Loop = true, PlayOnEnable = true }),
            new SceneObject("Screen").With(new Canvas()).Holding(InCorner(new(1, 0), button), InCorner(new(0, 1), field)),
        ];
    }

    private static SceneObject InCorner(Vector2 corner, Component widget) => new SceneObject("Corner")
        .With(new UiRect { AnchorMin = corner, AnchorMax = corner, Pivot = corner, Size = new(200, 100) }, new Image(), widget);
}
