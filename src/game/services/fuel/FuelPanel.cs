/*
 * Sells fuel for the vehicle given to Init. Refill, which RefillButton calls for each unit, and
 * FullRefill both go through Pump, which has VehicleAutoService add and charge for the fuel and
 * then redraws the screen. OnCreate registers the panel that Current hands out and hides it until
 * Init shows it.
 */
using static System.FormattableString;

namespace Forecourt.Game;

/// <summary>The screen at the pumps. It must be active when its scene loads, and hides itself.</summary>
public sealed class FuelPanel : Component
{
    private static FuelPanel? current;

    private Car? car;

    public static FuelPanel? Current => current.OrNull();

    public required Label vehicleNameText { get; init; }
    public required Label vehicleFuelCountText { get; init; }
    public required Image fuelSlider { get; init; }
    public required Button refillButton { get; init; }
    public required Button fullRefillButton { get; init; }
    public required Label fullRefillPriceText { get; init; }

    /// <summary>The pump counting one unit.</summary>
    public required AudioClip UnitSound { get; init; }

    public required AudioClip FillSound { get; init; }

    /// <summary>There is a vehicle, and room in its tank.</summary>
    public bool CanRefill => car.Exists() && car.Info.SaleInfo.Fuel < VehicleAutoService.FullTank;

    /// <summary>
    /// Rounded down, so that a full refill cannot pass FullTank: at 97.5 the gap of 2.5 gives 2
    /// units, which cost 4.
    /// </summary>
    private int MissingUnits => car is null ? 0 : (int)(VehicleAutoService.FullTank - car.Info.SaleInfo.Fuel);

    public void Init(Car vehicle)
    {
        car = vehicle;
        Object.Active = true;
        vehicleNameText.Text = vehicle.Info.SaleInfo.Model;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (car is null)
            return;
        var fuel = car.Info.SaleInfo.Fuel;
        vehicleFuelCountText.Text = Invariant($"{fuel:F0} %");
        // The image takes a share from 0 to 1, so 40 units fill 0.4 of it.
        fuelSlider.FillAmount = fuel / VehicleAutoService.FullTank;
        fullRefillPriceText.Text = Invariant($"{VehicleAutoService.GetRefillPrice(MissingUnits)} $");
        fullRefillButton.Interactable = refillButton.Interactable = CanRefill;
    }

    public void Refill() => Pump(units: 1, UnitSound);

    public void FullRefill() => Pump(MissingUnits, FillSound);

    public void ClosePanel() => Object.Active = false;

    protected override void OnCreate()
    {
        // A second panel destroys itself and leaves the first one registered.
        if (Current is not null)
        {
            Object.Destroy();
            return;
        }

        current = this;
        ClosePanel();
        ModalScreen.Mark(Object);
        fullRefillButton.Clicked += FullRefill;
    }

    private void Pump(int units, AudioClip sound)
    {
        // Checked here for both ways of refilling, so a full tank is never charged for, whatever
        // state the buttons are in.
        if (car is null || !CanRefill)
            return;
        VehicleAutoService.RefuelVehicle(car.Info, units);
        AudioMixer.Current.PlayOneShot(sound);
        UpdateUI();
    }
}
