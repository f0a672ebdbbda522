using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The badges that point at the town's places.</summary>
public static class PointerLayer
{
    public static SceneObject Build(SceneObject origin, Camera camera) => ScreenLayer("Pointers", ScreenOrder.Pointers,
        Group("Badges").Untouchable().With(new PointerManager { _pointerPrefab = Badge, _playerTransform = origin, _camera = camera }));

    private static PointerIcon Badge()
    {
        var name = Caption("").Tinted(Ink.Text).Shadowed().As(out Label text);
        var pivot = Piece("Pivot").Holding(name);
        var badge = Swatch(Ink.Glass).Named("Pointer").Sized(28, 28).Holding(Icon(Icons.Pin, 17, Ink.Accent).As(out Image image), pivot);
        var icon = new PointerIcon { _image = image, _text = text, pivot = UiRect.Of(pivot) };
        badge.Attach(icon);
        return icon;
    }
}
