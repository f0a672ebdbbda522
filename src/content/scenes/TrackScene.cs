/*
 * Assembles the drift track: services, a low warm sun, the scenery, the arrival point, the HUD and
 * the pause menu. The arrival point stands on a grid place of the track and carries its own
 * overview camera. Pause and settings work as panels, so the scene needs both PanelsManager and
 * the settings screen that the pause menu opens by name.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The drift track, to which the tow truck brings the player and one of his vehicles.</summary>
public static class TrackScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Services").With(new GameSettings(), new PanelsManager(), new CursorLock()),
        new SceneObject("Sky").With(LateAfternoon()),
        DriftTrackScenery.Build(),
        DriftTrackScenery.Track.GridPlace(2).Place(Arrival()),
        ScreenLayer("HUD", ScreenOrder.Hud,
            HudButton("Pause", Icons.Pause, out _, Key.Escape, size: 44).With(new OpenPauseBtn()).Pinned(Anchor.TopRight, -20, -20)),
        Pause(),
        SettingsScreen.Build(),
        TownAmbience.Everywhere(),
    ];

    private static SceneObject Arrival()
    {
        // One object with two uses: a child of the arrival point, so that it is placed along with
        // it, and the Overview reference that the spawn point holds.
        var overview = new SceneObject("Overview").At(0, 2, -6).With(new Camera(), new DriftCamera());
        return new SceneObject("Arrival") { overview }.With(new VehicleSpawnPoint { Overview = overview });
    }

    /// <summary>
    /// The sun's direction is the forward axis turned by a pitch of 30 and a yaw of -60 degrees, so
    /// a smaller pitch lowers the sun and lengthens the shadows.
    /// </summary>
    private static Atmosphere LateAfternoon() => new()
    {
        SunDirection = Quaternion.Euler(30, -60, 0) * Vector3.Forward,
        SunColor = Color.Hex(0xFFE0B0),
        SunIntensity = 1.2f,
        SkyAmbient = Color.Hex(0xB9BAD3),
        GroundAmbient = Color.Hex(0xB59A78),
        Horizon = Color.Hex(0xEFE0CC),
        CloudColor = Color.Hex(0xFFF0DE),
        HazeDistance = 650,
    };

    private static SceneObject Pause()
    {
        // Made before the sheet because it is used twice: Resume calls it and the sheet carries
        // it.
        var menu = new PauseMenu();
        var sheet = Backdrop(Panel(
            Title("Paused"),
            PrimaryButton("Resume", out var resume, Icons.Play, Key.Escape).Tall(50),
            SecondaryButton("Return to town", out _, Icons.TowTruck).With(new OpenSceneMainMenu { sceneName = SceneNames.Town }),
            Row(
                SecondaryButton(SettingsScreen.Name, out _, Icons.Settings).Growing()
                    .With(new OpenPanelButton { panemName = SettingsScreen.Name }),
                DangerButton("Quit", out _, Icons.Power).Growing().With(new ExitGame())),
            Caption("Dents from the track stay at the track.").Aligned(Align.Center)).Gap(12).Wide(420));
        // Escape is bound to Resume here and to the HUD's pause button, so one key serves both
        // ways.
        resume.Clicked += menu.ClosePause;
        return ScreenLayer("Pause menu", ScreenOrder.Pause, sheet.With(menu));
    }
}
