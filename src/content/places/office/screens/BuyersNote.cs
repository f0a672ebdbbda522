using static Forecourt.Content.Theme;

namespace Forecourt.Content;

internal static class BuyersNote
{
    /// <summary>Hidden; it sits on the HUD under the office's state.</summary>
    public static SceneObject Build() => ScreenLayer("Buyers note", ScreenOrder.Hud,
        HudPlate(Icon(Icons.Person, 18, Ink.Gain), Caption("Buyers are at the office").TextSize(13).Tinted(Ink.Text)).Padded(14, 7)
            .Pinned(Anchor.TopLeft, x: 20, y: -112)).Hidden();
}
