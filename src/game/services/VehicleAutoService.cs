using System.Runtime.InteropServices;

namespace Forecourt.Game;

/// <summary>Prices the services, and applies them to a record. Each is paid for and added to the vehicle's expenses.</summary>
public static class VehicleAutoService
{
    public const float FullTank = 100;

    private const int PricePerFuelUnit = 2;

    // Each percent of damage costs a share of the model's value, and labour.
    private const float RepairShareOfValue = 0.002f;
    private const float RepairLabour = 20;

    public static int GetRepairPrice(CarInfo info) =>
        (int)(info.Health * (info.SaleInfo.StandardPrice * RepairShareOfValue + RepairLabour));

    public static int GetWashPrice(CarInfo info) => (int)info.Clean;

    public static int GetRefillPrice(int units) => units * PricePerFuelUnit;

    /// <returns>False, with nothing changed, when the money is short.</returns>
    public static bool RepairVehicle(CarInfo info) => Serve(info, GetRepairPrice(info), static part => part with { Health = 0 });

    /// <inheritdoc cref="RepairVehicle"/>
    public static bool WashVehicle(CarInfo info) => Serve(info, GetWashPrice(info), static part => part with { Clean = 0 });

    /// <summary>Fuel is sold on credit: the money may fall below zero.</summary>
    public static void RefuelVehicle(CarInfo info, int units)
    {
        info.SaleInfo.Fuel += units;
        Charge(info, GetRefillPrice(units));
    }

    private static bool Serve(CarInfo info, int price, Func<CarPartInfo, CarPartInfo> mend)
    {
        if (PlayerData.playerData.Money < price)
            return false;
        Charge(info, price);
        foreach (ref var part in CollectionsMarshal.AsSpan(info.Parts))
            part = mend(part);
        return true;
    }

    private static void Charge(CarInfo info, int price)
    {
        info.SaleInfo.Expenses += price;
        PlayerData.playerData.Money -= price;
    }
}
