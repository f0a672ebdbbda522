/*
 * Caches what a rectangle measures and places it and its descendants from the top down. Invalidate
 * clears the caches from a rectangle up to its canvas; nothing is laid out until a reader calls
 * LayOutCanvas, which starts Arrange at the canvas. Arrange then places children by their anchors
 * or hands them to the layout, which calls Arrange on each of them in turn.
 */
namespace Forecourt.Engine;

public sealed partial class UiRect
{
    private readonly List<UiRect> children = [];
    private bool isStale = true;
    private bool childrenAreStale = true;
    private float? contentWidth;
    /// <summary>
    /// Only the latest width is remembered, as text or rows may need another height at another
    /// width.
    /// </summary>
    private (float ForWidth, float Height)? contentHeight;

    /// <summary>Where the last layout put it in its parent.</summary>
    internal Rect Frame { get; private set; }

    /// <summary>The rectangles of the shown children.</summary>
    internal List<UiRect> Children
    {
        get
        {
            if (childrenAreStale)
                CollectChildren();
            return children;
        }
    }

    internal float PreferredWidth => Size.X > 0 ? Size.X : contentWidth ??= Content?.MeasureWidth() ?? 0;

    private IContent? Content => Object.Get<IContent>() is Component { Enabled: true } and IContent content ? content : null;
    /// <summary>
    /// Null at a canvas, which ends the walk of Invalidate there: a canvas fills the window
    /// whatever lies above it.
    /// </summary>
    private UiRect? Parent => Object.Get<Canvas>() is null ? Object.Parent?.Get<UiRect>() : null;

    internal float PreferredHeight(float width)
    {
        if (Size.Y > 0)
            return Size.Y;
        if (contentHeight?.ForWidth != width)
            contentHeight = (width, Content?.MeasureHeight(width) ?? 0);
        return contentHeight.Value.Height;
    }

    /// <summary>Has it, and all that depends on its size, laid out again before they are next needed.</summary>
    internal void Invalidate()
    {
        for (var rect = this; rect is not null; rect = rect.Parent)
            (rect.isStale, rect.childrenAreStale, rect.contentWidth, rect.contentHeight) = (true, true, null, null);
    }

    internal void FillWindow() => Arrange(new(0, 0, Canvas.Size.X, Canvas.Size.Y));

    internal void Arrange(Rect frame)
    {
        // Frames of children are relative to this one, so a mere move needs no new layout. Stale
        // descendants are not missed, because Invalidate marks those above them too.
        var needsLayout = isStale || frame.Size != Frame.Size;
        Frame = frame;
        if (!needsLayout)
            return;
        var layout = Content as Layout;
        foreach (var child in Children)
        {
            if (layout is null || child.IgnoresLayout)
                child.ArrangeByAnchors(frame.Size);
        }

        layout?.Arrange(frame.Size);
        isStale = false;
    }

    internal override void OnChildrenChanged() => Invalidate();

    private void ArrangeByAnchors(Vector2 parentSize)
    {
        var span = (AnchorMax - AnchorMin) * parentSize;
        // Equal anchors leave no span to stretch over, so the preferred size counts. The width
        // comes first because the height may depend on it.
        var width = AnchorMin.X == AnchorMax.X ? PreferredWidth : MathF.Max(span.X + Size.X, 0);
        var height = AnchorMin.Y == AnchorMax.Y ? PreferredHeight(width) : MathF.Max(span.Y + Size.Y, 0);
        // The pivot shares out the difference between span and size: anchors 0 and 1 in a parent
        // 200 wide with Size.X -20 give a width of 180, and a pivot of 0.5 puts it at 10.
        var min = AnchorMin * parentSize + (span - new Vector2(width, height)) * Pivot + AnchoredPosition;
        Arrange(new(min.X, min.Y, width, height));
    }

    private void CollectChildren()
    {
        children.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            // A child with its own canvas is laid out from there, not from here. Of comes before
            // the test of Active, so hidden children are given a rectangle too.
            if (child.Get<Canvas>() is null && Of(child) is var rect && child.Active)
                children.Add(rect);
        }

        childrenAreStale = false;
    }

    private void LayOutCanvas() => Object.GetInParents<Canvas>()?.Rect.FillWindow();
}
