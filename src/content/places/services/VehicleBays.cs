namespace Forecourt.Content;

internal static class VehicleBays
{
    private const float Height = 2.5f;

    /// <summary>The trigger area of a bay, standing on its origin.</summary>
    public static SceneObject Area(OwnedVehicleBay bay, float width, float length) => new SceneObject("Bay")
        .With(new BoxCollider { IsTrigger = true, Size = new(width, Height, length), Center = Vector3.Up * Height / 2 }, bay);
}
