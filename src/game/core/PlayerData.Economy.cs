namespace Forecourt.Game;

// A deal changes two files. What the player gains is written first, so a kill between the two never costs him both.
public static partial class PlayerData
{
    public const int MaxTraderLevel = 2;
    public const int MetalPrice = 20;

    private const int PurchaseExperience = 10;
    private const int SaleExperience = 5;
    private const int TraderPriceStep = 200;

    private static readonly PerRun<List<Func<bool>>> UnstoredGoods = new(() => []);

    public static int GetCarsSold() => playerData.CarsSold;

    public static int GetCarsPurchased() => playerData.CarsPurchased;

    public static int GetTotalEarned() => playerData.TotalEarned;

    /// <summary>Takes a vehicle into the player's files and gives it its id. Pay and store its pose first.</summary>
    public static void AddCar(CarInfo car)
    {
        playerData.CarsPurchased++;
        var isStored = SaveDataManager.AddCarData(car);
        playerData.Experience += PurchaseExperience;
        if (isStored)
            SaveDataManager.SavePlayerData(playerData);
        UIManager.SetInfoText($"Vehicle bought (+{PurchaseExperience} xp)");
    }

    /// <summary>Takes a sold vehicle out of the player's files. Credit its price first.</summary>
    public static void RemoveCar(CarInfo car)
    {
        if (SaveDataManager.SavePlayerData(playerData))
            SaveDataManager.RemoveCarData(car);
    }

    public static void OnCarSold(int price)
    {
        playerData.CarsSold++;
        playerData.TotalEarned += price;
        playerData.Experience += SaleExperience;
        SaveDataManager.SavePlayerData(playerData);
        UIManager.SetInfoText($"Vehicle sold (+{SaleExperience} xp)");
    }

    public static void SellMetal()
    {
        if (playerData.metal <= 0)
        {
            UIManager.SetInfoText("You do not have metal to sell");
            return;
        }

        var earned = playerData.metal * MetalPrice;
        playerData.Money += earned;
        UIManager.SetInfoText($"Metal sold {playerData.metal}. Earned {earned}$");
        playerData.metal = 0;
    }

    public static void BuyHouse(int number, int price)
    {
        if (playerData.Money < price || housesData.Houses.Contains(number))
            return;
        housesData.AddHouse(number);
        PayFor(price, storeGoods: () => SaveDataManager.SaveHousesData(housesData));
        HouseBought.Value?.Invoke();
    }

    /// <summary>What the next trader level costs in experience.</summary>
    public static int GetTraderPrice() => TraderPriceStep + TraderPriceStep * playerData.TraderSkill;

    public static void BuyTraderLevel()
    {
        if (playerData.TraderSkill >= MaxTraderLevel || playerData.Experience < GetTraderPrice())
            return;
        playerData.Experience -= GetTraderPrice();
        playerData.TraderSkill++;
    }

    /// <summary>Takes the price, and stores the payment after the goods. Goods that fail are tried again by each save.</summary>
    internal static void PayFor(int price, Func<bool> storeGoods)
    {
        var isStored = storeGoods();
        playerData.Money -= price;
        if (isStored)
            SaveDataManager.SavePlayerData(playerData);
        else
            UnstoredGoods.Value.Add(storeGoods);
    }
}
