/*
 * Builds the tablet's sheet with two pages, vehicles and upgrades, and a third tab that opens the
 * decoration panel instead of a page. Tab clicks switch between the pages, and each page lights
 * its own tab while it is active. The Tablet component receives the list, the note for an empty
 * stock and VehicleRow, the function that makes a row for a car.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The tablet: the player's stock, the office's upgrades, and the way to its decoration.</summary>
internal static class TabletScreen
{
    /// <summary>
    /// Both pages take this height, so the sheet keeps its size when the tab changes. The vehicle
    /// list uses 30 less to leave room for the caption.
    /// </summary>
    private const float PageHeight = 400;

    public static SceneObject Build()
    {
        var tabs = Tabs(
            Tab("Vehicles", out var vehiclesTab, out var vehiclesMark),
            Tab("Upgrades", out var upgradesTab, out var upgradesMark),
            Tab("Decoration", out _, out _).With(new OpenPanelButton { panemName = OfficeDecorPanel.PanelName }));
        var nothing = Column(
            Row(IconTile(Icons.Motorcycle, size: 72)).Justified(Align.Center),
            Heading("No vehicles yet").Aligned(Align.Center),
            Caption("Buy one from a seller by the roadside or at the market, and bring it to your forecourt.").Aligned(Align.Center)
        ).Pinned(Anchor.Center);
        var vehicles = Column(
            ScrollArea(out var list, PageHeight - 30),
            Caption("Ask well above what you paid: no first offer is higher. Buyers come while the door is open, until 20:00.")
                .Aligned(Align.Center),
            nothing);
        // The order matters: the tab handlers below pick pages by index, 0 for vehicles and 1 for
        // upgrades. The second starts hidden, so the tablet first shows the vehicles.
        SceneObject[] pages =
        [
            vehicles.Tall(PageHeight).With(new ShowWhileActive { Shown = vehiclesMark }),
            UpgradesPage.Build().Tall(PageHeight).With(new ShowWhileActive { Shown = upgradesMark }).Hidden(),
        ];
        // VehicleRow is passed as a function, not called, since a row can only be built for a
        // given car.
        var tablet = new Tablet { carInfoPrefab = VehicleRow, ownedCarsContent = list.Content, noCarsNote = nothing };
        var sheet = Sheet("My dealership", out var close, width: 940, [tabs, .. pages]).Named(Tablet.PanelName).With(tablet);
        vehiclesTab.Clicked += () => Utils.ShowOnly(pages, 0);
        upgradesTab.Clicked += () => Utils.ShowOnly(pages, 1);
        close.Clicked += tablet.Close;
        return ScreenLayer("Tablet screen", ScreenOrder.Sheets, sheet);
    }

    private static OwnedCarButton VehicleRow(Car car)
    {
        // Three backgrounds for one button, each filling it completely. The row receives them by
        // index as its for-sale, far-away and withdraw pictures, so this order must match the
        // assignments below.
        SceneObject[] pictures = [Picture(Icons.Tag, Ink.Gain), Picture(Icons.Pin, Ink.Muted), Picture(Icons.Close, Ink.Loss)];
        // The pictures come before the text so that they lie behind it. The space of 18 matches
        // the icon's size and keeps the centred label clear of it.
        var listing = CardButton("Listing", out var listingButton,
            [.. pictures, Row(Space(18), Text("").TextSize(15).Aligned(Align.Center).Growing().As(out Label listingText)).Gap(6)]);
        // The cost is put into text when the row is built, so later expenses appear only in a new
        // row.
        var sale = car.Info.SaleInfo;
        var card = Card(Row(
            IconTile(car.Object.Get<Vexo.BikeController>() is null ? Icons.Car : Icons.Motorcycle),
            Column(
                Heading("").TextSize(18).As(out Label model),
                Caption($"Cost you {Utils.GetFormat(sale.PurchasePrice + sale.Expenses)} $")).Gap(2).Growing(),
            Field(out var price, "Asking price", FieldContent.Integer, Icons.Coin).Named("Asking price").Wide(150),
            listing.Padded(12, 0).Justified(Align.Center).Sized(288, 44),
            SecondaryButton("Tow", out var tow, Icons.TowTruck)).Gap(10)).Padded(12, 10);
        var row = new OwnedCarButton
        {
            modelText =
                model, priceInputField = price, setForSaleButton = listingButton, setForSaleText = listingText, towButton = tow,
            setForSale = pictures[0], farAway = pictures[1], withdrawFromSale = pictures[2],
        };
        tow.Clicked += row.Tow;
        return card.Attach(row);
    }

    private static SceneObject Picture(Sprite icon, Color color) => Swatch(color.WithAlpha(0.2f), radius: 12).Filling()
        .Styled<Image>(image => image.Border = color.WithAlpha(0.5f)).Holding(Icon(icon, 18, color).Pinned(Anchor.Left, x: 12));
}
