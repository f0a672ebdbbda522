using System.Globalization;

namespace Forecourt.Game;

public sealed partial class VehicleInfoPanel
{
    /// <summary>What the panel says to an offer that is not a whole number above 0, which no one can deal at.</summary>
    public const string OfferRefusal = "Type an offer above 0, in whole dollars";

    /// <summary>The seller of the open buying view.</summary>
    public CarOwner? owner => bargain?.Partner as CarOwner;

    public void ShowVehicleInfoToCarSellerOnVehicle(Car offered, CarOwner seller) => OpenTrade(offered, buyButton, new()
    {
        Partner = seller,
        Role = "seller",
        Price = () => offered.Info.SaleInfo.CurrentPrice,
        Tries = () => (seller.TradeCount, seller.MaxTradeCount),
        Accept = seller.SellVehicle,
        Refuse = () =>
        {
            // Any other seller stays where he is, and is left with the close button.
            if (seller is not CarOwnerOnVehicle visitor)
                return;
            visitor.OnRefuseToBuy();
            ClosePanel();
        },
    });

    /// <summary>An offer that was typed and pressed Enter on is made at once.</summary>
    private void SendOffer(string text)
    {
        unsent = null;
        MakeOffer(text);
    }

    /// <summary>
    /// A press on the buy or sell button that ends the edit of a typed offer makes that offer and does nothing more: the
    /// player has not been shown the other side's answer, let alone agreed to his price.
    /// </summary>
    private void OfferOnPress()
    {
        if (unsent is not { } typed || typed.Frame != Time.Frame)
        {
            isAcceptHeldBack = false;
            return;
        }

        (unsent, isAcceptHeldBack) = (null, true);
        MakeOffer(typed.Text);
    }

    private void AcceptUnlessHeldBack(Action accept)
    {
        if (isAcceptHeldBack)
            isAcceptHeldBack = false;
        else
            accept();
    }

    /// <summary>
    /// A press anywhere else, on the close or refuse button above all, makes no offer, and the field shows the price again.
    /// </summary>
    private void DropUnsentOffer()
    {
        if (unsent is not { } typed || typed.Frame == Time.Frame)
            return;
        unsent = null;
        if (bargain is { } deal)
            tradePrice.Text = Format(deal.Price(), Grouped);
    }

    /// <summary>The buy button: buys at the asking price.</summary>
    public void BuyVehicle()
    {
        if (WhileStillThere() is { Partner: CarOwner } deal)
            deal.Accept();
    }

    /// <summary>Closes the panel if the vehicle has become the player's.</summary>
    public void BuyVehicle(Car bought)
    {
        if (bought.Info.IsOwned)
            ClosePanel();
    }

    private void OpenTrade(Car offered, Button accept, Bargain with)
    {
        SetVehicleInfo(offered);
        bargain = with;
        ShowControls(accept);
        tradePrice.Text = Format(with.Price(), accept == buyButton ? Plain : Grouped);
    }

    /// <summary>The open bargain. If the other side has gone meanwhile, the panel closes.</summary>
    private Bargain? WhileStillThere()
    {
        if (bargain?.Partner is Component { IsRunning: false })
            ClosePanel();
        return bargain;
    }

    private void MakeOffer(string text)
    {
        if (WhileStillThere() is not { } deal)
            return;
        var isAccepted = false;
        // The field shows prices grouped by thousands, so an offer may be the price as it stands there.
        if (!int.TryParse(text, NumberStyles.Integer | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var offer)
            || offer <= 0)
        {
            Log.Error("Incorrect input");
            responeText.Text = OfferRefusal;
        }
        else if (!(isAccepted = deal.Partner.Trade(offer)))
            responeText.Text = $"The {deal.Role} refused your offer ({deal.Tries().Left}/{deal.Tries().Most})";

        // Whatever was typed, the field shows what the button beside it would deal at.
        tradePrice.Text = Format(deal.Price(), Grouped);
        if (isAccepted)
            deal.Accept();
    }

    /// <summary>What the two trade views differ in.</summary>
    private sealed record Bargain
    {
        public required ITradeable Partner { get; init; }

        /// <summary>What a refusal calls him.</summary>
        public required string Role { get; init; }

        public required Func<int> Price { get; init; }
        public required Func<(int Left, int Most)> Tries { get; init; }

        /// <summary>Deals at his present price.</summary>
        public required Action Accept { get; init; }

        public required Action Refuse { get; init; }
    }
}
