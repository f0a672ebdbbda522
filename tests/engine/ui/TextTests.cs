/*
 * Checks how labels read tags, measure and fit their text, and how WorldText turns text into a
 * mesh. Label tests change Text and read the size back through the UiRect beside it, or let the
 * stage judge the fit. The mesh test looks at raw positions and indices, relying on four vertices
 * to a glyph.
 */
using static Forecourt.Engine.Tests.Widgets;

namespace Forecourt.Engine.Tests;

public class TextTests
{
    /// <summary>
    /// An unknown tag, a bad value or a lone bracket stays in the text, while a stray closing tag
    /// and one left open both vanish.
    /// </summary>
    [Theory]
    [InlineData("<b>a<i>b</i></b><color=#FF0000>c</color><size=30>d</size>", "abcd")]
    [InlineData("<color=green>+5</color>", "+5")]
    [InlineData("1 < 2 > 0 <u>x <size=big>y <", "1 < 2 > 0 <u>x <size=big>y <")]
    [InlineData("a</b><b>b", "ab")]
    public void Known_tags_are_read_and_all_else_is_shown(string text, string shown) =>
        Assert.Equal(shown, new Label { Text = text }.PlainText);

    [Fact]
    public void Kerning_and_tags_change_the_width()
    {
        // With a size of zero the rectangle takes its size from the text, so ResolvedSize.X is the
        // measured width.
        using var stage = Stage.Of(OnCanvas(Sized(0, 0, out var rect).With(new Label { Size = 20 }, out var label)));
        float Width(string text)
        {
            label.Text = text;
            return rect.ResolvedSize.X;
        }

        // Kerning pulls the pair together, so "AV" is narrower than its letters apart.
        Assert.InRange(Width("AV") - Width("A") - Width("V"), -3, -0.5f);
        Assert.True(Width("<b>Price</b>") > Width("Price"));
        // An H at size 40 is as wide as two at 20, and the plain H adds the third.
        Assert.Equal(3 * Width("H"), Width("<size=40>H</size>H"), 0.01f);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    public void Long_text_fits_its_box_only_by_shrinking(bool wraps, bool shrinks, bool fits)
    {
        var label = new Label { Text = "Too long for such a box", Size = 20, Wraps = wraps, ShrinksToFit = shrinks };
        using var stage = Stage.Of(OnCanvas(Box("Box", 300, 300, label)));

        // ExpectTextFits throws when text leaves its box, so no exception means that it fits.
        // Wrapping alone fails, as the lines outgrow the height of 50.
        Assert.Equal(fits, Record.Exception(() => stage.ExpectTextFits()) is null);
    }

    [Fact]
    public void Text_in_the_scene_reads_from_left_to_right_and_shrinks_when_it_is_changed()
    {
        var text = new WorldText { Text = "H.", Height = 2, MaxWidth = 5 };
        using var stage = Stage.Of(new SceneObject("Sign").With(text));
        var (points, indices) = (text.Mesh.Positions, text.Mesh.Indices);

        // Vertex 4 begins the second glyph. The negative Z of the cross product below fixes the
        // winding, so the triangles' side is checked along with the reading direction.
        Assert.True(points[0].X < points[4].X);
        Assert.True(Vector3.Cross(points[indices[1]] - points[indices[0]], points[indices[2]] - points[indices[0]]).Z < 0);
        Assert.InRange(points[1].Y - points[0].Y, 2, 2.5f);

        text.Text = "A much longer name";
        // The mesh is centred, so a MaxWidth of 5 puts the right edge near 2.5. It is read anew
        // from text.Mesh, as the lists above were taken before the change.
        Assert.InRange(text.Mesh.Positions.Max(point => point.X), 2.45f, 2.6f);
        Assert.Same(new WorldText { Weight = FontWeight.Light }.Material, text.Material);
    }
}
