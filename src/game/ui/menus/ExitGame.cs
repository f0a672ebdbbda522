/*
 * Quits the program when the button on its object is clicked.
 */
namespace Forecourt.Game;

public sealed class ExitGame : ButtonAction
{
    protected override void OnClick() => App.Quit();
}
