/*
 * Builds the proving ground's two overlays, the card shown while driving and the key list of the
 * pause display. Build hands the time-scale label out to its caller still empty, and nothing here
 * writes to it. The name and driver labels are private to the card: its Nameplate component
 * refills them after every frame.
 */
using Vexo;
using static Forecourt.Content.DrivingDisplay;
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

internal static class ProvingHud
{
    /// <summary>On a touch screen the handle of the driving buttons' tray hangs from the top edge.</summary>
    private static float TimeScaleY => App.IsMobile ? -84 : -28;

    public static SceneObject Build(out Label timeScale) => ScreenLayer("Proving ground", order: 0,
        KeyCard(
            Heading("").TextSize(17).As(out Label name),
            Caption("").Tinted(Ink.Accent).As(out Label driver),
            Column(Divider(), Hint("Next vehicle", "N"), Hint("Restart", "F3"), Hint("Slower, faster", "−", "="))
                .Gap(6).With(new KeyboardOnly())
        ).Pinned(Anchor.TopLeft, 20, -20).With(new Nameplate { Name = name, Driver = driver }),
        Heading("").TextSize(24).Shadowed().As(out timeScale).Pinned(Anchor.Top, y: TimeScaleY)).Untouchable();

    public static SceneObject Pause() => DrivingPause.Build(
        Hint("Drive", "W", "A", "S", "D"), Hint("Next vehicle", "N"),
        Hint("Hand brake", "Space"), Hint("View", "C"),
        Hint("Boost", "Alt"), Hint("Lights", "L"),
        Hint("Gear up, down", "L Shift", "R Shift"), Hint("Signals", "Z", "X", "H"),
        Hint("Rider's weight", "I", "K"), Hint("Back on the wheels", "R"),
        Hint("Trailer", "T"), Hint("Repair", "F2"));

    /// <summary>Says what the player sits in, and who drives it.</summary>
    private sealed class Nameplate : Component
    {
        public required Label Name { get; init; }
        public required Label Driver { get; init; }

        protected override void OnAfterFrame()
        {
            // With no controller or no first car yet, the labels keep the text they had.
            if (GameController.Instance?.PlayerCar1 is not { } car)
                return;
            Name.Text = car.VehicleName;
            // Decided by the type of the car's control, so any other control, and none at all,
            // reads as riding along.
            Driver.Text = car.CarControl is CarControllerInput ? "You are driving" : "Riding along";
        }
    }
}
