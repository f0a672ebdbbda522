using static Forecourt.Content.Theme;

namespace Forecourt.Content;

public sealed partial class TownHud
{
    private const float PromptDrop = -92;

    private readonly SceneObject touch = Group("Touch controls");

    private readonly SceneObject crosshair =
        Swatch(Color.White).Named("Crosshair").Sized(5, 5).Styled<Image>(dot => (dot.Shadow, dot.ShadowSize) = (Ink.Shadow, 3));

    /// <summary>Everything that is shown only while the player walks.</summary>
    public SceneObject OnFoot { get; }

    public SceneObject UsePrompt { get; } = Prompt("Prompt", Key.E, "");

    public SceneObject StrikePrompt { get; } = Prompt("Strike prompt", Key.MouseLeft, "Strike with the hammer");

    /// <summary>Shown while the drink is in hand.</summary>
    public SceneObject DrinkButton { get; } = Group("Drink").Hidden();

    public Button Use { get; } = new() { Key = Key.E };

    public Button Hammer { get; } = new() { Key = Key.Digit1 };

    public Button Bottle { get; } = new() { Key = Key.Digit2 };

    private SceneObject OnFootControls() => Group("On foot",
        touch,
        crosshair,
        UsePrompt,
        StrikePrompt,
        DrinkButton,
        Row(
            HudButton("Tablet", Icons.Tablet, new Button { Key = Key.Tab }, size: 48)
                .With(new OpenPanelButton { panemName = "Tablet" }),
            HudButton("Hammer", Icons.Hammer, Hammer, size: 48),
            HudButton("Bottle", Icons.Bottle, Bottle, size: 48),
            HudButton("Use", Icons.Hand, Use, size: 60)
        ).Named("Hand buttons").Gap(10).Aligned(Align.End).Pinned(Anchor.BottomRight, -Margin, Margin + 10)
            .With(new ClearOfPointers()));

    private static SceneObject Prompt(string name, Key key, string text) =>
        HudPlate(KeyCap(key, Ink.OnAccent).Tinted(Ink.Accent), Text(text).Named("Words")).Named(name).Padded(12, 8)
            .Pinned(Anchor.Center, y: PromptDrop).With(new ClearOfPointers()).Hidden();
}
