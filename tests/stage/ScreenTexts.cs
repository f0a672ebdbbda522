namespace Forecourt.Testing;

/// <summary>What the player can read on the screen.</summary>
public static class ScreenTexts
{
    private const float Tolerance = 1.5f;

    extension<T>(T stage) where T : Stage
    {
        /// <summary>Without tags, back to front. Texts behind a dimmed backdrop count.</summary>
        public List<string> VisibleTexts() => [.. Visible().Select(each => each.Label.PlainText)];

        /// <summary>Whether a visible text contains this.</summary>
        public bool Shows(string text) => stage.VisibleTexts().Exists(each => each.Contains(text, StringComparison.Ordinal));

        /// <summary>Fails, telling what is there instead, unless a visible text contains this.</summary>
        public T ExpectText(string text) =>
            stage.Shows(text) ? stage : throw new StageException($"\"{text}\" is not shown. {Summary()}");

        /// <summary>
        /// Fails if, in the smallest, the usual, a square or the largest window, text is cut off or spills out of its box.
        /// </summary>
        public T ExpectTextFits()
        {
            var (original, faults) = (stage.Runtime.WindowSize, new List<string>());
            foreach (var size in (Vector2[])[new(960, 540), new(1280, 720), new(1024, 1024), new(2560, 1440)])
            {
                stage.Runtime.WindowSize = size;
                faults.AddRange(Labels().Where(each => !Fits(each)).Select(each => $"\"{each.Label.PlainText}\" ({each.Label.Object})"));
            }

            stage.Runtime.WindowSize = original;
            return faults.Count == 0
                ? stage
                : throw new StageException($"Text does not fit:\n{string.Join('\n', faults.Distinct())}");
        }
    }

    public static string Summary() => $"The screen shows: {string.Join(" | ", Visible().Select(each => each.Label.PlainText))}";

    private static IEnumerable<ShownText> Visible() =>
        Labels().Where(each => each.Pixels.Intersect(each.Clip) is { Width: > 0, Height: > 0 });

    private static List<ShownText> Labels()
    {
        var labels = new List<ShownText>();
        foreach (var shown in Ui.Shown.ToArray())
        {
            if (shown.Rect.Object.Get<Label>() is not { IsRunning: true, Text.Length: > 0 } label || shown.Alpha * label.Color.A < 0.01f)
                continue;
            var (a, b) = (Vector2.Transform(label.TextArea.Min, shown.ToScreen), Vector2.Transform(label.TextArea.Max, shown.ToScreen));
            labels.Add(new(label, Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b)), shown.Clip));
        }

        return labels;
    }

    /// <summary>Inside its own rectangle and those of the layouts that place it. A list may cut it off above and below.</summary>
    private static bool Fits(ShownText text)
    {
        for (var box = text.Label.Rect; ; box = UiRect.Of(box.Object.Parent!))
        {
            if (!Holds(box.ScreenRect, text.Pixels))
                return false;
            if (box.IgnoresLayout || box.Object.Parent?.Get<Layout>() is null or ScrollList)
                break;
        }

        var scrolls = text.Label.Object.GetInParents<ScrollList>() is not null;
        return Holds(scrolls ? text.Clip with { Y = text.Pixels.Y, Height = text.Pixels.Height } : text.Clip, text.Pixels);
    }

    private static bool Holds(Rect outer, Rect inner) =>
        Vector2.GreaterThanOrEqualAll(Vector2.Min(inner.Min - outer.Min, outer.Max - inner.Max), new(-Tolerance * Canvas.Scale));

    private sealed record ShownText(Label Label, Rect Pixels, Rect Clip);
}
