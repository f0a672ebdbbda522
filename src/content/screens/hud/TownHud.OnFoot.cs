/*
 * Holds the part of the HUD for a walking player: crosshair, prompts, drink group and the row of
 * hand buttons. The initializers make the pieces before the constructor body runs, and
 * OnFootControls then gathers them under one group, so hiding that group hides them too. Many
 * pieces stay reachable as properties, so that other code can show, fill or wire them.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

public sealed partial class TownHud
{
    private const float PromptDrop = -92;

    /// <summary>
    /// Empty at first; WireWalker fills it once the walker exists, and switches it off where there
    /// is no touch screen.
    /// </summary>
    private readonly SceneObject touch = Group("Touch controls");

    private readonly SceneObject crosshair =
        Swatch(Color.White).Named("Crosshair").Sized(5, 5).Styled<Image>(dot => (dot.Shadow, dot.ShadowSize) = (Ink.Shadow, 3));

    /// <summary>Everything that is shown only while the player walks.</summary>
    public SceneObject OnFoot { get; }

    public SceneObject UsePrompt { get; } = Prompt("Prompt", Key.E, "");

    /// <summary>What the hammer prompt says while the hammer is in hand.</summary>
    public SceneObject StrikeWords { get; } = PromptWords(Key.MouseLeft, "Strike with the hammer").Hidden();

    /// <summary>What it says while the hammer is put away, when a click would strike nothing.</summary>
    public SceneObject TakeHammerWords { get; } = PromptWords(Key.Digit1, "Take out the hammer");

    /// <summary>
    /// Built on first use, because an initializer may not read the two instance properties it
    /// needs.
    /// </summary>
    public SceneObject StrikePrompt => field ??= Plate("Strike prompt", StrikeWords, TakeHammerWords);

    /// <summary>Shown while the drink is in hand.</summary>
    public SceneObject DrinkButton { get; } = Group("Drink").Hidden();

    /// <summary>
    /// Exists before its button is drawn; OnFootControls hands this same object to HudButton.
    /// </summary>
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
        Plate(name, KeyCap(key, Ink.OnAccent).Tinted(Ink.Accent), Text(text).Named("Words"));

    private static SceneObject PromptWords(Key key, string text) =>
        Row(KeyCap(key, Ink.OnAccent).Tinted(Ink.Accent), Text(text).Named("Words")).Named(text).Gap(8);

    /// <summary>
    /// Both prompts hang at one spot, 92 below the centre, so showing the two together would lay
    /// one over the other. Each starts hidden.
    /// </summary>
    private static SceneObject Plate(string name, params SceneObject[] content) =>
        HudPlate(content).Named(name).Padded(12, 8).Pinned(Anchor.Center, y: PromptDrop).With(new ClearOfPointers()).Hidden();
}
