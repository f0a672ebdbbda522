/*
 * Checks the vertices, batches and atlas texture that PaintOverlay leaves in an Overlay. Each test
 * builds a canvas with Widgets, paints it through the stage's Runtime and inspects the shared
 * overlay field, whose contents a new painting replaces. The atlas is watched through its
 * texture's Version: an unchanged number means that nothing was drawn into it. Some tests paint
 * repeatedly, since the cost of later paintings is what they measure.
 */
using System.Globalization;
using static Forecourt.Engine.Tests.Widgets;

namespace Forecourt.Engine.Tests;

public class PaintingTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees what another
    /// painted.
    /// </summary>
    private readonly Overlay overlay = new();

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1367, 769)]
    [InlineData(2560, 1440)]
    public void Glyphs_lie_texel_for_pixel_on_the_window(float width, float height)
    {
        using var stage = Stage.Of(OnCanvas(Box("Text", 100.3f, 200.7f, new Label { Text = "Crisp 123", Align = Align.Center })));
        stage.Runtime.WindowSize = new(width, height);

        stage.Runtime.PaintOverlay(overlay);

        // The text has nine characters, but the space gives no quad, which leaves eight quads of
        // four vertices.
        Assert.Equal(8 * 4, overlay.Vertices.Length);
        foreach (var quad in overlay.Vertices.ToArray().Chunk(4))
        {
            // Corners 0 and 2 are opposite, so their distance in Uv times the texture's size is
            // the glyph's size in texels. Width serves for both axes, which relies on a square
            // atlas.
            var texels = (quad[2].Uv - quad[0].Uv) * overlay.Batches[0].Texture!.Width;
            Assert.True(Vector2.Distance(quad[0].Position, Vector2.Round(quad[0].Position)) < 0.01f);
            Assert.True(Vector2.Distance(quad[2].Position - quad[0].Position, texels) < 0.01f);
        }
    }

    [Fact]
    public void A_screen_at_rest_is_one_draw_and_allocates_nothing()
    {
        var disc = new Sprite(new(10), canvas => canvas.DrawCircle(5, 5, 5, new()));
        var panel = Sized(300, 0, out _, new ColumnLayout(), new Image { Radius = 8, Shadow = Color.Black }).Holding(
            Box("Text", 0, 0, new Label { Text = "A <b>wrapped</b> line of text", Wraps = true, Shadow = Color.Black }),
            Box("Button", 0, 0, new Image { Sprite = disc }, new Button()),
            Box("Slider", 0, 0, new FillBar { Value = 0.4f, Fill = FillMode.Radial }, new Slider()));
        using var stage = Stage.Of(OnCanvas(panel));
        stage.Hover("Button");
        // Made once, outside the measured loop, so that the test's own delegate does not count as
        // an allocation of the frames.
        var draw = () => stage.Runtime.PaintOverlay(overlay);
        long AllocatedByFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
                stage.Runtime.Frame(0.02f, draw);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first round, its result dropped, lets glyphs, buffers and compiled code settle.
        // Without it the count below would include that one-time work.
        AllocatedByFrames();
        var version = overlay.Batches[0].Texture!.Version;

        Assert.Equal(0, AllocatedByFrames());
        // Text, shadows, rounded image, sprite and radial fill must share one texture, or they
        // would split into several batches.
        Assert.Equal((1, version), (overlay.Batches.Length, overlay.Batches[0].Texture!.Version));
    }

    [Fact]
    public void A_number_that_counts_up_as_it_shows_changes_the_atlas_only_when_it_first_shows()
    {
        using var stage = Stage.Of(OnCanvas(Box("Speed", 100.4f, 300).With(new Label { Text = "0", Size = 52 }, out var label)));
        stage.Runtime.PaintOverlay(overlay);
        var version = overlay.Batches[0].Texture!.Version;

        // Counting to 249 brings up the digits 1 to 9, though just "0" was painted before the
        // version was read. The test holds only if that first painting put the other digits in the
        // atlas too.
        for (var speed = 1; speed < 250; speed++)
        {
            label.Text = speed.ToString(CultureInfo.InvariantCulture);
            stage.Runtime.PaintOverlay(overlay);
        }

        Assert.Equal(version, overlay.Batches[0].Texture!.Version);
    }

    [Fact]
    public void No_glyph_goes_missing_when_the_atlas_runs_full()
    {
        const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
        using var stage = Stage.Of(OnCanvas(Box("Text", 0, 300).With(new Label { Text = Letters }, out var label)));

        foreach (var size in (float[])[150, 160, 170, 180, 400])
        {
            label.Size = size;
            stage.Runtime.PaintOverlay(overlay);
            // 26 letters × 4 vertices = 104 at each size, still in one batch. A letter lost while
            // the atlas makes room for a larger size would lower the count.
            Assert.Equal((Letters.Length * 4, 1), (overlay.Vertices.Length, overlay.Batches.Length));
        }
    }

    [Theory]
    [InlineData(FillMode.Horizontal, 0, 0, 25, 100)]
    [InlineData(FillMode.Vertical, 0, 0, 100, 25)]
    [InlineData(FillMode.Radial, 50, 50, 50, 50)]
    public void A_quarter_filled_image_covers_its_quarter(FillMode fill, float x, float y, float width, float height)
    {
        var image = new Image { Sprite = new(new Texture(4, 4)), Fill = fill, FillAmount = 0.25f };
        using var stage = Stage.Of(OnCanvas(Sized(100, 100, out _, image, new CanvasGroup { Alpha = 0.5f })));

        stage.Runtime.PaintOverlay(overlay);

        var points = overlay.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        // The bounds of the vertices are compared, not single quads, so a fill may cut its shape
        // as it likes. A radial quarter lies in the top right, from (50, 50) to (100, 100).
        AssertNear(new(x, y, width, height), Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
        // The group's alpha of 0.5 multiplies the image's own, which is 1.
        Assert.Equal(0.5f, overlay.Vertices[0].Color.A);
    }
}
