namespace Forecourt.Content;

public static partial class Theme
{
    /// <summary>A window in the middle of a dimmed screen, whose close button also answers Escape.</summary>
    public static SceneObject Sheet(string title, out Button close, float width, params SceneObject[] body) =>
        Backdrop(Panel([TitleBar(title, out close), .. body]).Wide(width)).Named(title);

    /// <summary>Dims what lies behind it, and keeps pointers and keys from it. Its children stand in the middle.</summary>
    public static SceneObject Backdrop(params SceneObject[] children) =>
        Piece("Backdrop", new Image { Color = Ink.Backdrop }, new CanvasGroup(), new FadeInOnShow()).Filling().Holding(children);

    public static SceneObject TitleBar(string title, out Button close) =>
        Row(Title(title).Growing(), KeyCap(Key.Escape), IconButton("Close", Icons.Close, out close, Key.Escape).Sized(38, 38))
            .Gap(10);

    /// <summary>A column on a dark plate with a shadow.</summary>
    public static SceneObject Panel(params SceneObject[] children) => Column(children).Named("Panel").Gap(16).Padded(24)
        .With(new Image { Color = Ink.Panel, Radius = 18, Border = Ink.Line, Shadow = Ink.Shadow, ShadowSize = 32 });

    /// <summary>A column that stands out within a panel.</summary>
    public static SceneObject Card(params SceneObject[] children) => Column(children).Named("Card").Gap(10).Padded(16, 14)
        .With(new Image { Color = Ink.Raised, Radius = 12, Border = Ink.Raised, BlocksPointer = false });

    /// <summary>A row on a quiet plate over the scene.</summary>
    public static SceneObject HudPlate(params SceneObject[] children) => Row(children).Named("Plate").Gap(8).Padded(14, 9)
        .With(new Image { Color = Ink.Glass, Radius = 12, Border = Ink.Line, BlocksPointer = false });

    /// <summary>A plain shape, with round ends unless it is given a radius.</summary>
    public static SceneObject Swatch(Color color, float radius = Round) =>
        Piece("Shape", new Image { Color = color, Radius = radius, BlocksPointer = false });
}
