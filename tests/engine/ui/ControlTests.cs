/*
 * Drives a slider and a scrolling list with simulated mouse input on a stage and checks what they
 * report. The handlers collect values or row names in a list, so a missing, repeated or unwanted
 * event shows up in the final comparison.
 */
using static Forecourt.Engine.Tests.Widgets;

namespace Forecourt.Engine.Tests;

public class ControlTests
{
    [Fact]
    public void A_slider_follows_the_pointer_to_its_ends_and_reports_each_change_once()
    {
        var (slider, values) = (new Slider { Value = -40, Min = -80, Max = 0, WholeNumbers = true }, new List<float>());
        slider.Changed += values.Add;
        using var stage = Stage.Of(OnCanvas(Box("Volume", 500, 0, slider)));

        stage.Slide(slider, -20.3f).MoveMouse(new(-10, 0)).ClickAt(new(510, 25)).Hold(Key.MouseLeft).MoveMouse(new(-300, 200))
            .LetGo();
        slider.SetSilently(-5);
        slider.Value = 7;

        // -20.3 rounds to -20; the click a tenth of the way along gives -80 + 8 = -72; the drag
        // past the left end stops at -80. SetSilently reports nothing, and 7 is cut to the
        // maximum, 0.
        Assert.Equal([-20, -72, -80, 0], values);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_drag_and_thumb_and_a_drag_clicks_nothing()
    {
        var (content, clicked) = (new SceneObject("Rows").With(new ColumnLayout()), new List<string>());
        foreach (var name in Enumerable.Range(0, 20).Select(i => $"Row {i}"))
        {
            content.Add(Box(name, 0, 0).With(new Button(), out var button));
            button.Clicked += () => clicked.Add(name);
        }

        Sized(6, 0, out var thumb, new Image());
        var list = new ScrollList { Content = content, Thumb = thumb };
        using var stage = Stage.Of(OnCanvas(Sized(116, 200, out _, list).Holding(content, thumb.Object)));

        stage.Drag("Row 2", by: new(0, 60));
        Assert.Equal(60, list.Offset, 0.01f);
        stage.Drag(thumb, by: new(0, -40));
        // The rows are five times as tall as the view, so 40 down with the thumb scrolls by 200,
        // from 60 to 260.
        Assert.Equal(260, list.Offset, 0.01f);
        // A row scrolled out of view cannot be clicked until ScrollTo brings it in.
        Assert.Throws<StageException>(() => stage.Click("Row 19"));
        stage.ScrollTo("Row 19").Click("Row 19");
        Assert.Equal(["Row 19"], clicked);

        content.Children.Skip(2).ToList().ForEach(row => row.Destroy());
        stage.Frames().Click("Row 0");
        // The two rows left fit the view, so the offset returns to 0 and the thumb shrinks to
        // nothing.
        Assert.Equal((0, 0), (list.Offset, thumb.ResolvedSize.Y));
    }
}
