/*
 * Opens the scene's pause menu on a click; without one, the click does nothing.
 */
namespace Forecourt.Game;

public sealed class OpenPauseBtn : ButtonAction
{
    protected override void OnClick() => PauseMenu.Current?.OpenPause();
}
