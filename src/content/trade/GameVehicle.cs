namespace Forecourt.Content;

/// <summary>The template of a vehicle that can be bought, got into and sold.</summary>
public static class GameVehicle
{
    /// <summary>From the vehicle's side to the middle of someone standing beside it.</summary>
    private const float ExitGap = 0.5f;

    public static Car Build(VehicleKind kind)
    {
        var vehicle = Vehicles.Build(kind);
        var (model, size) = (vehicle.Model, vehicle.Model.Facts.Size);
        var side = model is BikeModel ? 1 : -1;
        var car = new Car
        {
            Info = Catalogue.BlankRecord(kind),
            InteractionsObject = new SceneObject("Interactions").Hidden(),
            ExitPosition = new SceneObject("Exit").At(side * (size.X / 2 + ExitGap), FirstPersonController.StandingHeight, 0),
            bodyRenderer = model.Painted,
            damagedNormalMap = PaintMaps.Dents,
            dirtTex = PaintMaps.Dirt,
            interiorObject = (model as CarModel)?.CabinDetail,
            driver = GameDriver.Seat(vehicle),
        };
        car.InteractionsObject.Add(Marks.Target(model is BikeModel ? "Ride" : "Drive", new EnterVehicleInteractale { Car = car }, size));
        return vehicle.Root.Holding(car.InteractionsObject, car.ExitPosition).Attach(car);
    }
}
