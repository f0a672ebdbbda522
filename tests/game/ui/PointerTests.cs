/*
 * Checks the on-screen icons that point to markers in the world. Open builds a camera at the
 * origin looking along z, a separate player position and a PointerManager, then runs 0.3 seconds
 * so that the icons have settled before a test looks. The expected places assume a 1280 by 720
 * screen.
 */
namespace Forecourt.Game.Tests;

public sealed class PointerTests
{
    private readonly SceneObject marker = new SceneObject("Bar").With(new ObjectPointer { _name = "Bar" });

    private static PointerIcon Icon => Yard.Find<PointerIcon>();

    /// <summary>
    /// The offset moves the label inwards from whichever edge the icon is at. The marker at (20, 0,
    /// -30) is behind the camera, where plain projection would mirror it to the left; it has to
    /// show at the right edge.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30, 640, 360, 130, 0)]
    [InlineData(-30, 0, 1, 0, 360, 130, 0), InlineData(20, 0, -30, 1280, 360, -130, 0)]
    [InlineData(0, -30, 1, 640, 0, 0, 55), InlineData(0, 30, 1, 640, 720, 0, -55)]
    public void An_icon_sits_on_its_marker_or_at_the_edge_towards_it(float x, float y, float z, int atX, int atY, int offX, int offY)
    {
        // The player's position just in front of or behind the camera must not change where the
        // icon sits.
        foreach (var originAhead in new[] { 1, -1 })
        {
            using var stage = Open(new SceneObject("Bar").At(x, y, z).With(new ObjectPointer { _name = "Bar" }), originAhead);
            Assert.Equal(new(atX, atY), Vector2.Round(UiRect.Of(Icon.Object).ScreenPosition));
            Assert.Equal(new(offX, offY), Icon.pivot.AnchoredPosition);
        }
    }

    [Fact]
    public void An_icon_goes_when_its_marker_is_near_or_gone_or_pointers_are_off()
    {
        // Distance is measured from the origin object at z = 1, not from the camera: 6.01 is 5.01
        // away and shown, 6 is exactly 5 away and hidden.
        using var stage = Open(marker.At(0, 0, 6.01f)).ExpectText("Bar");
        marker.At(0, 0, 6);
        Assert.False(stage.Seconds(0.3f).Shows("Bar"));

        marker.At(0, 0, 20);
        // Only a few frames, so the icon is switched off soon after it reappears; it must still
        // come back at full scale.
        stage.Frames(3);
        GameSettings.Current!.SetPointersVisibility(false);
        Assert.False(stage.Frames().Shows("Bar"));
        GameSettings.Current.SetPointersVisibility(true);
        stage.Seconds(0.3f).ExpectText("Bar");
        Assert.Equal(Vector3.One, Icon.Object.LocalScale);

        marker.Destroy();
        Assert.False(stage.Frames(2).Shows("Bar"));
    }

    /// <summary>
    /// Arguments are evaluated left to right, so camera and origin are set before the
    /// PointerManager uses them.
    /// </summary>
    private static Stage Open(SceneObject place, float originAhead = 1) => Stage.Of(
        new SceneObject("Camera").With(new GameSettings()).With(new Camera(), out var camera),
        new SceneObject("Origin").At(0, 0, originAhead).As(out var origin),
        new SceneObject("Pointers").With(
            new Canvas(),
            new PointerManager { _pointerPrefab = NewIcon, _camera = camera, _playerTransform = origin }),
        place).Seconds(0.3f);

    private static PointerIcon NewIcon()
    {
        // Label and pivot share the child object, so moving the pivot shifts the text and leaves
        // the image in place.
        var root = new SceneObject("Icon") { Yard.Text(out var text).With(new UiRect(), out var pivot) }
            .With(new UiRect()).With(new Image(), out var image);
        return root.Attach(new PointerIcon { _image = image, _text = text, pivot = pivot });
    }
}
