using Vexo;

namespace Forecourt.Testing;

/// <summary>Level ground without end, for measuring how a vehicle drives. The player is seated at the origin, facing +z.</summary>
public static class SkidPad
{
    private const float Width = 8000;

    /// <param name="scenery">Whatever else stands on it.</param>
    public static Play Open(
        VehicleKind kind, out CarController car, GroundType ground = GroundType.Asphalt,
        StageOptions? options = null, params SceneObject[] scenery)
    {
        var play = Play.InStudio(() => [Floor(ground), .. scenery], options);
        car = Scene.Add(Vehicles.Build(kind).Controller);
        car.EnterInCar();
        return play.Seconds(0.5f);
    }

    /// <summary>Takes a vehicle that nears the edge back to the middle, as it is and at the speed it has.</summary>
    public static void KeepOn(CarController car)
    {
        if (car.Object.Position.Flat.Length() > Width / 4)
            car.Object.Position -= car.Object.Position.Flat;
    }

    public static SceneObject Floor(GroundType ground = GroundType.Asphalt) => new SceneObject("Skid pad")
        .With(new BoxCollider { Center = Vector3.Down, Size = new(Width, 2, Width) }, new ObjectGroundEntity { GroundType = ground });
}
