namespace Forecourt.Content;

/// <summary>
/// The words in which screens are written, after <c>using static Forecourt.Content.Theme</c>. Each gives an object that fits
/// its content until <see cref="ScreenAuthoring"/> says otherwise. This file has those that arrange others.
/// </summary>
public static partial class Theme
{
    private const float Spacing = 12;
    private const float Round = 1000;
    private const float ControlHeight = 44;
    private const float ControlRadius = 10;

    /// <summary>A canvas of its own; a higher order lies on top.</summary>
    public static SceneObject ScreenLayer(string name, int order, params SceneObject[] children) =>
        new SceneObject(name).With(new UiRect(), new Canvas { Order = order }).Holding(children);

    /// <summary>An unseen object over the whole of its parent, to pin things in and to show and hide them together.</summary>
    public static SceneObject Group(string name, params SceneObject[] children) => Piece(name).Filling().Holding(children);

    public static SceneObject Row(params SceneObject[] children) => Piece("Row", new RowLayout { Gap = Spacing }).Holding(children);

    public static SceneObject Column(params SceneObject[] children) =>
        Piece("Column", new ColumnLayout { Gap = Spacing }).Holding(children);

    public static SceneObject Grid(int columns, params SceneObject[] children) =>
        Piece("Grid", new GridLayout { Columns = columns, Gap = new(Spacing) }).Holding(children);

    /// <summary>Pushes its neighbours apart.</summary>
    public static SceneObject Spacer() => Piece("Spacer").Growing();

    public static SceneObject Space(float length) => Piece("Space").Sized(length, length);

    public static SceneObject Divider() => Swatch(Ink.Line, radius: 0).Tall(1);

    /// <summary>A column that scrolls. Rows can be added to its <see cref="ScrollList.Content"/> at any time.</summary>
    public static SceneObject ScrollArea(out ScrollList list, float height, params SceneObject[] rows)
    {
        var content = Column(rows).Gap(8).Named("Content");
        var thumb = Swatch(Color.White.WithAlpha(0.28f)).Wide(6).Named("Thumb");
        list = new() { Content = content, Thumb = UiRect.Of(thumb) };
        return Piece("List", list).Tall(height).Holding(content, thumb);
    }

    /// <summary>An object with a rectangle, from which to make what the theme has no word for.</summary>
    public static SceneObject Piece(string name, params Component[] components) =>
        new SceneObject(name).With(new UiRect()).With(components);
}
