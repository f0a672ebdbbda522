namespace Forecourt.Game;

/// <summary>What the player can do with a vehicle of his own that he stands beside: read its record, or have it towed.</summary>
public sealed class VehiclePanel : Component
{
    private static VehiclePanel? current;

    public static VehiclePanel? Current => current.OrNull();

    public required SceneObject InfoPanelNoFreePlaces { get; init; }
    public Car? currentCar { get; private set; }

    public void Init(Car car)
    {
        currentCar = car;
        InfoPanelNoFreePlaces.Active = false;
        Object.Active = true;
    }

    public void ShowCarInfo()
    {
        if (currentCar.Exists())
            VehicleInfoPanel.Current?.ShowVehicleInfoForPlayer(currentCar);
        Close();
    }

    public void TowCar()
    {
        if (!currentCar.Exists() || VehicleService.Current is not { } service)
            return;
        if (!service.FindTowPos())
        {
            InfoPanelNoFreePlaces.Active = true;
            return;
        }

        service.TowCar(currentCar);
        Close();
    }

    public void Close() => Object.Active = false;

    protected override void OnCreate()
    {
        current = this;
        Close();
    }
}
