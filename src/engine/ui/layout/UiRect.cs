namespace Forecourt.Engine;

/// <summary>
/// A rectangle in its parent's, in canvas units with y upwards. The object's scale and z rotation apply about the pivot;
/// its position plays no part. Under a <see cref="Layout"/> the anchors and the position are ignored.
/// </summary>
public sealed partial class UiRect : Widget
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The corners of the span that it is tied to, as shares of the parent. Apart, they stretch it.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point, as a share of its own size, that is positioned and that it turns about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>
    /// Added to the anchors' span. Along an axis that is not stretched, 0 fits the text or the laid-out children.
    /// </summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Its share of the room that is left over along a row or a column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Keeps to its anchors although the parent has a layout.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>Cuts off what its children show outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>The size that it ends up with, in canvas units.</summary>
    public Vector2 ResolvedSize
    {
        get
        {
            LayOutCanvas();
            return Frame.Size;
        }
    }

    /// <summary>The upright box round it, in window pixels.</summary>
    public Rect ScreenRect => Placement.Around(ResolvedSize, ToScreen);

    /// <summary>
    /// The upright box, in window pixels, round all that it and its descendants in the scene draw, as far as the test tells
    /// what draws; empty when nothing does. Each one's place is worked out once, from its parent's, not from the canvas up.
    /// </summary>
    public Rect DrawnScreenRect(Predicate<SceneObject> draws)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Include(Object, ToScreen, draws, ref min, ref max);
        return min.X > max.X ? default : Forecourt.Engine.Rect.Between(min, max);
    }

    private static void Include(SceneObject piece, in Matrix3x2 toScreen, Predicate<SceneObject> draws, ref Vector2 min, ref Vector2 max)
    {
        var rect = Of(piece);
        if (draws(piece))
        {
            var seen = Placement.Around(rect.ResolvedSize, toScreen);
            (min, max) = (Vector2.Min(min, seen.Min), Vector2.Max(max, seen.Max));
        }

        for (var i = 0; i < piece.Children.Count; i++)
        {
            var child = piece.Children[i];
            if (child.IsActiveInScene)
                Include(child, Of(child).ToParent * toScreen, draws, ref min, ref max);
        }
    }

    /// <summary>The pivot in window pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(ResolvedSize * Pivot, ToScreen);
        set
        {
            LayOutCanvas();
            if (Matrix3x2.Invert(ParentToScreen, out var toParent))
                AnchoredPosition = Vector2.Transform(value, toParent) - Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * ParentSize;
        }
    }

    internal Matrix3x2 ToParent
    {
        get
        {
            var (pivot, turn, scale) = (Frame.Size * Pivot, Object.LocalRotation, Object.LocalScale);
            var matrix = Matrix3x2.CreateScale(scale.X, scale.Y, pivot);
            if (turn.Z != 0)
                matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W), pivot);
            matrix.Translation += Frame.Min;
            return matrix;
        }
    }

    private Vector2 ParentSize => Parent?.Frame.Size ?? Canvas.Size;
    private Matrix3x2 ToScreen => ToParent * ParentToScreen;
    private Matrix3x2 ParentToScreen => Parent?.ToScreen ?? Matrix3x2.CreateScale(Canvas.Scale);

    /// <summary>A rectangle that fills its parent but for a margin all round.</summary>
    public static UiRect Filling(float margin = 0) =>
        new() { AnchorMin = default, AnchorMax = Vector2.One, Size = new(-2 * margin) };

    /// <summary>A rectangle tied by its own corner, edge or middle to the same point of its parent.</summary>
    public static UiRect Pinned(Vector2 anchor, Vector2 position = default, Vector2 size = default) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, AnchoredPosition = position, Size = size };

    /// <summary>The object's rectangle; one that has none is given one that fills its parent.</summary>
    public static UiRect Of(SceneObject target) => target.Get<UiRect>() ?? target.Attach(Filling());

    /// <summary>A window pixel in canvas units from the rectangle's bottom left.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        LayOutCanvas();
        return Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : default;
    }

    /// <summary>A window pixel as a share of the rectangle: 0..1 inside it.</summary>
    public Vector2 ToShare(Vector2 screenPoint) => ToLocal(screenPoint) / Vector2.Max(Frame.Size, new(1e-3f));
}
