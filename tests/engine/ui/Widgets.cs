/*
 * Builds the canvases, boxes and bare rectangles that the widget tests lay out, paint and click.
 * Box and Sized pin to the bottom left, so a position or size in a test reads directly as canvas
 * units. Tests nest the results with Holding, pass them to OnCanvas and compare rectangles with
 * AssertNear.
 */
namespace Forecourt.Engine.Tests;

/// <summary>Small pieces from which the widget tests make their screens.</summary>
internal static class Widgets
{
    public static SceneObject OnCanvas(params SceneObject[] children) => OnCanvas(order: 0, children);

    public static SceneObject OnCanvas(int order, params SceneObject[] children) =>
        new SceneObject("Canvas").With(new Canvas { Order = order }).Holding(children);

    /// <summary>100 by 50, so far from the bottom left of its parent.</summary>
    public static SceneObject Box(string name, float x, float y, params Component[] components) =>
        new SceneObject(name).With(UiRect.Pinned(default, new(x, y), new(100, 50))).With(components);

    /// <summary>
    /// The rectangle is handed out so that a test can measure or change it later. A width or height
    /// of zero leaves that side to the content or the parent's layout.
    /// </summary>
    public static SceneObject Sized(float width, float height, out UiRect rect, params Component[] components) =>
        new SceneObject("Item").With(rect = UiRect.Pinned(default, size: new(width, height))).With(components);

    public static SceneObject Cover() => new SceneObject("Cover").With(new Image());

    /// <summary>
    /// Adds the distances between the lower and the upper corners, so position and size share one
    /// tolerance of 0.05.
    /// </summary>
    public static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.05f, $"{actual}");
}
