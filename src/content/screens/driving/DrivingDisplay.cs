using Vexo;
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>What the seat shows. It keeps to the bottom of the window, since the town's HUD has the top.</summary>
public static class DrivingDisplay
{
    private const float Margin = 20;

    /// <param name="parts">What the seat must bind.</param>
    public static SceneObject Build(out InitializePlayer[] parts)
    {
        var card = KeyCard(
            Hint("Drive", "W", "A", "S", "D"), Hint("Hand brake", "Space"), Hint("Boost", "Alt"), Hint("View", "C"),
            Hint("Lights", "L"), Hint("Signals", "Z", "X", "H"), Hint("Back on the wheels", "R")
        ).Pinned(Anchor.BottomLeft, Margin, Margin).With(new ClearOfPointers());
        var prompt = HudPlate(KeyCap(Key.R, Ink.Accent), Text("Back on the wheels")).Pinned(Anchor.Bottom, y: 150)
            .With(new ClearOfPointers()).Hidden();
        var hints = Group("Hints", card, prompt)
            .Attach(new DrivingHints { KeyCard = card.Require<CanvasGroup>(), ResetPrompt = prompt });

        // On a touch screen the corners belong to the thumbs.
        var dial = DrivingDial.Build(out var instruments).With(new ClearOfPointers());
        parts = [.. instruments, hints];
        return ScreenLayer("Driving display", order: -1,
            App.IsMobile ? dial.Pinned(Anchor.Bottom, y: Margin / 2) : dial.Pinned(Anchor.BottomRight, -Margin, Margin),
            hints.Object).Untouchable();
    }

    /// <summary>A plate of <see cref="Hint"/>s.</summary>
    public static SceneObject KeyCard(params SceneObject[] hints) => Column(hints).Named("Key card").Gap(6).Padded(14, 12).Wide(220)
        .With(new Image { Color = Ink.Glass, Radius = 12, Border = Ink.Line }).Untouchable();

    public static SceneObject Hint(string action, params string[] keys) =>
        Row([Text(action).TextSize(14).Growing(), .. keys.Select(key => KeyCap(key))]).Gap(4);
}
