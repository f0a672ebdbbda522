/*
 * Shows one vehicle's damage and dirt with the price of removing each, and sells both services.
 * Repair and Wash first have VehicleAutoService take the money and change the record, then bring
 * the vehicle's look into line with it. Both end in Init, which reads the record again so that
 * figures and buttons match.
 */
using static System.FormattableString;

namespace Forecourt.Game;

/// <summary>Repair and wash, as a part of the paint shop's screen.</summary>
public sealed class VehicleRepairPanel : Component
{
    private Car? car;

    public required Label vehicleNameText { get; init; }
    public required Label vehicleRepairPriceText { get; init; }
    public required Label vehicleWashPriceText { get; init; }
    public required Label repairValueText { get; init; }
    public required Label washValueText { get; init; }
    public required Button washButton { get; init; }
    public required Button repairButton { get; init; }
    public required ServiceShow RepairShow { get; init; }
    public required ServiceShow WashShow { get; init; }

    public void Init(Car vehicle)
    {
        car = vehicle;
        Object.Active = true;
        var info = vehicle.Info;
        // Health and Clean count damage and dirt, so 0 is the best value. Prices are cut to whole
        // numbers: a Clean of 35.8 costs 35, and one of 0.6 costs 0, which disables the button.
        var (repairPrice, washPrice) = (VehicleAutoService.GetRepairPrice(info), VehicleAutoService.GetWashPrice(info));
        vehicleNameText.Text = info.SaleInfo.Model;
        (vehicleRepairPriceText.Text, vehicleWashPriceText.Text) = (Invariant($"{repairPrice:F0}"), Invariant($"{washPrice:F0}"));
        (repairValueText.Text, washValueText.Text) = (Invariant($"{info.Health:F0} %"), Invariant($"{info.Clean:F0} %"));
        (repairButton.Interactable, washButton.Interactable) = (repairPrice > 0, washPrice > 0);
    }

    public void Repair()
    {
        // The call in this condition does the charging and mending; when it returns false, the
        // vehicle's look must stay as it is.
        if (car is null || !VehicleAutoService.RepairVehicle(car.Info))
            return;
        car.UpdateDamageTexture();

        // It stands on show in the paint shop, so it is mended where it stands.
        car.controller.RestoreVehicleInPlace();
        RepairShow.PlayOn(car);
        Init(car);
    }

    public void Wash()
    {
        if (car is null || !VehicleAutoService.WashVehicle(car.Info))
            return;
        car.UpdateDirtTexture();
        WashShow.PlayOn(car);
        Init(car);
    }

    public void ClosePanel() => Object.Active = false;

    protected override void OnCreate()
    {
        washButton.Clicked += Wash;
        repairButton.Clicked += Repair;
    }
}
