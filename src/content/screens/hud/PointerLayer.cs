/*
 * Builds the HUD layer of badges over the town. Build passes the Badge method itself to the
 * manager as its prefab, so a badge is made only when that method is called. Badge nests the
 * pieces, then gives PointerBadge and PointerIcon references to them.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The badges that point at the town's places.</summary>
public static class PointerLayer
{
    /// <summary>The badges keep off every piece of the HUD that carries a <see cref="ClearOfPointers"/>.</summary>
    public static SceneObject Build(SceneObject origin, Camera camera) => ScreenLayer(
        "Pointers", ScreenOrder.Pointers, Group("Badges").Untouchable().With(
            new PointerManager { _pointerPrefab = Badge, _playerTransform = origin, _camera = camera },
            new PointerTidier()));

    private static PointerIcon Badge()
    {
        var tag = HudPlate(Caption("").TextSize(13).Tinted(Ink.Text).As(out Label name)).Padded(10, 4).Pinned(Anchor.Center, y: 31);
        var face = Swatch(Ink.Glass).Named("Badge").Sized(28, 28).Styled<Image>(disc => disc.Border = Ink.Text.WithAlpha(0.35f))
            .Holding(Icon(Icons.Pin, 18).As(out Image picture), Icon(Icons.ChevronLeft, 16).As(out UiRect chevron), tag)
            .With(new CanvasGroup { Alpha = 0 }, out var group);
        // Pivot and face are siblings, so turning the pivot leaves the picture and the name
        // upright.
        var root = Piece("Pointer").Sized(1, 1).Holding(Piece("Pivot").As(out UiRect pivot), face);
        root.Attach(new PointerBadge { Face = UiRect.Of(face), Group = group, Chevron = chevron, NameTag = tag });
        return root.Attach(new PointerIcon { _image = picture, _text = name, pivot = pivot });
    }
}
