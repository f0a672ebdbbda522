namespace Forecourt.Engine;

/// <summary>
/// The root of a tree of widgets. It covers the window, in units that make it at least 1280 by 720 whatever the window's
/// size and shape. Parents are drawn before their children, and children in order.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Window pixels to a canvas unit.</summary>
    public static float Scale => MathF.Max(MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y), 0.01f);

    /// <summary>The window's size in canvas units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    /// <summary>Higher lies on top; of equals, the one shown last.</summary>
    public int Order { get; init; }

    protected internal override void OnEnable() => Runtime.Current.Widgets.Add(this);

    protected internal override void OnDisable() => Runtime.Current.Widgets.Remove(this);
}
