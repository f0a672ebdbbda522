/*
 * SetInfo fills the panel for one house, the buy button passes the stored id and price to
 * PlayerData.BuyHouse, and the purchase event closes the panel.
 */
namespace Forecourt.Game;

/// <summary>The offer of a house.</summary>
public sealed class BuyHousePanel : Panel
{
    public const string PanelName = "HousePanel";

    private int houseId;
    private int housePrice;

    public required Label houseNumberText { get; init; }
    public required Label housePriceText { get; init; }
    public required Button buyButton { get; init; }

    /// <summary>
    /// Needed after each opening, since BuyHouse sends whatever id and price were stored last.
    /// </summary>
    public void SetInfo(int id, int price)
    {
        (houseId, housePrice) = (id, price);
        houseNumberText.Text = $"House #{id}";
        housePriceText.Text = $"{price}";
    }

    public void BuyHouse() => PlayerData.BuyHouse(houseId, housePrice);

    public void OnBuy() => Close();

    protected override void OnStart()
    {
        base.OnStart();
        PlayerData.OnHouseBought += OnBuy;
        buyButton.Clicked += BuyHouse;
    }

    protected override void OnDestroy() => PlayerData.OnHouseBought -= OnBuy;
}
