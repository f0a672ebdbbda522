/*
 * Runs the interface built from Theme on a stage without a real window and checks what a user
 * would see or cause. The icons are judged by the pixels painted, while the sheet, the colour
 * picker and the menu are worked by simulated keys and pointer, and then asked for their values,
 * texts or scene.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content.Tests;

public class ThemeTests
{
    [Fact]
    public void Every_icon_draws_something()
    {
        // Found by reflection, so an icon added to Icons is tested without a change here.
        var icons = typeof(Icons).GetProperties().Select(property => (Sprite)property.GetValue(null)!).ToList();
        using var stage = Stage.Of(ScreenLayer("Icons", order: 0, Grid(12, [.. icons.Select(icon => Icon(icon, 24))])));
        var overlay = new Overlay();

        stage.Runtime.PaintOverlay(overlay);

        var atlas = overlay.Batches[0].Texture!;
        // Four vertices for each icon: one quad apiece and nothing else in the overlay.
        Assert.Equal(icons.Count * 4, overlay.Vertices.Length);
        Assert.All(overlay.Vertices.ToArray().Chunk(4), quad =>
        {
            // The quad's second vertex serves as the icon's top left in the atlas. V counts
            // upwards and the pixel rows downwards, hence 1 − V.
            var (left, top) = ((int)(quad[1].Uv.X * atlas.Width), (int)((1 - quad[1].Uv.Y) * atlas.Height));
            // Walks the 24×24 pixels row by row: i = 25 is row 1, column 1. Each pixel has four
            // bytes, and the one at offset 3 is its alpha.
            var inked = Enumerable.Range(0, 24 * 24)
                .Count(i => atlas.Pixels[((top + i / 24) * atlas.Width + left + i % 24) * 4 + 3] > 128);
            // Out of 576 pixels, so both an empty icon and a filled square fail.
            Assert.InRange(inked, 20, 350);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sheet_of_settings_works_by_mouse_and_by_finger(bool isMobile)
    {
        var sheet = Sheet("Options", out var close, width: 480,
            SettingRow("Pointers", Switch(out var pointers)),
            SettingRow("Volume", SliderBar(out var volume, min: -80, max: 0)),
            SettingRow("Price", Field(out var price, "Your offer", FieldContent.Integer)));
        // The sheet is hidden only by this handler, so the Escape check at the end passes only if
        // the key sets off the close button.
        close.Clicked += () => sheet.Active = false;
        using var play = Play.InStudio(() => [ScreenLayer("Screen", order: 0, sheet)], new() { IsMobile = isMobile });
        // The hint for the Escape key belongs to the desktop and must be absent on a phone.
        Assert.Equal(!isMobile, play.ExpectText("Your offer").ExpectTextFits().Shows("Esc"));

        play.Slide(volume, -20).Enter(price, "1200").Click(pointers);
        // The volume is rounded, since a drag need not land exactly on −20. The placeholder must
        // give way to the typed price.
        Assert.Equal((true, -20, "1200", false), (pointers.IsOn, MathF.Round(volume.Value), price.Text, play.Shows("Your offer")));
        Assert.Contains(InterfaceSounds.Click, AudioMixer.Current.Audible);

        // With the sheet gone, no text at all may be left on the screen.
        Assert.Empty(play.Press(Key.Escape).VisibleTexts());
    }

    [Fact]
    public void The_colour_picker_keeps_a_drag_on_the_part_where_it_began()
    {
        using var stage = Stage.Of(ScreenLayer("Screen", order: 0, ColorChooser(out var picker).Wide(300)));
        var (dragging, reported) = (new List<bool>(), Color.Clear);
        picker.DraggingChanged += dragging.Add;
        picker.Changed += color => reported = color;

        // The second drag is longer than the picker is wide, so it surely leaves the square and
        // must go on steering it.
        stage.Drag(picker.HueStrip, by: new(50, 90)).Drag(picker.Square, by: new(400, 300));

        // Pure blue needs both drags: the hue from the strip, and full strength from a corner of
        // the square. It would be lost if the second drag touched the strip.
        Assert.True(reported is { R: < 0.01f, G: < 0.01f, B: > 0.99f }, $"{reported}");
        // One start and one end for each drag, with no extra report when the pointer leaves the
        // part.
        Assert.Equal([true, false, true, false], dragging);
    }

    [Fact]
    public void The_menu_fits_and_leads_to_every_scene_and_out()
    {
        string[] others = [SceneNames.Town, SceneNames.Proving, SceneNames.Rig];
        // The other scenes are empty, since only the name of the loaded one is compared.
        SceneDefinition[] scenes =
            [new(SceneNames.Menu, () => [MenuScreen.Build()]), .. others.Select(name => new SceneDefinition(name, () => []))];
        using var stage = new Stage(new() { Scenes = scenes }, SceneNames.Menu);
        // Returns to the menu before each choice, as the one before has left it. The two frames
        // let the menu appear before its texts are measured.
        string SceneAfter(Action choose)
        {
            Scene.Load(SceneNames.Menu);
            stage.Frames(2).ExpectTextFits();
            choose();
            return Scene.Name;
        }

        // Enter alone, without a click, has to lead to the town.
        Assert.Equal(SceneNames.Town, SceneAfter(() => stage.Press(Key.Enter)));
        Assert.Equal(SceneNames.Proving, SceneAfter(() => stage.Click("Proving ground")));
        Assert.Equal(SceneNames.Rig, SceneAfter(() => stage.Click("Rider demo")));
        // Quitting loads no scene, so the returned name is ignored and the runtime's flag is
        // checked.
        SceneAfter(() => stage.Click("Quit"));
        Assert.True(stage.Runtime.QuitRequested);
    }
}
