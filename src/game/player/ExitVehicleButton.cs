namespace Forecourt.Game;

/// <summary>Takes the player out of the vehicle that he drives.</summary>
public sealed class ExitVehicleButton : ButtonAction
{
    protected override void OnClick() => Player.Current?.GetOut();
}
