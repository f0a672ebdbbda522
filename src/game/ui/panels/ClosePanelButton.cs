/*
 * Closes the named screen on a click; a screen that is not open is left alone.
 */
namespace Forecourt.Game;

public sealed class ClosePanelButton : ButtonAction
{
    /// <summary>The screen's name.</summary>
    public required string panemName { get; init; }

    protected override void OnClick() => PanelsManager.Current?.ClosePanel(panemName);
}
