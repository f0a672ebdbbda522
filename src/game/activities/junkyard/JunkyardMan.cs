namespace Forecourt.Game;

/// <summary>Buys all the metal that the player holds.</summary>
public sealed class JunkyardMan : InteractableObject
{
    public bool IsInteractable { get; init; } = true;

    public override bool CanBeInteractable() => IsInteractable;

    public override void OnInteracted() => PlayerData.SellMetal();
}
