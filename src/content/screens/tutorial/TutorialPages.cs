/*
 * Holds the tutorial's five pages, each a title, a picture built from small pieces and a text.
 * TutorialScreen takes the array from All and keeps its order, so a page can be added, moved or
 * removed here alone. Step draws a disc with a caption, Steps joins such discs with arrows, and
 * Keys lists keys with their actions.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>
/// Title and picture go into the screen's banner, and the text into the paragraph beneath, where it
/// may carry bold tags and line breaks.
/// </summary>
internal sealed record TutorialPage(string Title, SceneObject Picture, string Text);

/// <summary>What the tutorial says and shows.</summary>
internal static class TutorialPages
{
    /// <summary>
    /// Each call builds new pictures, so a caller should hold on to one result. The sums, hours and
    /// days in the texts are plain words, not read from the game's rules; when a rule changes, its
    /// text must be changed by hand.
    /// </summary>
    public static TutorialPage[] All() =>
    [
        new("Welcome to your forecourt",
            Steps(Step(Icons.Motorcycle, "Buy low"), Step(Icons.Wrench, "Fix it up"), Step(Icons.Money, "Sell high", Ink.Gain)),
            "You have <b>9,000 $</b> and a small dealership across the road. Buy used motorcycles and cars, "
            + "and sell them for more than they cost you.\nWalk with <b>W A S D</b>, look with the <b>mouse</b>, "
            + "and press <b>E</b> to use whatever you are looking at."),
        new("Find a bargain",
            Steps(Step(Icons.Person, "Talk to a seller"), Step(Icons.Zoom, "Check it over"), Step(Icons.Tag, "Make an offer")),
            "Sellers wait by the roadside, and the first is just ahead on your left. Compare the price with the vehicle's "
            + "condition, then haggle: you have <b>three tries</b>.\nThe <b>market</b> runs from 07:00 to 20:00 on Sunday, "
            + "Tuesday and Friday. The <b>auction</b> is held on Monday, Thursday and Saturday <b>mornings</b>: it opens at 8, 9 "
            + "or 10 o'clock and is over once its four lots are sold."),
        new("Sell it on",
            Steps(Step(Icons.Office, "Park at the office"), Step(Icons.Tablet, "Name your price"),
                Step(Icons.Door, "Open for buyers")),
            "Drive your purchase to the office; a repair and a wash on the way raise its worth. Put it up for sale on the "
            + "<b>tablet</b> (Tab) and <b>open the office</b> at its door. Buyers then walk in and make their offers.\n"
            + "Every deal earns experience, which buys the skill to haggle harder."),
        new("A day in town",
            Row(Step(Icons.Pin, "Follow the pointers"), Step(Icons.Bus, "Take the bus"), Step(Icons.Bed, "Sleep at night")).Gap(44),
            "The round badges point to the town's places: look at one to read its name. A bus ride costs <b>10 $</b>.\n"
            + "The day runs from 07:00 to 20:00. A <b>bed</b> brings the next morning: there is one in your office, "
            + "and one in every house that you buy."),
        new("The keys",
            Row(
                Keys(("W A S D", "Walk or drive"), ("Shift", "Sprint"), ("Space", "Jump"), ("Ctrl", "Crouch")),
                Keys(("E", "Use, talk, get in"), ("F", "Get out"), ("Tab", "Tablet"), ("Esc", "Close or pause")),
                Keys(("1", "Hammer"), ("2", "Drink"), ("Click", "Swing or sip"), ("Right click", "Zoom"))).Gap(34),
            "Every button on the screen shows its key, and a card with the driving keys comes up when you get into a vehicle.\n"
            + "The pause menu holds the settings, your skills and your statistics. Good luck!"),
    ];

    /// <summary>
    /// Puts an arrow before every step and then drops the first, so that arrows stand only between
    /// steps: three steps give six pieces, of which five remain.
    /// </summary>
    private static SceneObject Steps(params SceneObject[] steps) =>
        Row([.. steps.SelectMany(step => new[] { Icon(Icons.ArrowRight, 26).Named("Then"), step }).Skip(1)]).Gap(10);

    /// <summary>
    /// The fixed width keeps the columns even whatever the caption. Three steps with two arrows and
    /// four gaps take 510 + 52 + 40 = 602, within the screen's panel of 760. Without a colour the
    /// disc takes the accent.
    /// </summary>
    private static SceneObject Step(Sprite icon, string name, Color? color = null) => Column(
        Swatch(color ?? Ink.Accent).Sized(92, 92).Styled<Image>(disc => disc.Shadow = Ink.Shadow)
            .Holding(Icon(icon, 54, Ink.OnAccent)),
        Heading(name).TextSize(17).Shadowed()).Gap(10).Aligned(Align.Center).Wide(170);

    /// <summary>
    /// One call makes one column with a row for each pair; the page sets three such columns side by
    /// side.
    /// </summary>
    private static SceneObject Keys(params (string Key, string Action)[] keys) =>
        Column([.. keys.Select(each => Row(KeyCap(each.Key), Text(each.Action).Shadowed()).Gap(9))]);
}
