/*
 * Builds the auction's three pieces of interface and connects them to the components that run
 * them. OpeningNotice returns a hidden plate and hands out its label. SkipPage makes the ticket
 * sheet around a SkipAuctionTimerPage, and Seated makes the hall's panels around a
 * CarAuctionPanel; both components receive the manager. Texts left empty here are handed on as
 * labels to be filled later.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The auction's notice on the HUD, its skip page, and what the seated player sees.</summary>
internal static class AuctionScreens
{
    private const float Margin = 20;

    /// <summary>Over the record sheet, which would otherwise take the bid buttons' clicks and keys.</summary>
    private const int SeatedOrder = ScreenOrder.Pause - 1;

    /// <summary>
    /// A key's place in this list is the step that its button bids: Digit3 calls ClickBid(2). The
    /// list's length also sets the number of buttons, laid out two to a row.
    /// </summary>
    private static readonly Key[] BidKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    public static SceneObject OpeningNotice(out Label text) =>
        HudPlate(Icon(Icons.Gavel, 18, Ink.Accent), Caption("").TextSize(13).Tinted(Ink.Text).As(out text))
            .Named("Auction notice").Padded(14, 7).Pinned(Anchor.Top, y: -Margin).Untouchable().Hidden();

    public static SceneObject SkipPage(CarAuctionManager manager)
    {
        var sheet = Sheet("Your ticket", out var close, width: 480,
            Card(Row(
                IconTile(Icons.Ticket),
                Column(Heading("Admit one"), Caption("Good for today's auction, as often as you go in")).Gap(2).Growing())),
            Paragraph("Take your seat through the hall's front door. Four lots are sold; you pay for those you win after the last."),
            PrimaryButton("Skip the wait", out var skip, Icons.Film, Key.Enter),
            Row(Chip("The auction is under way", Ink.Gain, Icons.Gavel)).Justified(Align.Center).As(out var underWay)
        ).Named(SkipAuctionTimerPage.PanelName);
        // Attach returns the page itself, so the sheet's close button runs the page's own Close.
        close.Clicked += sheet.Attach(new SkipAuctionTimerPage { button = skip, carAuction = manager, UnderWay = underWay }).Close;
        return ScreenLayer("Auction ticket", ScreenOrder.Sheets, sheet);
    }

    /// <summary>
    /// The panel goes to the caller as well as onto the screen, which starts hidden.
    /// </summary>
    public static SceneObject Seated(CarAuctionManager manager, out CarAuctionPanel panel)
    {
        var waiting = Panel(Row(
            IconTile(Icons.Gavel),
            Column(Title("").As(out Label countdown), Caption("Won lots are paid for at the end, and wait in the yard"))
                .Gap(2).Growing())
        ).Padded(20, 16).Wide(490).Pinned(Anchor.Bottom, y: Margin);

        var steps = BidKeys
            .Select(key => PrimaryButton("Bid", out _, Icons.Plus, key).Named($"Bid {KeyNames.Of(key)}").Padded(10, 0)).ToArray();
        // Kept as a column of its own inside the sale panel, so it can be hidden while the
        // leader's line stays; hiding the sale panel hides both.
        var bidding = Column(
            Row(
                Column(Overline("Current bid"), Amount("").Tinted(Ink.Accent).As(out Label current)).Gap(0).Growing(),
                Column(Overline("Start price"), Heading("").As(out Label start)).Gap(6).Wide(110)),
            Swatch(Ink.Track).Tall(8).Holding(Swatch(Ink.Loss).Named("Timer").Filling().As(out var timer)),
            Grid(2, steps).Gap(8)).Gap(12);
        // With the pivot at the middle of its left edge, the bar keeps that edge in place when it
        // is scaled, and shrinks from the right.
        UiRect.Of(timer).Pivot = new(0, 0.5f);
        var sale = Panel(Row(Icon(Icons.Gavel, 22, Ink.Accent), Heading("").As(out Label leader).Growing()), bidding)
            .Padded(18, 16).Gap(10).Wide(360).Pinned(Anchor.BottomLeft, Margin, Margin);

        // It covers the pause button, whose key it takes.
        var leave = Panel(SecondaryButton("Leave the hall", out var back, Icons.Exit, Key.Escape))
            .Padded(12).Tinted(Ink.Panel.WithAlpha(1)).Pinned(Anchor.TopRight, -Margin + 6, -Margin + 6);
        // The local is needed beside the out parameter because a lambda, such as the bid handlers
        // below, cannot capture an out parameter.
        var screen = panel = new()
        {
            manager = manager,
            waitingPanel = waiting,
            remaingTimeText = countdown,
            mainAuctionPanel = sale,
            LeaderText = leader,
            lookCarPanel = bidding,
            currentCashText = current,
            startCashText = start,
            timeBar = timer,
            bidBttns = [.. steps.Select(step => step.Require<Button>())],
        };
        back.Clicked += screen.Back;
        // The loop variables are new in each round, so every handler keeps its own step instead of
        // sharing the last one.
        foreach (var (step, button) in screen.bidBttns.Index())
            button.Clicked += () => screen.ClickBid(step);
        return ScreenLayer(
            "Auction screen", SeatedOrder, Group("Seated", waiting, sale, leave).With(screen, new ModalScreen()).Hidden());
    }
}
