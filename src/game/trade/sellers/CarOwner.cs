namespace Forecourt.Game;

/// <summary>A seller, who waits by his vehicle until it is bought.</summary>
public class CarOwner : Component, ITradeable
{
    /// <summary>Nobody takes more than this share of the asking price.</summary>
    public const float HighestShare = 1.15f;

    private const float MinMargin = 0.01f, MaxMargin = 0.03f, MaxGreedyMargin = 0.02f;
    private const float MarginPerSkill = 0.15f;

    private Car? car;

    public readonly record struct OwnerInfo(string Name, bool IsGreede);

    /// <summary>The player has bought his vehicle.</summary>
    public event Action? OnCarSold;

    /// <summary>Templates of his looks, of which one is drawn.</summary>
    public IReadOnlyList<Func<Animator>> prefabs { get; init; } = [];

    public AnimationController? animationController { get; init; }

    /// <summary>No seller in the town is greedy.</summary>
    public OwnerInfo Info { get; init; } = new(Name: "", IsGreede: false);

    public Car carForSale { get => car ?? throw new InvalidOperationException($"{Object} has nothing to sell."); set => car = value; }

    /// <summary>The share of the asking price that he can be talked down.</summary>
    public float minCoefficientToSell { get; set; }

    /// <summary>The low offers that the player has left.</summary>
    public int TradeCount { get; private set; } = 3;

    public int MaxTradeCount { get; } = 3;

    public virtual void Init(Car vehicle)
    {
        if (DrawLook() is { } look && animationController is not null)
        {
            animationController.animatorController = look;
            animationController.Init();
        }

        carForSale = vehicle;
        minCoefficientToSell = Chance.Range(MinMargin, Info.IsGreede ? MaxGreedyMargin : MaxMargin)
            + MarginPerSkill * PlayerData.playerData.TraderSkill;
    }

    /// <summary>An accepted offer becomes the asking price, whether or not the player can then pay it.</summary>
    public bool Trade(int offer)
    {
        if (TradeCount <= 0)
            return false;
        float price = carForSale.Info.SaleInfo.CurrentPrice;
        if (offer < MathF.Floor(price - minCoefficientToSell * price))
        {
            TradeCount--;
            return false;
        }

        if (offer > HighestShare * price)
            return false;
        carForSale.Info.SaleInfo.CurrentPrice = offer;
        return true;
    }

    /// <summary>Sells to the player at the asking price, if he can pay it.</summary>
    public void SellVehicle() => VehicleInStoreService.Current?.BuyVehicle(carForSale, carForSale.Info.SaleInfo.CurrentPrice, () =>
    {
        VehicleInfoPanel.Current?.BuyVehicle(carForSale);
        OnCarSold?.Invoke();
        FadingFigure.Leave(Object);
        Object.Destroy();
    });

    /// <summary>Gives him one of his looks, if he has any.</summary>
    protected Animator? DrawLook()
    {
        if (prefabs.Count == 0)
            return null;
        var look = Chance.Pick(prefabs)();
        Object.Add(look.Object);
        return look;
    }
}
