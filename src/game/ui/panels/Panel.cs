namespace Forecourt.Game;

/// <summary>
/// A screen that registers with the <see cref="PanelsManager"/> under its object's name. It must be active when its scene
/// loads; registering hides it.
/// </summary>
public class Panel : Component
{
    public void Close() => PanelsManager.Current?.ClosePanel(Object.Name);

    protected override void OnStart() => PanelsManager.Current?.AddPanel(Object.Name, Object);
}
