namespace Forecourt.Game;

// A deal that is declined says nothing. An advert may come between the asking and the deal, so each looks again before money moves.
public sealed partial class VehicleInStoreService
{
    /// <summary>Buys a seller's vehicle. What is paid is always its asking price.</summary>
    /// <param name="callback">Runs only once the vehicle is the player's.</param>
    public void BuyVehicle(Car car, int price, Action? callback)
    {
        var asked = car.Info.SaleInfo.CurrentPrice;
        if (!IsOnOffer(car) || price > CarOwner.HighestShare * asked || PlayerData.playerData.Money < asked)
            return;
        AdsManager.ShowInterstitialVideo(() =>
        {
            if (!IsOnOffer(car))
                return;
            car.Info.SaleInfo.PurchasePrice = asked;
            PlayerData.playerData.Money -= asked;
            OnBuyVehicle(car, callback);
        });
    }

    /// <summary>Makes a vehicle that is paid for the player's, where it stands.</summary>
    public void OnBuyVehicle(Car car, Action? callback)
    {
        car.Info.SetIsOwned();
        car.UpdatePositionAndRotation();
        AddCar(car);
        PlayerData.AddCar(car.Info);
        OnCarOwned?.Invoke(car);
        callback?.Invoke();
    }

    /// <param name="callback">Runs only once the vehicle is sold.</param>
    public void SellVehicle(Car car, int price, Action? callback)
    {
        if (price <= 0 || !OwnedCars.Contains(car))
            return;
        AdsManager.ShowInterstitialVideo(() =>
        {
            if (!OwnedCars.Remove(car))
                return;
            PlayerData.playerData.Money += price;
            PlayerData.RemoveCar(car.Info);
            PlayerData.OnCarSold(price);

            // Hidden first, so that the walking areas are rebuilt without it.
            car.Object.Hidden().Destroy();
            car.Info.SetIsForSale(false);
            PlayerCarsDealership.RemoveCarForSale(car);
            callback?.Invoke();
        });
    }

    private static bool IsOnOffer(Car car) => car.Exists() && !car.Info.IsOwned;
}
