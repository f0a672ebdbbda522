namespace Forecourt.Content;

public static partial class Theme
{
    public static SceneObject Icon(Sprite sprite, float size = 22, Color? color = null) =>
        Piece("Icon", new Image { Sprite = sprite, Color = color ?? Ink.Text, BlocksPointer = false }).Sized(size, size);

    /// <summary>An icon on a tile of its own colour, to lead a card or a row.</summary>
    public static SceneObject IconTile(Sprite sprite, Color? color = null, float size = 48) =>
        Swatch((color ?? Ink.Accent).WithAlpha(0.16f), size / 4).Sized(size, size)
            .Holding(Icon(sprite, size * 0.6f, color ?? Ink.Accent));

    /// <summary>A name on the left and its value on the right.</summary>
    public static SceneObject StatRow(string name, out Label value, Sprite? icon = null) =>
        Row([.. OptionalIcon(icon, 18, Ink.Muted), Caption(name).TextSize(15),
            Text("").Aligned(Align.End).Growing().As(out value)]).Gap(8);

    public static SceneObject Bar(out FillBar bar, Color? color = null) =>
        Piece("Bar", bar = new() { Color = color ?? Ink.Gain, TrackColor = Ink.Track, Radius = Round, BlocksPointer = false })
            .Tall(8);

    /// <summary>A stat row over a bar.</summary>
    public static SceneObject StatBar(string name, out Label value, out FillBar bar, Sprite? icon = null, Color? color = null) =>
        Column(StatRow(name, out value, icon), Bar(out bar, color)).Gap(6);

    /// <summary>A small tag. It belongs in a row, since a column would stretch it.</summary>
    public static SceneObject Chip(string text, Color? color = null, Sprite? icon = null) =>
        Swatch((color ?? Ink.Accent).WithAlpha(0.17f)).Named(text).Tall(26).With(new RowLayout { Gap = 5, Padding = new(11, 0) })
            .Holding([.. OptionalIcon(icon, 15, color ?? Ink.Accent), Words(text, 13, FontWeight.SemiBold, color ?? Ink.Accent)]);

    /// <summary>The picture of a key, left out on a touch screen.</summary>
    public static SceneObject KeyCap(Key key, Color? color = null) => KeyCap(KeyNames.Of(key), color);

    /// <inheritdoc cref="KeyCap(Key, Color?)"/>
    public static SceneObject KeyCap(string name, Color? color = null)
    {
        var ink = color ?? Ink.Text;
        var cap = new Image { Color = ink.WithAlpha(0.1f), Border = ink.WithAlpha(0.26f), Radius = 6, BlocksPointer = false };
        return Piece(
            "Key", cap, new RowLayout { Justify = Align.Center, Padding = new(name.Length > 1 ? 7 : 0, 0) }, new KeyboardOnly())
            .Sized(name.Length > 1 ? 0 : 22, 22)
            .Holding(Words(name, 12, FontWeight.SemiBold, ink.WithAlpha(0.88f)));
    }

    private static SceneObject[] OptionalIcon(Sprite? sprite, float size, Color color) =>
        sprite is null ? [] : [Icon(sprite, size, color)];
}
