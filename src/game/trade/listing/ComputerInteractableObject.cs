namespace Forecourt.Game;

/// <summary>The office's computer, which opens the tablet.</summary>
public sealed class ComputerInteractableObject : InteractableObject
{
    public override void OnInteracted() => PanelsManager.Current?.OpenPanel(Tablet.PanelName);
}
