using System.Globalization;

namespace Forecourt.Game;

/// <summary>
/// The one screen on which the player reads a vehicle's record and bargains over it. Each view is in a file of its own.
/// </summary>
public sealed partial class VehicleInfoPanel : Component
{
    private const string Plain = "F0", Grouped = "##,#";

    private static VehicleInfoPanel? current;

    /// <summary>The other side of the open trade view.</summary>
    private Bargain? bargain;

    /// <summary>
    /// A typed offer whose edit has ended without Enter, that is by a press somewhere, which is handled just after.
    /// </summary>
    private (string Text, long Frame)? unsent;

    /// <summary>Whether the press on the buy or sell button made an offer, so that its click must not deal as well.</summary>
    private bool isAcceptHeldBack;

    public static VehicleInfoPanel? Current => current.OrNull();

    public required Button buyButton { get; init; }
    public required Button sellButton { get; init; }
    public required Button refuseButton { get; init; }
    public required Button closeButton { get; init; }

    /// <summary>The part of the sheet that only the trade views show.</summary>
    public required SceneObject Bargaining { get; init; }

    /// <summary>The price under discussion, over which the player types his own.</summary>
    public required InputField tradePrice { get; init; }

    public required Label offerText { get; init; }

    /// <summary>The other side's refusals.</summary>
    public required Label responeText { get; init; }

    /// <summary>The vehicle of the open view.</summary>
    public Car? car { get; private set; }

    /// <summary>The record that was shown last without its vehicle.</summary>
    public CarInfo? data { get; private set; }

    public void SetVehicleInfo(CarInfo record)
    {
        data = record;
        Open(record, mileageFormat: Plain, priceFormat: Grouped);
    }

    public void SetVehicleInfo(Car shown)
    {
        UIManager.Current?.Interactions.Active = false;
        Object.LocalScale = Vector3.One;
        closeButton.Object.Active = true;
        car = shown;
        Open(shown.Info, mileageFormat: Grouped, priceFormat: Plain);
    }

    /// <summary>The auction's view: a record, and no buttons at all.</summary>
    public void InitAuction(CarInfo record, CarAuctionManager manager)
    {
        if (!manager.isSitting)
            return;
        SetVehicleInfo(record);
        closeButton.Object.Active = false;
        ShowControls(accept: null);
    }

    public void ShowVehicleInfoForPlayer(Car shown)
    {
        SetVehicleInfo(shown);
        ShowControls(accept: null);
    }

    /// <summary>The refuse button.</summary>
    public void RefuseBuyer() => WhileStillThere()?.Refuse();

    public void ClosePanel()
    {
        UIManager.Current?.Interactions.Active = true;
        Object.Active = false;
        (car, bargain, unsent) = (null, null, null);
    }

    protected override void OnCreate()
    {
        if (Current is not null)
        {
            Object.Destroy();
            return;
        }

        current = this;
        buyButton.WentDown += OfferOnPress;
        sellButton.WentDown += OfferOnPress;
        buyButton.Clicked += () => AcceptUnlessHeldBack(BuyVehicle);
        sellButton.Clicked += () => AcceptUnlessHeldBack(() => WhileStillThere()?.Accept());
        refuseButton.Clicked += RefuseBuyer;
        closeButton.Clicked += ClosePanel;
        tradePrice.EditEnded += text => unsent = (text, Time.Frame);
        tradePrice.Submitted += SendOffer;
        Object.Active = false;
    }

    protected override void OnFrame()
    {
        WhileStillThere();
        DropUnsentOffer();
    }

    private static string Format(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    private static string Format(int value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    private void Open(CarInfo record, string mileageFormat, string priceFormat)
    {
        (bargain, unsent, responeText.Text) = (null, null, "");
        ShowControls(buyButton);
        refuseButton.Object.Active = false;
        Object.Active = true;
        WriteSheet(record, mileageFormat);
        tradePrice.Text = Format(record.SaleInfo.CurrentPrice, priceFormat);
    }

    /// <param name="accept">The button that closes the deal; null hides all that belongs to trade.</param>
    private void ShowControls(Button? accept)
    {
        Bargaining.Active = offerText.Object.Active = tradePrice.Object.Active = refuseButton.Object.Active = accept is not null;
        buyButton.Object.Active = accept == buyButton;
        sellButton.Object.Active = accept == sellButton;
    }
}
