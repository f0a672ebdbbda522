namespace Forecourt.Content;

/// <summary>Adjusts a piece of a screen. Every method returns the object it was called on. Lengths are canvas units.</summary>
public static class ScreenAuthoring
{
    extension(SceneObject target)
    {
        /// <summary>Hands out the first widget of a type on or below the object: <c>.As(out Label price)</c>.</summary>
        public SceneObject As<T>(out T widget) where T : Component
        {
            widget = target.GetInChildren<T>(includeHidden: true)
                ?? throw new InvalidOperationException($"{target} holds no {typeof(T).Name}.");
            return target;
        }

        /// <summary>Changes the first widget of a type on or below the object, for what has no word here.</summary>
        public SceneObject Styled<T>(Action<T> change) where T : Component
        {
            target.As(out T widget);
            change(widget);
            return target;
        }

        public SceneObject Sized(float width, float height) => target.Wide(width).Tall(height);

        public SceneObject Wide(float width) => target.Styled<UiRect>(rect => rect.Size = rect.Size with { X = width });

        public SceneObject Tall(float height) => target.Styled<UiRect>(rect => rect.Size = rect.Size with { Y = height });

        /// <summary>Takes a share of the room that is left along its row or column.</summary>
        public SceneObject Growing(float share = 1) => target.Styled<UiRect>(rect => rect.Grow = share);

        /// <summary>Ties it to an <see cref="Anchor"/> of its parent, outside any layout. x runs right and y up.</summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0) => target.Styled<UiRect>(rect =>
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            (rect.AnchoredPosition, rect.IgnoresLayout) = (new(x, y), true);
        });

        /// <summary>Covers its parent but for a margin, outside any layout.</summary>
        public SceneObject Filling(float margin = 0) => target.Styled<UiRect>(rect =>
            (rect.AnchorMin, rect.AnchorMax, rect.Size, rect.IgnoresLayout) = (Vector2.Zero, Vector2.One, new(-2 * margin), true));

        public SceneObject Gap(float gap) => target.Styled<LineLayout>(line => line.Gap = gap);

        public SceneObject Padded(float all) => target.Padded(all, all);

        public SceneObject Padded(float horizontal, float vertical) =>
            target.Styled<Layout>(layout => layout.Padding = new(horizontal, vertical));

        /// <summary>Of a text, along its width; of a row or column, its children across the line.</summary>
        public SceneObject Aligned(Align align) => target.Get<Label>() is null
            ? target.Styled<LineLayout>(line => line.Align = align)
            : target.Styled<Label>(label => label.Align = align);

        /// <summary>Where the children of a row or column gather along the line.</summary>
        public SceneObject Justified(Align align) => target.Styled<LineLayout>(line => line.Justify = align);

        public SceneObject Tinted(Color color) => target.Styled<Graphic>(graphic => graphic.Color = color);

        public SceneObject TextSize(float size) => target.Styled<Label>(label => label.Size = size);

        /// <summary>For text that stands straight over the scene.</summary>
        public SceneObject Shadowed() => target.Styled<Label>(label => label.Shadow = Color.Black.WithAlpha(0.8f));

        /// <summary>Lets pointers, and the keys of the buttons behind it, pass through all of it.</summary>
        public SceneObject Untouchable() => target.With(new CanvasGroup { BlocksPointer = false });
    }
}
