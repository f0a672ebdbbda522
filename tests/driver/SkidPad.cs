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

    public static SceneObject Floor(GroundType ground = GroundType.Asphalt) => new SceneObject("Skid pad")
        .With(new BoxCollider { Center = Vector3.Down, Size = new(Width, 2, Width) }, new ObjectGroundEntity { GroundType = ground });
}
