/*
 * Builds the refuelling sheet and connects it to one FuelPanel. Building the sheet fills the out
 * variables for its labels, gauge and buttons, so it must come before the panel that receives
 * them. The hold button gets its own RefillButton, which refers back to that panel.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

public static class FuelScreen
{
    public static SceneObject Build()
    {
        var flow = ServiceSounds.Looping(ServiceSounds.FuelFlow);
        // The price in the caption is worked out once, while the sheet is built, and is plain text
        // from then on.
        var sheet = Sheet("Fuel station", out var close, width: 480,
            Row(
                IconTile(Icons.Fuel),
                Column(Heading("").As(out Label model), Caption($"{VehicleAutoService.GetRefillPrice(1)} $ for each percent"))
                    .Gap(2).Growing(),
                Amount("").Wide(110).Aligned(Align.End).As(out Label fuel)),
            Column(Bar(out var gauge, Ink.Gain).Tall(18), Row(Caption("Empty"), Spacer(), Caption("Full"))).Gap(6),
            Card(StatRow("To fill the tank", out var price, Icons.Coin)),
            Row(
                SecondaryButton("Hold to refuel", out var hold, Icons.Hand).Growing().Holding(
                    Bar(out var progress, Ink.Accent).Sized(170, 3).Pinned(Anchor.Bottom, y: 4).Untouchable()),
                PrimaryButton("Fill up", out var fill, Icons.Fuel, Key.Enter).Growing()));
        var panel = new FuelPanel
        {
            vehicleNameText = model,
            vehicleFuelCountText = fuel,
            fuelSlider = gauge,
            refillButton = hold,
            fullRefillButton = fill,
            fullRefillPriceText = price,
            UnitSound = ServiceSounds.FuelUnit,
            FillSound = ServiceSounds.TankFilled,
        };
        // The looping source sits on the hold button and is also handed over as Flow. It does not
        // play on enable, so it stays silent until started.
        hold.Object.With(flow, new RefillButton { fuelPanel = panel, Progress = progress, Flow = flow });
        close.Clicked += panel.ClosePanel;
        return ScreenLayer("Fuel screen", ScreenOrder.Sheets, sheet.With(panel));
    }
}
