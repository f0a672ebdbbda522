/*
 * Builds the controls that take a value from the player: slider, switch, text field, thumb stick
 * and colour picker. Each method first makes the visible parts from the theme's other pieces, then
 * hands them to a behaviour component, which it attaches and also returns through an out
 * parameter. The parts made from Swatch, knobs among them, do not block the pointer.
 */
namespace Forecourt.Content;

public static partial class Theme
{
    private const float KnobSize = 20;

    /// <summary>A name on the left, and a control on the right that takes the rest of the row.</summary>
    public static SceneObject SettingRow(string name, SceneObject control) =>
        Row(Text(name).Growing(), control.Get<Toggle>() is null ? control.Growing(1.5f) : control).Named(name + " row")
            .Tall(ControlHeight);

    public static SceneObject SliderBar(out Slider slider, float min = 0, float max = 1)
    {
        // The knob is a child of the track, so it is placed relative to the bar and not to the
        // padded row.
        var track = Bar(out var fill, Ink.Accent).Tall(6).Growing().Holding(Knob(KnobSize).As(out Image knob));
        slider = new() { Min = min, Max = max, Fill = fill, Handle = knob.Rect, Face = knob, HoverTint = Ink.Accent.WithAlpha(0.25f) };
        // The slider sits on the row, 32 tall, and not on the track of 6. The padding of half a
        // knob leaves room for one centred on either end.
        return Row(track).Named("Slider").Padded(KnobSize / 2, 0).Tall(32).With(slider);
    }

    public static SceneObject Switch(out Toggle toggle, bool isOn = false)
    {
        // A knob of 20 in a height of 28 leaves 4 above and below, and the inset of 4 matches that
        // at the side.
        var off = Knob(KnobSize).Tinted(Ink.Muted).Pinned(Anchor.Left, x: 4);
        var on = Swatch(Ink.Accent).Filling().Holding(Knob(KnobSize).Pinned(Anchor.Right, x: -4));
        toggle = new() { OnMark = on, OffMark = off, IsOn = isOn };
        return Pressable("Switch", toggle, new() { Color = Ink.Track, Radius = Round }).Sized(50, 28).Holding(off, on);
    }

    /// <summary>Give it a width, or let it grow, when it stands in a row.</summary>
    public static SceneObject Field(
        out InputField field, string placeholder = "", FieldContent content = FieldContent.Text, Sprite? icon = null)
    {
        // Filling takes the hint out of the layout and over the text's own rectangle, so hint and
        // typed text share one place.
        var hint = Words(placeholder, 16, FontWeight.Regular, Ink.Muted.WithAlpha(0.7f)).Filling();
        var text = Words("", 18, FontWeight.SemiBold, Ink.Text).Growing().As(out Label label).Holding(hint);
        // Also outside the layout, so the ring surrounds the field without taking a place in the
        // row.
        var ring = Swatch(Ink.Accent, ControlRadius).Styled<Image>(image => image.Outline = 2).Filling();
        field = new()
        {
            Label = label, Placeholder = hint, FocusMark = ring, Content = content, CaretColor = Ink.Accent,
            HoverTint = Ink.Raised, PressedTint = Ink.Raised,
        };
        return Row([.. OptionalIcon(icon, 20, Ink.Muted), text, ring]).Named("Field").Gap(8).Padded(14, 0).Tall(ControlHeight)
            .With(new Image { Color = Ink.Sunken, Border = Color.White.WithAlpha(0.16f), Radius = ControlRadius }, field);
    }

    public static SceneObject ThumbStick(out Joystick stick, float size = 150) =>
        Piece("Joystick", Glass(Round)).Sized(size, size).Tinted(Ink.Glass.WithAlpha(0.4f))
            .Holding(Knob(size * 0.42f).Tinted(Ink.Text.WithAlpha(0.9f)).As(out UiRect handle))
            .With(stick = new() { Handle = handle, HoverTint = Color.Clear });

    /// <summary>As wide as its column.</summary>
    public static SceneObject ColorChooser(out ColorPicker picker, float height = 180)
    {
        const int HueSteps = 6;
        // Each swatch blends from its own hue to the next one's: step 0 runs from 0 to 1/6, step 5
        // from 5/6 to 1, which is red again. Between sixths only one RGB channel changes, so a
        // plain blend gives the true hues.
        var hues = Enumerable.Range(0, HueSteps).Select(step => Swatch(Color.Hsv((float)step / HueSteps, 1, 1), radius: 0).Growing()
            .Styled<Image>(image => image.RightColor = Color.Hsv((step + 1f) / HueSteps, 1, 1)));
        var shade = Swatch(Color.Clear, 6).Styled<Image>(image => (image.BottomColor, image.Border) = (Color.Black, Ink.Line))
            .Filling();
        // The marks are pinned and so take no share of the strip; at 22 over a height of 14 they
        // stand out by 4 on both sides.
        var chooser = Column(
            Swatch(Color.White, 7).Named("Shades").Growing().As(out Image square).Holding(shade, Mark(out var squareMark)),
            Row([.. hues, Mark(out var hueMark)]).Named("Hues").Gap(0).Aligned(Align.Stretch).Tall(14).As(out UiRect strip));
        picker = new() { Square = square, HueStrip = strip, SquareMark = squareMark, HueMark = hueMark };
        return chooser.Named("Colour picker").Gap(16).Tall(height).With(picker);

        // Hands out the disc's image, not the ring's, so that colouring the mark leaves its white
        // ring alone.
        static SceneObject Mark(out Image mark) => Knob(22).Pinned(Anchor.Center).As(out mark)
            .Holding(Swatch(Color.White).Styled<Image>(ring => ring.Outline = 3).Filling());
    }

    private static SceneObject Knob(float size) =>
        Swatch(Ink.Text).Sized(size, size).Styled<Image>(image => (image.Shadow, image.ShadowSize) = (Ink.Shadow, 4));
}
