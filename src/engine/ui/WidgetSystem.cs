/*
 * Keeps canvases in drawing order and flattens their trees into one list of placements, parents
 * before children. Place refills that shared list on each call; painting walks it forwards, and
 * hit tests walk it backwards to find the topmost. TopmostAt reads the list as it stands, so Place
 * must have run before it.
 */
namespace Forecourt.Engine;

/// <summary>Keeps the running canvases, and works out what of them shows where.</summary>
internal sealed partial class WidgetSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Placement> placements = [];
    private UiPainter? painter;

    /// <summary>
    /// Goes in after the last canvas of the same or a lower order: 1 added to 0, 1, 5 lands at
    /// index 2. With none lower or equal, FindLastIndex gives -1 and it goes first.
    /// </summary>
    public void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Every shown rectangle, back to front. Only what has changed is laid out again.</summary>
    public List<Placement> Place()
    {
        placements.Clear();
        foreach (var canvas in canvases)
        {
            canvas.Rect.FillWindow();
            var window = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
            Place(canvas.Rect, new(canvas.Rect, canvas, Matrix3x2.CreateScale(Canvas.Scale), window, Alpha: 1, TakesPointer: true));
        }

        return placements;
    }

    public SceneObject? Raycast(Vector2 point) => Place().Count > 0 ? TopmostAt(point, lowest: 0) : null;

    public void Paint(Overlay overlay)
    {
        painter ??= new();
        Place();
        do
        {
            painter.Begin(overlay);
            foreach (var placement in placements)
                painter.Paint(placement);
        }
        while (painter.MustRepeat());
    }

    private SceneObject? TopmostAt(Vector2 point, int lowest)
    {
        for (var i = placements.Count - 1; i >= lowest; i--)
        {
            if (placements[i].Blocks(point))
                return placements[i].Rect.Object;
        }

        return null;
    }

    private void Place(UiRect rect, in Placement parent)
    {
        // The rectangle's own transform comes first in the product, then its parent's. Clip, alpha
        // and TakesPointer are inherited.
        var placed = parent with { Rect = rect, ToScreen = rect.ToParent * parent.ToScreen };
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Alphas multiply down the tree, so 0.5 inside 0.5 shows at 0.25. Once TakesPointer is
            // false, nothing below can turn it on again.
            if (components[i] is CanvasGroup { IsRunning: true } group)
                placed = placed with { Alpha = placed.Alpha * group.Alpha, TakesPointer = placed.TakesPointer && group.BlocksPointer };
            else if (components[i] is Control { Interactable: false } control)
                placed = placed with { Alpha = placed.Alpha * control.DisabledAlpha };
        }

        placements.Add(placed);
        // Narrowed only after the rectangle itself was added, so it clips its children and not
        // itself.
        if (rect.Clips)
            placed = placed with { Clip = placed.Clip.Intersect(placed.Bounds) };
        foreach (var child in rect.Children)
            Place(child, placed);
    }
}
