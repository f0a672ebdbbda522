/*
 * Opens the selling view for a listed vehicle; price and tries are read from the buyer at each
 * use, as his Trade changes them, and accepting closes the panel only once the vehicle is sold.
 */
namespace Forecourt.Game;

public sealed partial class VehicleInfoPanel
{
    /// <summary>The buyer of the open selling view.</summary>
    public CarBuyer? buyer => bargain?.Partner as CarBuyer;

    public void ShowVehicleInfoToSale(Car listed, CarBuyer client) => OpenTrade(listed, sellButton, new()
    {
        Partner = client,
        Role = "buyer",
        Price = () => client.priceToSay,
        Tries = () => (client.tradeCount, client.MaxTradeCount),
        Accept = () => client.BuyVehicle(ClosePanel),
        Refuse = () =>
        {
            client.MoveToExit();
            ClosePanel();
        },
    });
}
