namespace Forecourt.Content;

/// <summary>The order of the canvases, from back to front.</summary>
public static class ScreenOrder
{
    public const int Pointers = -2;
    public const int Hud = -1;
    public const int Sheets = 10;
    public const int Pause = 40;

    /// <summary>What the pause menu and the main menu lead to.</summary>
    public const int Pages = 45;

    public const int Fade = 50;
    public const int Toasts = 60;

    /// <summary>News that the player must close.</summary>
    public const int Notices = 70;
    public const int Adverts = 100;
}
