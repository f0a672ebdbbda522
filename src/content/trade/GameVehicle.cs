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
        car.InteractionsObject.Add(
            Marks.Target(model is BikeModel ? "Ride" : "Drive", new EnterVehicleInteractale { Car = car }, size));
        car.InteractionsObject.Add(Tail(size));
        return vehicle.Root.Holding(car.InteractionsObject, car.ExitPosition).Attach(car);
    }

    /// <summary>Stands a little proud of the target for getting in, and is low enough to leave that in sight from behind.</summary>
    private static SceneObject Tail(Vector3 size) =>
        Marks.Target("Record and towing", new ShowVehicleInfoInteractable(), size * new Vector3(1.05f, 0.75f, 0.22f))
            .At(0, 0, -0.41f * size.Z);
}
