namespace Forecourt.Game;

/// <summary>Shows a piece of the HUD while the player is in a vehicle and no screen is open.</summary>
public sealed class ShowWhileDriving : Component
{
    public required SceneObject Shown { get; init; }

    protected override void OnAfterFrame() => Shown.Active = Player.Current?.InCar is not null && !ModalScreen.AnyOpen;
}
