/*
 * Checks where widgets land on the window, in pixels with y going up from the bottom left. A test
 * builds a small canvas with Widgets, hands it to Stage.Of and reads ScreenRect or ResolvedSize
 * from the UiRect handles it kept. The expected numbers are worked out by hand from anchors,
 * scales, padding and gaps.
 */
using static Forecourt.Engine.Tests.Widgets;

namespace Forecourt.Engine.Tests;

public class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 3440 by 1440 gives min(2.69, 2) =
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(960, 540, 0.75f)]
    [InlineData(3440, 1440, 2)]
    [InlineData(640, 900, 0.5f)]
    public void Anchors_follow_the_window(float width, float height, float scale)
    {
        var corner = UiRect.Pinned(Vector2.One, new(-20, -10), new(100, 40));
        var filling = UiRect.Filling(margin: 30);
        using var stage = Stage.Of(OnCanvas(new SceneObject("Corner").With(corner), new SceneObject("Filling").With(filling)))
            .Frames();

        stage.Runtime.WindowSize = new(width, height);

        AssertNear(new(width - 120 * scale, height - 50 * scale, 100 * scale, 40 * scale), corner.ScreenRect);
        AssertNear(new(30 * scale, 30 * scale, width - 60 * scale, height - 60 * scale), filling.ScreenRect);
    }

    [Fact]
    public void Scale_and_a_turn_to_the_left_apply_about_the_pivot_and_to_pointers()
    {
        // The pivot is the bottom left corner, at (400, 300). After the turn the doubled width
        // runs 200 up and the doubled height 100 to the left. (410, 310) lies inside the unturned
        // box alone, so it must miss.
        var box = Box("Box", 400, 300, new Image()).Scaled(2).Turned(0, 0, 90);
        using var stage = Stage.Of(OnCanvas(box));

        AssertNear(new(300, 300, 100, 200), UiRect.Of(box).ScreenRect);
        Assert.Same(box, Ui.Raycast(new(310, 490)));
        Assert.Null(Ui.Raycast(new(410, 310)));
    }

    [Fact]
    public void A_rectangle_can_be_put_on_a_pixel_even_while_hidden()
    {
        using var stage = Stage.Of(OnCanvas(Box("Parent", 50, 50).Scaled(2).Holding(Sized(10, 10, out var mark).Hidden())));
        stage.Runtime.WindowSize = new(1920, 1080);

        mark.ScreenPosition = new(100, 100);
        // A second move must replace the first, not add to it. The size is 10 × 2 from the parent
        // × 1.5 from the window = 30.
        mark.ScreenPosition = new(700, 400);
        mark.Object.Active = true;

        AssertNear(new(700, 400, 30, 30), mark.ScreenRect);
    }

    [Fact]
    public void A_row_divides_what_is_left_among_those_that_grow()
    {
        var row = Sized(400, 60, out _, new RowLayout { Padding = 10, Gap = 5 })
            .Holding(Sized(70, 20, out var first), Sized(0, 40, out var second), Sized(0, 40, out var third));
        (second.Grow, third.Grow) = (1, 2);
        using var stage = Stage.Of(OnCanvas(row));

        // Padding takes 20 of the 400, gaps 10 and the first child 70; the other 300 are shared 1
        // : 2.
        AssertNear(new(10, 20, 70, 20), first.ScreenRect);
        AssertNear(new(85, 10, 100, 40), second.ScreenRect);
        AssertNear(new(190, 10, 200, 40), third.ScreenRect);
    }

    [Fact]
    public void A_column_fits_its_children_as_they_come_go_and_change()
    {
        var label = new Label { Text = "One line", Size = 20, LineSpacing = 1.5f, Wraps = true };
        var column = Sized(120, 0, out var rect, new ColumnLayout { Gap = 10 })
            .Holding(Sized(0, 40, out var top), Sized(0, 0, out _, label));
        using var stage = Stage.Of(OnCanvas(column, Sized(0, 25, out var outsider)));
        // 40 + gap 10 + one line of 20 × 1.5 = 80. Later changes are read back without a frame
        // between, except the Destroy.
        Assert.Equal(80, rect.ResolvedSize.Y);
        AssertNear(new(0, 40, 120, 40), top.ScreenRect);

        label.Text = "Now it needs two";
        Assert.Equal(110, rect.ResolvedSize.Y);
        top.Object.Active = false;
        Assert.Equal(60, rect.ResolvedSize.Y);
        column.Add(outsider.Object);
        Assert.Equal(95, rect.ResolvedSize.Y);
        label.Object.Destroy();
        stage.Frames();
        Assert.Equal(25, rect.ResolvedSize.Y);
    }

    [Fact]
    public void A_grid_fills_row_by_row()
    {
        using var stage = Stage.Of(OnCanvas(Sized(210, 0, out _, new GridLayout { Gap = new(10, 5) })
            .Holding(Sized(0, 20, out _), Sized(0, 30, out var second), Sized(0, 40, out var third))));

        // Columns are (210 - 10) / 2 = 100 wide. The taller child sets a row's height, and 45 is
        // the lower row's 40 plus the gap.
        AssertNear(new(110, 45, 100, 30), second.ScreenRect);
        AssertNear(new(0, 0, 100, 40), third.ScreenRect);
    }
}
