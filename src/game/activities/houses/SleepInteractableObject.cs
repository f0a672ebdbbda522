namespace Forecourt.Game;

/// <summary>A bed. Using it ends the day, at any hour.</summary>
public sealed class SleepInteractableObject : InteractableObject
{
    public override void OnInteracted() => TimeCycle.Sleep();
}
