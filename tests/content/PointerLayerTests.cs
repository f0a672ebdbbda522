using Forecourt.Game;
using static Forecourt.Content.Theme;

namespace Forecourt.Content.Tests;

/// <summary>The badges of the pointers and the pieces of the HUD that they must keep off, on a 1280×720 window.</summary>
public class PointerLayerTests
{
    /// <summary>Where the lines to the markers begin, a metre ahead of the camera, which looks along +z.</summary>
    private static readonly Vector3 Origin = new(0, 0, 1);

    /// <param name="left">Where the piece of the HUD lies, in canvas units from the bottom left of the window.</param>
    /// <param name="staysAtEdge">Whether it must keep to its edge of the screen and slide along it.</param>
    [Theory]
    [InlineData(-30, 0, 1, 0, 300, 90, 120, true)] // off to the left, by a box on the middle of the left edge
    [InlineData(-10, 14, 21, 20, 520, 420, 180, true)] // above, towards a readout in the top-left corner
    [InlineData(-7.9f, 4.6f, 10, 20, 520, 420, 180, false)] // in view, on that readout
    [InlineData(0, 30, 1, 0, 650, 1280, 70, true)] // above, where a bar fills the whole top edge
    public void A_badge_keeps_off_a_piece_of_the_HUD_and_slides_along_its_edge_to_do_so(
        float x, float y, float z, float left, float bottom, float width, float height, bool staysAtEdge)
    {
        (Rect Face, float Alpha, Vector2? Chevron) free;
        using (Open([new(x, y, z)]))
            free = Assert.Single(Badges());

        var box = Box(left, bottom, width, height);
        using (Open([new(x, y, z)], box))
        {
            var area = UiRect.Of(box).ScreenRect;
            Assert.True(Overlap(free.Face, area), $"Without the box the badge is at {free.Face}, clear of {area} already.");
            var (face, alpha, chevron) = Assert.Single(Badges());
            Assert.False(Overlap(face, area), $"The badge at {face} lies on the box at {area}.");
            Assert.True(Rect.Between(default, Screen.Size).Contains(face.Center) && alpha > 0.5f, $"{face} is not seen.");
            Assert.Equal(staysAtEdge, chevron is not null);
            if (chevron is { } pointing && staysAtEdge)
            {
                Assert.Equal(free.Chevron, pointing);
                var across = MathF.Abs(pointing.X) > MathF.Abs(pointing.Y) ? Vector2.UnitX : Vector2.UnitY;
                var fillsEdge = width >= Screen.Size.X || height >= Screen.Size.Y;
                Assert.Equal(!fillsEdge, MathF.Abs(Vector2.Dot(face.Center - free.Face.Center, across)) < 1);
            }
        }
    }

    [Fact]
    public void Badges_stacked_beside_a_piece_of_the_HUD_keep_off_it_and_each_other()
    {
        var box = Box(0, 300, 90, 120);
        using var stage = Open([new(-30, 0, 1), new(-30, 0.4f, 2), new(-30, -0.4f, 3), new(-30, 0.2f, 4)], box);
        var faces = Badges().Select(badge => badge.Face).ToList();
        var area = UiRect.Of(box).ScreenRect;

        Assert.Equal(3, faces.Count);
        Assert.DoesNotContain(faces, face => Overlap(face, area));
        Assert.All(faces, face => Assert.Single(faces, other => Overlap(face, other)));
    }

    /// <summary>A toast goes on rising for a while after it has faded out.</summary>
    [Fact]
    public void A_piece_of_the_HUD_that_has_faded_out_moves_no_badge()
    {
        Vector3[] above = [new(0, 30, 1)];
        Rect free;
        using (Open(above))
            free = Assert.Single(Badges()).Face;
        var box = Box(0, 650, 1280, 70);
        using var stage = Open(above, box.With(new CanvasGroup { Alpha = 0.6f }, out var group));
        Assert.NotEqual(free, Assert.Single(Badges()).Face);

        group.Alpha = 0;
        stage.Frames(2);
        Assert.Equal(free, Assert.Single(Badges()).Face);
    }

    private static SceneObject Box(float left, float bottom, float width, float height) =>
        Swatch(Ink.Glass, radius: 0).Sized(width, height).Pinned(Anchor.BottomLeft, left, bottom).With(new ClearOfPointers());

    private static Stage Open(Vector3[] markers, SceneObject? box = null) => Stage.Of([
        new SceneObject("Camera").With(new Camera(), out var camera),
        new SceneObject("Origin").At(Origin).As(out var origin),
        PointerLayer.Build(origin, camera),
        ScreenLayer("HUD", ScreenOrder.Hud, box ?? Group("Nothing")),
        .. markers.Select((marker, i) => new SceneObject($"Place {i}").At(marker).With(new ObjectPointer { _name = $"{i}" })),
    ]).Seconds(0.5f);

    /// <summary>Each badge that shows, with its face in window pixels and where its chevron is, if it has one.</summary>
    private static List<(Rect Face, float Alpha, Vector2? Chevron)> Badges() =>
        [.. Scene.FindAll<PointerBadge>().Where(badge => badge.Group.Alpha > 0.05f).Select(badge => (
            UiRect.Of(badge.Face.Object).ScreenRect, badge.Group.Alpha, Chevron(badge)))];

    private static Vector2? Chevron(PointerBadge badge) =>
        badge.Chevron.Object.IsActiveInScene ? Vector2.Round(badge.Chevron.AnchoredPosition) : null;

    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > 0, Height: > 0 };
}
