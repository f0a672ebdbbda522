/*
 * Builds each tool's object and adds its on-screen controls to the HUD it is given. The controls
 * are made before the wiring that joins them to the tool, and the caller gets back only the tool's
 * object. The HUD must be complete first, since both methods add to groups it already holds.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The hammer and the bottle, each wired to the part of the HUD that shows while it is in hand.</summary>
public static class ToolControls
{
    /// <summary>
    /// The hand buttons start 30 up and are at most 60 tall, so 116 clears their top at about 90.
    /// </summary>
    private const float FromRight = -20, AboveHandButtons = 116;

    public static SceneObject Hammer(TownHud hud)
    {
        var hammer = HammerTool.Build();
        hud.OnFoot.Add(HudButton("Swing", Icons.Hammer, out var swing, Key.MouseLeft, size: 60)
            .Pinned(Anchor.BottomRight, FromRight, AboveHandButtons).With(new ClearOfPointers()).Hidden());
        swing.Clicked += hammer.LeftClick;
        return hammer.Object.With(
            new ShowWhileActive { Shown = swing.Object },
            new ShowWhileActive { Shown = hud.StrikeWords, Instead = hud.TakeHammerWords });
    }

    public static SceneObject Bottle(TownHud hud, Camera eyes)
    {
        hud.DrinkButton.Add(Row(
            HudPlate(Icon(Icons.Bottle, 20), Text("").As(out Label count), Bar(out var level, Palette.Sky).Wide(110))
                .With(new BeerText { beerCountText = count }),
            HudButton("Sip", Icons.Bottle, out var sip, Key.MouseLeft, size: 60)
        ).Gap(10).Pinned(Anchor.BottomRight, FromRight, AboveHandButtons).With(new ClearOfPointers()));
        hud.Root.Add(ScreenLayer("Swoon", ScreenOrder.Fade,
            Piece("Blackout", new Image { Color = Color.Black }, new ModalScreen())
                .With(new CanvasGroup(), out var blackout).Filling().Hidden()));

        var hand = DrinkTool.Build(eyes, level, blackout);
        // Press and release are both passed on, so the hand can tell how long the button is held.
        sip.WentDown += hand.DrinkClick;
        sip.WentUp += hand.UnDrinkClick;
        return hand.Object;
    }
}
