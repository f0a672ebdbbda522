using Vexo;
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The pause button and its sheet, for a scene that is only for driving.</summary>
public static class DrivingPause
{
    /// <param name="keys">The scene's keys, as <see cref="DrivingDisplay.Hint"/>s.</param>
    public static SceneObject Build(params SceneObject[] keys)
    {
        var sheet = Sheet("Paused", out var close, width: 600,
            Card(Grid(columns: 2, keys).Styled<GridLayout>(grid => grid.Gap = new(36, 8))),
            Row(
                SecondaryButton("Max FPS: 60", out _, Icons.Gauge).As(out Label cap)
                    .With(new TargetFrameSwitch { CurrentFpsText = cap }).Growing(),
                SecondaryButton("Restart", out var restart, Icons.Restart).Growing(),
                SecondaryButton("Main menu", out var menu, Icons.Exit).Growing()),
            PrimaryButton("Resume", out var resume, Icons.Play, Key.Enter)
        ).With(new ModalScreen(), new TimeHold()).Hidden();
        var screen = ScreenLayer("Pause", order: 50,
            HudButton("Pause", Icons.Pause, out var pause, Key.Escape).Pinned(Anchor.TopRight, -20, -20), sheet);

        pause.Clicked += () => sheet.Active = true;
        close.Clicked += () => sheet.Active = false;
        resume.Clicked += () => sheet.Active = false;
        restart.Clicked += () => Scene.Load(Scene.Index);
        menu.Clicked += () => Scene.Load(SceneNames.Menu);
        return screen;
    }

    /// <summary>Leaves the time scale alone, since the player may have chosen it.</summary>
    private sealed class TimeHold : Component
    {
        protected override void OnEnable() => Time.IsHeld = true;

        protected override void OnDisable() => Time.IsHeld = false;
    }
}
