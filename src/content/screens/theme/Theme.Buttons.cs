namespace Forecourt.Content;

public static partial class Theme
{
    /// <summary>The one thing that the player most likely wants. A key is shown on the button, and works it.</summary>
    public static SceneObject PrimaryButton(string text, out Button button, Sprite? icon = null, Key key = Key.None) =>
        Labelled(Pressable(text, button = new() { Key = key }, Solid(Ink.Accent)), icon, Ink.OnAccent);

    /// <summary>For an action that brings money in.</summary>
    public static SceneObject GainButton(string text, out Button button, Sprite? icon = null, Key key = Key.None) =>
        Labelled(Pressable(text, button = new() { Key = key }, Solid(Ink.Gain)), icon, Ink.OnAccent);

    public static SceneObject SecondaryButton(string text, out Button button, Sprite? icon = null, Key key = Key.None) =>
        Labelled(Pressable(text, button = new() { Key = key }, Tonal(Color.White, 0.09f)), icon, Ink.Text);

    public static SceneObject DangerButton(string text, out Button button, Sprite? icon = null, Key key = Key.None) =>
        Labelled(Pressable(text, button = new() { Key = key }, Tonal(Ink.Loss, 0.16f)), icon, Ink.Loss);

    /// <summary>A button with text that stands over the scene instead of on a panel.</summary>
    public static SceneObject GlassButton(string text, out Button button, Sprite? icon = null, Key key = Key.None) =>
        Labelled(Pressable(text, button = new() { Key = key }, Glass(ControlRadius)), icon, Ink.Text);

    /// <summary>A square button on a panel. It does not show its key.</summary>
    public static SceneObject IconButton(string name, Sprite icon, out Button button, Key key = Key.None) =>
        Pressable(name, button = new() { Key = key }, Tonal(Color.White, 0.09f)).Sized(ControlHeight, ControlHeight)
            .Holding(Icon(icon, 20));

    /// <summary>A round button over the scene, with its key at its foot.</summary>
    public static SceneObject HudButton(string name, Sprite icon, out Button button, Key key = Key.None, float size = 56) =>
        HudButton(name, icon, button = new() { Key = key }, size);

    /// <summary>The look of a HUD button, for a kind of button that has behaviour of its own. It makes no sound.</summary>
    public static SceneObject HudButton(string name, Sprite icon, Button button, float size = 56)
    {
        var face = Piece(name, Glass(Round), button).Sized(size, size).Holding(Icon(icon, MathF.Round(size / 2)));
        if (button.Key != Key.None)
            face.Add(KeyCap(button.Key).Tinted(Ink.Panel).Pinned(Anchor.Bottom, y: -13));
        return face;
    }

    /// <summary>A card that is a button as a whole.</summary>
    public static SceneObject CardButton(string name, out Button button, params SceneObject[] children) =>
        Card(children).Named(name).With(WithSound(button = new() { HoverTint = Color.White.WithAlpha(0.07f) }));

    /// <summary>A strip of tabs or choices.</summary>
    public static SceneObject Tabs(params SceneObject[] tabs) =>
        Row(tabs).Named("Tabs").Gap(4).Padded(4)
            .With(new Image { Color = Ink.Sunken, Radius = ControlRadius + 2, BlocksPointer = false });

    /// <param name="highlight">Hidden; the screen shows it on the tab that is chosen.</param>
    public static SceneObject Tab(string text, out Button button, out SceneObject highlight)
    {
        highlight = Swatch(Ink.Accent.WithAlpha(0.24f), ControlRadius - 1).Styled<Image>(image => image.Border = Ink.Accent)
            .Filling().Hidden();
        var tab = Pressable(text, button = new(), new() { Color = Color.Clear, Radius = ControlRadius - 1 }).Holding(highlight);
        return Labelled(tab, icon: null, Ink.Text).Padded(12, 0).Tall(ControlHeight - 8).Growing();
    }

    private static Image Solid(Color color) =>
        new()
        {
            Color = color.Shaded(1.07f), BottomColor = color.Shaded(0.95f), Border = Color.White.WithAlpha(0.18f), Radius = ControlRadius,
        };

    private static Image Tonal(Color color, float alpha) =>
        new() { Color = color.WithAlpha(alpha), Border = color.WithAlpha(alpha), Radius = ControlRadius };

    private static Image Glass(float radius) => new() { Color = Ink.Glass, Border = Ink.Track, Radius = radius };

    private static SceneObject Pressable(string name, Button button, Image face) => Piece(name, face, WithSound(button));

    private static Button WithSound(Button button)
    {
        button.Clicked += InterfaceSounds.PlayClick;
        return button;
    }

    private static SceneObject Labelled(SceneObject button, Sprite? icon, Color ink)
    {
        var key = button.Require<Button>().Key;
        SceneObject[] cap = key == Key.None ? [] : [KeyCap(key, ink)];
        return button.Tall(ControlHeight).With(new RowLayout { Gap = 9, Padding = new(18, 0), Justify = Align.Center })
            .Holding([.. OptionalIcon(icon, 20, ink), Words(button.Name, 16, FontWeight.SemiBold, ink), .. cap]);
    }
}
