using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The button, and the key, by which the player leaves a vehicle.</summary>
public static class ExitButton
{
    public static SceneObject Build(Player player)
    {
        var button = GlassButton("Get out", out _, Icons.Exit, Key.F)
            .With(new ExitVehicleButton(), new ClearOfPointers()).Hidden();

        // A touch screen has the handle of its commands at the top.
        var placed = App.IsMobile ? button.Pinned(Anchor.TopRight, x: -20, y: -84) : button.Pinned(Anchor.Top, y: -20);
        return ScreenLayer("Driving", ScreenOrder.Hud, placed)
            .With(new ShowWhileDriving { Shown = button }, new VehicleControlls { _camera = player.c });
    }
}
