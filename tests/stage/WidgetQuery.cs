/*
 * Turns a text, component or object into a predicate over scene objects, then resolves it against
 * the live UI on each call. Shown filters what is on a canvas, and Reach takes that list and
 * returns the centre of the first match for which Obstacle finds no objection. Failures throw a
 * StageException that names the query.
 */
namespace Forecourt.Testing;

/// <summary>A widget as a test names it: by its text or its object's name, or as a component or an object.</summary>
public sealed class WidgetQuery(string description, Func<SceneObject, bool> matches)
{
    public static implicit operator WidgetQuery(string text) =>
        new($"\"{text}\"", each => each.Name == text || each.Get<Label>()?.PlainText == text);

    public static implicit operator WidgetQuery(SceneObject target) => new(target.ToString(), each => each == target);

    public static implicit operator WidgetQuery(Component component) => component.Object;

    public override string ToString() => description;

    /// <summary>The matches that are on a canvas, topmost first; at least one.</summary>
    public List<SceneObject> Shown()
    {
        // Reversed so that index 0 is the topmost match, which Reach relies on for both its choice
        // and its error.
        var shown = Ui.Shown.Select(each => each.Rect.Object).Where(matches).Reverse().ToList();
        if (shown.Count > 0)
            return shown;
        var problem = Scene.Roots.SelectMany(root => root.Tree()).Any(matches) ? "is hidden" : "does not exist";
        throw new StageException($"{this} {problem}. {ScreenTexts.Summary()}");
    }

    /// <summary>A pixel at which a pointer touches the topmost match that can be touched.</summary>
    public Vector2 Reach(bool byMouse = true)
    {
        if (byMouse && Input.CursorCaptured && !App.IsMobile)
            throw new StageException($"{this} cannot be clicked: the cursor is captured.");
        var shown = Shown();
        var reachable = shown.Find(each => Obstacle(each) is null);
        // With nothing reachable, the topmost match's obstacle becomes the message.
        return reachable is null ? throw new StageException($"{this} {Obstacle(shown[0])}.") : Middle(reachable);
    }

    private static Vector2 Middle(SceneObject target) => UiRect.Of(target).ScreenRect.Center;

    private static string? Obstacle(SceneObject target)
    {
        var middle = Middle(target);
        // Inside a ScrollList an off-screen centre passes on to the clip test, which can report
        // scrolling instead.
        if (!Rect.Between(default, Screen.Size).Contains(middle) && target.GetInParents<ScrollList>() is null)
            return "is off the screen";
        if (!Ui.Shown.First(each => each.Rect.Object == target).Clip.Contains(middle))
            return "is scrolled out of reach";

        var hit = Ui.Raycast(middle);
        var handler = (hit?.GetInParents<IPointerTarget>() as Component)?.Object;
        if (handler is not null && (handler == target || handler.IsBelow(target)))
            return null;
        // Accepts a target that shares its handler with the hit, such as a label inside a button.
        if (handler is not null && handler == (target.GetInParents<IPointerTarget>() as Component)?.Object)
            return null;
        // A hit on the target or its ancestor means nothing covers it.
        return hit is null || hit == target || target.IsBelow(hit) ? "does not answer pointers" : $"is covered by {hit}";
    }
}
