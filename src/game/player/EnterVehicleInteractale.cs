namespace Forecourt.Game;

/// <summary>A vehicle's door, or its saddle.</summary>
public sealed class EnterVehicleInteractale : InteractableObject
{
    public required Car Car { get; init; }

    public override void OnInteracted() => Player.Current?.GetIn(Car);
}
