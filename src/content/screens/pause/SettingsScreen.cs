/*
 * Builds the settings sheet: three pages of controls, a row of tabs, and a SettingsPanel that is
 * given them. The pages are built first, since their out variables supply the sliders, buttons and
 * highlights that the panel takes as fields. No setting is read or stored here, and the handlers
 * added here only make sound: a tick along the volume slider and a click on the pointer switch.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The settings, on three pages. Its scene needs a <see cref="GameSettings"/> and a <see cref="PanelsManager"/>.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// Shared by the tile that opens the page and the button that closes it, so a change here
    /// reaches both.
    /// </summary>
    public const string Name = "Settings";

    /// <summary>The volume slider sounds a tick each time it has moved this far, so that its level can be judged.</summary>
    private const float TickSpacing = 5;

    public static SceneObject Build()
    {
        // The order must match the tabs and pageButtons below: general, graphics, touch.
        SceneObject[] pages =
        [
            Page(
                Setting("Volume", "Engines, the town and the music", WholeSlider(out var volume)),
                Setting("Look sensitivity", "How far the view turns on foot", SliderBar(out var sensitivity)),
                Setting("Pointers", "Badges that show the way to places", PointerSwitch(out var pointers, out var pointersOn))),
            Page(
                Setting("Quality", "Smooth edges, finer shadows, more lamps", LowToHigh("quality", out var quality)),
                Setting("Resolution", "Below High, the scene is drawn at 70 %", LowToHigh("resolution", out var resolution)),
                Setting("Draw distance", "How far you can see",
                    Row(WholeSlider(out var distance).Growing(), Text("").Wide(54).Aligned(Align.End).As(out Label percent)))),
            Page(
                Setting("Steering", "For driving on a touch screen", Row(
                    Scheme("Wheel", Icons.SteeringWheel, out var wheel),
                    Scheme("Arrows", Icons.ChevronRight, out var arrows))),
                Setting("Control size", "How large the steering controls are", SliderBar(out var size))),
        ];
        var tabs = Row(PageTab("General", out var general), PageTab("Graphics", out var graphics), PageTab("Touch", out var touch));
        // In the quality and resolution lists, index 0 is low, 1 medium and 2 high, the order in
        // which LowToHigh adds them.
        var panel = new SettingsPanel
        {
            pageButtons = [general, graphics, touch],
            pages = pages,
            soundVolumeSlider = volume,
            cameraSensitivitySlider = sensitivity,
            togglePointersButton = pointers,
            toggleVisibilityHighlight = pointersOn,
            changeGraphicsButtonLow = quality[0].Button,
            changeGraphicsButtonMed = quality[1].Button,
            changeGraphicsButtonHigh = quality[2].Button,
            lowGraphicsHighlight = quality[0].Highlight,
            medGraphicsHighlight = quality[1].Highlight,
            highGraphicsHighlight = quality[2].Highlight,
            changeResolutionButtonLow = resolution[0].Button,
            changeResolutionButtonMed = resolution[1].Button,
            changeResolutionButtonHigh = resolution[2].Button,
            lowResHighlight = resolution[0].Highlight,
            medResHighlight = resolution[1].Highlight,
            highResHighlight = resolution[2].Highlight,
            drawDistanceSlider = distance,
            drawDistanceText = percent,
            steeringWheelController = wheel,
            arrowsController = arrows,
            controllerSizeSlider = size,
        };
        TickAlong(volume);
        // The panel is attached to the tab row and not to a page, so switching a page off does not
        // switch the panel off with it.
        return PauseScreen.Page(Name, new Panel(), width: 680, [tabs.Gap(8).With(panel), .. pages]);
    }

    /// <summary>
    /// One height for every page keeps the sheet from changing size between tabs, though a page
    /// holds two or three settings.
    /// </summary>
    private static SceneObject Page(params SceneObject[] settings) => Column(settings).Gap(10).Tall(250);

    private static SceneObject Setting(string name, string effect, SceneObject control) =>
        Card(Row(Column(Text(name), Caption(effect).TextSize(13)).Gap(1).Growing(), control.Named($"{name} control").Wide(290))
            .Tall(48));

    /// <summary>The panel colours the face of the open page's button, which here is its name.</summary>
    private static SceneObject PageTab(string name, out Button button)
    {
        var tab = CardButton(name, out button, Heading(name).TextSize(17).Aligned(Align.Center).As(out Label face));
        (button.Face, button.HoverTint) = (face, Ink.Accent.WithAlpha(0.5f));
        return tab.Padded(0, 11).Tinted(Ink.Sunken).Growing();
    }

    /// <summary>Each value is written to the disk as it is reached, so steps finer than the eye or the ear are left out.</summary>
    private static SceneObject WholeSlider(out Slider slider) =>
        SliderBar(out slider).Styled<Slider>(each => each.WholeNumbers = true);

    /// <summary>
    /// Makes a strip of three choices and returns them in order, each with the highlight that marks
    /// it. The word passed in keeps the object names apart, such as "Low quality" and "Low
    /// resolution".
    /// </summary>
    private static SceneObject LowToHigh(string of, out List<(Button Button, SceneObject Highlight)> choices)
    {
        var strip = Tabs();
        choices = [];
        foreach (var name in (string[])["Low", "Medium", "High"])
        {
            strip.Add(Tab(name, out var button, out var highlight).Named($"{name} {of}"));
            choices.Add((button, highlight));
        }

        return strip;
    }

    /// <summary>The look of a switch whose state is the panel's to show.</summary>
    private static SceneObject PointerSwitch(out Button button, out SceneObject on)
    {
        // This half fills the track and is added after the other knob, so while shown it covers
        // that knob; hiding it uncovers the left one.
        on = Swatch(Ink.Accent).Filling().Holding(Swatch(Ink.Text).Sized(20, 20).Pinned(Anchor.Right, x: -4));
        var off = Swatch(Ink.Muted).Sized(20, 20).Pinned(Anchor.Left, x: 4);
        button = new();
        // This button is made bare, so its click sound is added by hand.
        button.Clicked += InterfaceSounds.PlayClick;
        return Row(Swatch(Ink.Track).Named("Show pointers").Sized(50, 28).With(button).Holding(off, on)).Justified(Align.End);
    }

    private static SceneObject Scheme(string name, Sprite icon, out Image face) =>
        PrimaryButton(name, out _, icon).Styled<Image>(plate => plate.BottomColor = null).Growing().As(out face);

    private static void TickAlong(Slider slider)
    {
        // Infinity makes the first change tick whatever its value, since no distance from it is
        // below 5.
        var lastTick = float.PositiveInfinity;
        slider.Changed += value =>
        {
            // Measured from the last tick, not the last value, so a slow drag still adds up. After
            // a tick at 50, 53 is silent and 55 ticks, and the next distance is taken from 55.
            if (MathF.Abs(value - lastTick) < TickSpacing)
                return;
            lastTick = value;
            InterfaceSounds.PlayClick();
        };
    }
}
