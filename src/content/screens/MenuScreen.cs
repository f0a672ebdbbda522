/*
 * Builds the main menu: a darkened strip at the left edge with a column of title and buttons over
 * it. Build puts Shade first so that the words are drawn over it, and Entry gives the buttons
 * their common look and their action. Play, Proving ground and Rider demo open scenes, Settings
 * opens a panel by name, and Quit leaves the game.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The title and the ways into the game, on the left third of the window; the rest is for the turntable.</summary>
public static class MenuScreen
{
    private const float Margin = 64;
    private const float Width = 340;

    public static SceneObject Build() => ScreenLayer("Menu", order: 0,
        Shade(),
        Column(
            Wordmark(),
            Space(22),
            Entry(PrimaryButton("Play", out _, Icons.Play, Key.Enter), Opens(SceneNames.Town)).Tall(60).TextSize(21),
            Entry(GlassButton("Proving ground", out _, Icons.Cone), Opens(SceneNames.Proving)),
            Entry(GlassButton("Rider demo", out _, Icons.Motorcycle), Opens(SceneNames.Rig)),
            Entry(GlassButton("Settings", out _, Icons.Settings), new OpenPanelButton { panemName = SettingsScreen.Name }),
            Entry(GlassButton("Quit", out _, Icons.Power), new ExitGame())
        ).Gap(10).Wide(Width).Pinned(Anchor.Left, x: Margin, y: 8));

    private static OpenScene Opens(string scene) => new() { sceneName = scene };

    /// <summary>
    /// Sets the common size first, so a caller can override it afterwards, as Play does with a
    /// height of 60 and text of 21. The growing label takes the width that the icon leaves.
    /// </summary>
    private static SceneObject Entry(SceneObject button, ButtonAction action) =>
        button.With(action).Tall(50).Gap(14).Padded(20, 0).TextSize(17).Styled<Label>(label => label.Rect.Grow = 1);

    private static SceneObject Wordmark() => Column(
        Row(Icon(Icons.Motorcycle, 26, Ink.Accent), Overline("Used bikes & cars").TextSize(14).Tinted(Ink.Accent),
            Icon(Icons.Car, 24, Ink.Accent)).Gap(10),
        Title("FORECOURT").Styled<Label>(label => (label.Size, label.LetterSpacing, label.LineSpacing) = (55, -0.008f, 1.1f))
            .Shadowed(),
        Piece("Bunting", new Image { Sprite = Bunting.Sprite, BlocksPointer = false }).Tall(Bunting.Sprite.Size.Y),
        Space(2),
        Paragraph("Buy low. Fix it up. Name your price.").TextSize(19).Tinted(Ink.Text).Shadowed()).Gap(6);

    /// <summary>Darkens the scene behind the words, fading out towards the turntable.</summary>
    private static SceneObject Shade()
    {
        // Thirteen stops make twelve bands. Each band fades from one stop to the next, so
        // neighbours meet at the same alpha and no seam shows.
        ReadOnlySpan<float> alphas = [0.88f, 0.87f, 0.85f, 0.82f, 0.78f, 0.72f, 0.62f, 0.47f, 0.3f, 0.15f, 0.05f, 0.01f, 0];
        // The anchors are set after Pinned because they replace its own: they stretch the strip
        // over the full height of the window, at a width of 680.
        var bands = Row().Named("Shade").Gap(0).Aligned(Align.Stretch).Wide(2 * Width).Pinned(Anchor.Left)
            .Styled<UiRect>(rect => (rect.AnchorMin, rect.AnchorMax) = (Anchor.BottomLeft, Anchor.TopLeft));
        for (var i = 1; i < alphas.Length; i++)
        {
            // The bands let the pointer through, so the scene behind them can still be reached.
            var band = new Image { Color = Ink.Backdrop.WithAlpha(alphas[i - 1]), RightColor = Ink.Backdrop.WithAlpha(alphas[i]), BlocksPointer = false };
            bands.Add(Piece("Band", band).Growing());
        }

        return bands;
    }
}
