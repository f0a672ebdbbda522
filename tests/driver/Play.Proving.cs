using Vexo;

namespace Forecourt.Testing;

public sealed partial class Play
{
    /// <summary>The proving ground, with the player seated in a model that he has picked with the next-car key.</summary>
    /// <param name="at">Where it is then put; by default it stays in its bay.</param>
    /// <param name="alone">Takes every other vehicle away, which makes long tests much quicker.</param>
    public static Play Proving(
        VehicleKind kind, out CarController car, GroundPose? at = null, bool alone = false, StageOptions? options = null)
    {
        var play = In(SceneNames.Proving, options);
        var scene = GameController.Instance!;
        for (var tries = 0; tries < scene.AllCars.Count && scene.PlayerCar1!.VehicleName != VehicleFacts.Of(kind).Name; tries++)
            play.Press(Key.N);
        car = scene.PlayerCar1!;
        foreach (var other in scene.AllVehicles.Where(vehicle => alone && vehicle != scene.PlayerCar1))
            other.Object.Hidden().Destroy();
        if (at is { } place)
        {
            car.Object.SetPose(place.Position, place.Rotation);
            scene.UpdateSelectedCars();
        }

        return play.Seconds(0.5f);
    }
}
