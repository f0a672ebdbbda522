/*
 * Builds the sheet on which a vehicle's record is read and its price bargained over. The labels,
 * bars and buttons come out of the layout calls as out variables, and Build then hands them to one
 * VehicleInfoPanel. Nothing here writes a vehicle's figures; the panel holds the references
 * through which they can be set. The layout must therefore come before the panel, and a new
 * reading needs both a piece in the card and a member set on the panel.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>A vehicle's record and the bargaining over it. It keeps to the right, so that the vehicle stays in sight.</summary>
public static class RecordSheet
{
    private const float Width = 420;

    public static SceneObject Build()
    {
        // Declared ahead because it is assigned in the middle of the expression that builds the
        // sheet, and the price check further down needs it again.
        VehicleInfoPanel panel;
        var shade = Piece("Shade", new Image { Color = Ink.Backdrop.WithAlpha(0.25f) }).Filling().Hidden();
        // Kept in a variable since it is used twice: as the last piece of the card, and as the
        // panel's Bargaining, which gives the panel the whole block at once.
        var bargaining = Column(
            Row(Overline("Price").Growing().As(out Label offerText), Caption("Type your own offer"), KeyCap(Key.Enter)).Gap(8),
            Field(out var price, "Your offer", FieldContent.Integer, Icons.Coin).Named("Offer"),
            Text("").TextSize(14).Tinted(Ink.Loss).Tall(18).As(out Label response),
            Row(
                SecondaryButton("Refuse", out var refuse).Growing(),
                PrimaryButton("Buy", out var buy, Icons.Key).Growing(1.6f),
                GainButton("Sell", out var sell, Icons.Money).Growing(1.6f))
        ).Named("Bargaining").Gap(8);
        var card = Panel(
            Row(
                Column(Overline("Vehicle record"), Title("").TextSize(24).As(out Label name)).Gap(2).Growing(),
                IconButton("Close", Icons.Close, out var close, Key.Escape).Sized(38, 38)),
            Row(
                Fact("Year", Icons.Calendar, out var year),
                Fact("Mileage", Icons.Gauge, out var mileage),
                Fact("Drive", Icons.Gearbox, out var drive)).Gap(8),
            Card(
                StatBar("Damage", out var damage, out var damageBar, Icons.Wrench, Ink.Loss),
                StatBar("Paint defects", out var paint, out var paintBar, Icons.Paint, Ink.Accent),
                StatBar("Dirt", out var dirt, out var dirtBar, Icons.Wash, Palette.Sand),
                StatBar("Fuel", out var fuel, out var fuelBar, Icons.Fuel, Ink.Gain)).Gap(8),
            Row(
                Chip("ABS", Ink.Info).As(out var abs),
                Chip("ECS", Ink.Info).As(out var ecs),
                Chip("Racing", Ink.Gain).As(out var racing),
                Chip("Drift", Ink.Gain).As(out var drift),
                Chip("Nitro").As(out var nitro)).Named("Options").Gap(6),
            Row(StatRow("Bought for", out var paid).Growing(), StatRow("Expenses", out var expenses).Growing()).Gap(28),
            bargaining
        ).Gap(12).Padded(20).Wide(Width).Pinned(Anchor.Right, x: -20, y: -20);

        // Field does not hand out its labels, so they are reached through its object; every label
        // beneath it gets the larger, bold type.
        price.Object.GetAllInChildren<Label>().ForEach(label => (label.Size, label.Weight) = (22, FontWeight.Bold));

        // Only the auction's view has no close button, and it must leave the bidding beside it free.
        close.Object.Attach(new ShowWhileActive { Shown = shade });
        var sheet = Group("Record sheet", shade, card).With(new CanvasGroup(), new FadeInOnShow(), new ModalScreen(), panel = new VehicleInfoPanel
        {
            VehicleNameText = name, YearText = year, MileageText = mileage, TransmissionText = drive,
            PurchasePriceText = paid, ExpensesText = expenses,
            DamageText = damage, PaintText = paint, CleanText = dirt, FuelText = fuel,
            DamageSlider = damageBar, PaintSlider = paintBar, CleanSlider = dirtBar, FuelSlider = fuelBar,
            absExtension = abs, ecsExtension = ecs, raceExtension = racing, diftExtension = drift, nitroExtension = nitro,
            buyButton = buy, sellButton = sell, refuseButton = refuse, closeButton = close,
            Bargaining = bargaining, tradePrice = price, offerText = offerText, responeText = response,
        });

        // The price is a function, so each call reads the current one. While the panel has no
        // owner it gives null. Only the buy button is handed to this check, not sell or refuse.
        card.Attach(new PriceCheck { Price = () => panel.owner?.carForSale.Info.SaleInfo.CurrentPrice, Buttons = [buy.Object] });

        // The auction shrinks it, and it must then keep to its side.
        UiRect.Of(sheet).Pivot = new(1, 0.5f);
        return ScreenLayer("Trade", ScreenOrder.Sheets + 5, sheet);
    }

    /// <summary>
    /// Hands out the empty heading for the value and returns the card around it, which grows so
    /// that the three facts share their row.
    /// </summary>
    private static SceneObject Fact(string name, Sprite icon, out Label value) =>
        Card(Row(Icon(icon, 15, Ink.Muted), Caption(name).TextSize(13)).Gap(6), Heading("").As(out value))
            .Gap(3).Padded(12, 9).Growing();
}
