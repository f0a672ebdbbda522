/*
 * Assembles the HUD as three layers: readouts, fade and toasts. The constructor builds the purse,
 * the calendar and the walking controls first, then hands the labels, the fade image and the
 * interactions group to one UIManager. The private methods each build one piece, and Calendar
 * returns its two labels through out parameters because the manager needs them.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>What lies over the town while no screen is open: the player's means, the time, and his hands' buttons.</summary>
public sealed partial class TownHud
{
    private const float Margin = 20;

    public TownHud()
    {
        var purse = Purse();
        var calendar = Calendar(out var clock, out var day);
        OnFoot = OnFootControls();
        // OnFoot must be set by now. The purse and the calendar stay outside this group, so
        // switching it off leaves them in view.
        var interactions = Group("Interactions", OnFoot);
        // The fade image starts clear, so the town shows through until its colour is changed.
        // Toast is passed as a method, which makes a new toast at each call.
        Root = new("HUD")
        {
            ScreenLayer("Readouts", ScreenOrder.Hud, interactions, purse, calendar),
            ScreenLayer("Fade", ScreenOrder.Fade, Piece("Black", new Image { Color = Color.Clear }).Filling().As(out Image fade)),
            ScreenLayer("Toasts", ScreenOrder.Toasts, Piece("Toast origin").Sized(1, 1).Pinned(Anchor.Top, y: -140).With(new UIManager
            {
                clockText = clock, dayText = day, fadeImage = fade, Interactions = interactions, infoTextPrefab = Toast,
            })),
        };
    }

    public SceneObject Root { get; }

    private static SceneObject Purse() => Column(
        Row(
            HudPlate(Icon(Icons.Money, 24, Ink.Gain), Heading("").With(new PlayerMoneyText())).Tall(44),
            HudPlate(Icon(Icons.Star, 18, Ink.Accent), Text("").TextSize(15).With(new PlayerExperienceText())).Tall(44)).Gap(8),
        Row(HudPlate(Icon(Icons.Office, 18, Ink.Muted), OfficeState()).Padded(14, 7))
    ).Named("Purse").Gap(8).Pinned(Anchor.TopLeft, Margin, -Margin).With(new ClearOfPointers());

    private static SceneObject OfficeState() =>
        Caption("").TextSize(13).Tinted(Ink.Text).Aligned(Align.Center).With(new OfficeStatsText());

    /// <summary>The plate comes and goes with the day's text, which some screens hide.</summary>
    private static SceneObject Calendar(out Label clock, out Label day)
    {
        var sign = new DaylightSign { ByDay = Icon(Icons.Sun, 22, Ink.Accent), ByNight = Icon(Icons.Moon, 22, Ink.Info) };
        // The plate fills the row as its background, and the Space(22) below keeps the width of
        // its 22-wide sun or moon free of text.
        var plate = HudPlate(sign.ByDay, sign.ByNight).Filling().With(sign);
        return Row(
            Row(
                plate,
                Space(22),
                Heading("").Wide(56).As(out clock).Holding(NightCaption()),
                Caption("").Tinted(Ink.Text).As(out day).With(new ShowWhileActive { Shown = plate })).Gap(9).Padded(14, 0).Tall(44),
            HudButton("Pause", Icons.Pause, out _, Key.Escape, size: 44).With(new OpenPauseBtn())
        ).Named("Calendar").Gap(8).Pinned(Anchor.TopRight, -Margin, -Margin).With(new ClearOfPointers());
    }

    /// <summary>The clock is blank at night.</summary>
    private static SceneObject NightCaption()
    {
        // The day half is an empty group, so nothing covers the clock's figures by day.
        var sign = new DaylightSign { ByDay = Group("Day"), ByNight = Heading("Night").Filling() };
        return Group("Night caption", sign.ByDay, sign.ByNight).With(sign);
    }

    private static SceneObject Toast() =>
        HudPlate(Heading("").TextSize(18)).Named("Toast").Padded(18, 10).Tinted(Ink.Panel).Pinned(Anchor.Center).Untouchable()
            .With(new ClearOfPointers());
}
