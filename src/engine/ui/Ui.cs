namespace Forecourt.Engine;

/// <summary>Questions about what is on the screen. Points are window pixels from the bottom left.</summary>
public static class Ui
{
    private static WidgetSystem Widgets => Runtime.Current.Widgets;

    /// <summary>The field that has the keyboard.</summary>
    public static InputField? FocusedField => Widgets.Focused;

    /// <summary>Every shown rectangle, back to front. Valid until the next question or frame.</summary>
    public static IReadOnlyList<Placement> Shown => Widgets.Place();

    /// <summary>The topmost object that a pointer at this point would touch.</summary>
    public static SceneObject? Raycast(Vector2 point) => Widgets.Raycast(point);
}
