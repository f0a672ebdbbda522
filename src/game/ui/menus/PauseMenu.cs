namespace Forecourt.Game;

/// <summary>Stops game time while it is shown. It must be active when its scene loads, and hides itself.</summary>
public sealed class PauseMenu : Component
{
    private static PauseMenu? current;

    private bool isOpen;

    public static PauseMenu? Current => current.OrNull();

    public void OpenPause() => SetOpen(true);

    public void ClosePause() => SetOpen(false);

    protected override void OnCreate()
    {
        if (Current is not null)
            return;
        current = this;
        Object.Active = false;
        ModalScreen.Mark(Object);
    }

    // A scene left from the pause menu must not hand its stopped time on to the next.
    protected override void OnDestroy()
    {
        if (isOpen)
            Time.Scale = 1;
    }

    private void SetOpen(bool open)
    {
        Object.Active = isOpen = open;
        Time.Scale = open ? 0 : 1;
    }
}
