using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The button, and the key, by which the player leaves a vehicle.</summary>
public static class ExitButton
{
    public static SceneObject Build(Player player)
    {
        var button = GlassButton("Get out", out _, Icons.Exit, Key.F).With(new ExitVehicleButton())
            .Pinned(Anchor.Top, y: App.IsMobile ? -76 : -20).Hidden();
        return ScreenLayer("Driving", ScreenOrder.Hud, button)
            .With(new ShowWhileDriving { Shown = button }, new VehicleControlls { _camera = player.c });
    }
}
