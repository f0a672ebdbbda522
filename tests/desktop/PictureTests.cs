/*
 * Draws small scenes in a studio window and checks the colour that reaches the screen at chosen
 * points of the world. AssertShows takes a photograph through Seen, which finds the pixel under
 * the point by way of Camera.Main, and compares it with the expected colour. A change to the scene
 * therefore shows in the next assertion, and the order of changes and assertions matters. Most
 * materials are unlit, so that their colour arrives unaltered by light; the sunlit ground is the
 * exception.
 */
using static Forecourt.Testing.Cutouts;

namespace Forecourt.Desktop.Tests;

/// <summary>What is really drawn, read back pixel by pixel.</summary>
public sealed class PictureTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    private static readonly StageOptions Small = new() { WindowSize = new(320, 180) };

    [PictureFact]
    public void A_picture_is_neither_mirrored_nor_upside_down_at_any_quality_or_render_scale()
    {
        // Blue fills the bottom, red the top left and green the top right. Mirroring would swap
        // red and green, and turning over would bring blue to the top.
        var corners = Texture.Compute(32, 32, uv => uv.Y < 0.5f ? Blue : uv.X < 0.5f ? Red : Green);
        var sign = Showing(new(Square(), new() { Texture = corners, IsUnlit = true }));
        using var play = Play.InStudio(() => [Eye(), sign.At(0, 0, 3)], Small);
        // A scale of 0.5 draws at half size and enlarges the result, a further step that could
        // flip the picture.
        foreach (var (quality, scale) in new[] { (Quality.Low, 1), (Quality.Low, 0.5f), (Quality.Medium, 0.5f), (Quality.High, 1) })
        {
            (Screen.Quality, Screen.RenderScale) = (quality, scale);
            AssertShows(play, Red, at: new(-0.5f, 0.5f, 3));
            AssertShows(play, Green, at: new(0.5f, 0.5f, 3));
            AssertShows(play, Blue, at: new(0, -0.5f, 3));
        }
    }

    [PictureFact]
    public void A_large_picture_keeps_its_colours_close_up_and_in_the_distance()
    {
        // Tall enough to be handed over in several bands, the last of them shorter than the rest.
        var halves = Texture.Compute(1024, 1400, uv => uv.Y < 0.5f ? Blue : Red);
        var sign = Showing(new(Square(), new() { Texture = halves, IsUnlit = true }));
        using var play = Play.InStudio(() => [Eye(), sign.At(0, 0, 3)], Small);
        // Close up the texture is enlarged; at 60 it shrinks to a few pixels, where its smaller
        // copies are used.
        foreach (var distance in new[] { 3f, 60 })
        {
            sign.Position = new(0, 0, distance);
            AssertShows(play, Red, at: new(0, 0.5f, distance));
            AssertShows(play, Blue, at: new(0, -0.5f, distance));
        }
    }

    /// <summary>Ground seen from its back, being two-sided, must look into the sun's map from its upper side as well.</summary>
    [PictureFact]
    public void A_picture_changed_in_some_rows_shows_them_anew_and_keeps_the_rest()
    {
        // Drawn at its own size, as the screen's letters are, so that it keeps no smaller copies.
        var halves = new Texture(16, 16) { HasMipmaps = false };
        Paint(halves, row => row < 8 ? Red : Blue);
        var sign = Showing(new(Square(), new() { Texture = halves, IsUnlit = true }));
        using var play = Play.InStudio(() => [Eye(), sign.At(0, 0, 3)], Small);
        var (top, bottom) = (new Vector3(0, 0.25f, 3), new Vector3(0, -0.25f, 3));
        // This also gets the whole texture handed over once, so that blue is already in place
        // below when the pixels change.
        AssertShows(play, Red, at: top);

        // Every pixel is painted green, but only the top rows are said to have changed, so only they are handed over.
        Paint(halves, _ => Green);
        halves.MarkChanged(firstRow: 0, rows: 8);
        AssertShows(play, Green, at: top);
        // The array is green here too, so blue on the screen shows that the unmarked rows were not
        // handed over.
        AssertShows(play, Blue, at: bottom);

        halves.MarkChanged();
        AssertShows(play, Green, at: bottom);
    }

    [PictureFact]
    public void Sunlit_ground_shows_its_own_colour_and_shadows_follow_what_moves_or_is_hidden()
    {
        var grass = Color.Hex(0x7FA356);
        // The ground is tried from its upper side and then from its back, where it has to be
        // two-sided to be seen.
        foreach (var isTurnedOver in new[] { false, true })
        {
            // The cloud may move, while the roof is static; shadows of both kinds must be kept up
            // to date.
            var (cloud, roof) = (Level(new(Square()), height: 2), Level(new(Square()) { IsStatic = true }, height: 2));
            var turf = new Material { Color = grass, IsTwoSided = isTurnedOver };
            var ground = Showing(new(Square(side: 60), turf) { IsStatic = true }).Turned(isTurnedOver ? -90 : 90, 0, 0);
            using var play = Play.InStudio(
                () => [new SceneObject("Sky").With(new Atmosphere()), Eye().At(0, 1.5f, -8), ground, cloud, roof.At(5, 2, 0)],
                Small);
            var sun = Atmosphere.Current!.SunDirection;
            // Both spots are worked out before the casters change, and so still mark where the
            // shadows used to fall.
            var (underCloud, underRoof) = (ShadowOf(cloud), ShadowOf(roof));
            // Shade dims the ground without blackening it: the grass has green 163 / 255, about
            // 0.64, so 0.26 to 0.51 passes.
            Assert.All([underCloud, underRoof], spot => Assert.InRange(Seen(play, spot).G, 0.4f * grass.G, 0.8f * grass.G));
            AssertShows(play, grass, at: new(-3, 0, 2));

            cloud.Position += new Vector3(-4, 0, 0);
            roof.Active = false;
            AssertShows(play, grass, at: underCloud);
            AssertShows(play, grass, at: underRoof);

            // Follows the sun's direction from the caster down to height 0. From (0, 2, 0) with a
            // sun of (0.3, -0.8, 0.5) the factor is -2.5, and the shadow lies at (0.75, 0, 1.25).
            // The sun must not be level, or this divides by zero.
            Vector3 ShadowOf(SceneObject caster) => caster.Position - sun * (caster.Position.Y / sun.Y);
        }
    }

    [PictureFact]
    public void Surfaces_a_centimetre_apart_keep_their_order_at_a_hundred_metres()
    {
        // The haze is set a million away so that it does not tint colours at 100. Blue is the
        // larger sheet, so it lies behind red at all the sampled points, and the tilt gives those
        // points different depths.
        using var play = Play.InStudio(
            () =>
            [
                new SceneObject("Sky").With(new Atmosphere { HazeDistance = 1e6f }),
                Eye(),
                Flat(Red, side: 40).At(0, 0, 100).Turned(30),
                Flat(Blue, side: 60).At(0, 0, 100.01f).Turned(30),
            ],
            Small);
        foreach (var x in new[] { -6, -2, 0, 3, 7 })
            AssertShows(play, Red, at: new(x, x, 100));
    }

    [PictureFact]
    public void A_two_sided_surface_shows_both_its_sides_close_up_and_in_the_distance()
    {
        var paint = new Material { Color = Red, IsTwoSided = true, IsUnlit = true };
        var (facing, turned) = (Showing(new(Square(), paint)), Showing(new(Square(), paint)).Turned(0, 180, 0));
        using var play = Play.InStudio(() => [Eye(), facing, turned], Small);
        // The sideways offset grows with the distance, 0.6 at 2 and 12 at 40, so both squares stay
        // at the same places on the screen.
        foreach (var distance in new[] { 2f, 40 })
        {
            (facing.Position, turned.Position) = (new(-0.3f * distance, 0, distance), new(0.3f * distance, 0, distance));
            AssertShows(play, Red, at: facing.Position);
            AssertShows(play, Red, at: turned.Position);
        }
    }

    [PictureFact]
    public void Glass_a_changed_mesh_and_an_overlay_camera_each_show_over_what_is_behind()
    {
        // The main camera leaves this layer out and the overlay camera draws nothing else. The
        // green square stands behind the red wall, so it can be seen just because the overlay is
        // drawn later.
        var hands = Layers.Named("Hands");
        var pane = new MeshRenderer(Square(), new() { Color = Blue.WithAlpha(0.5f), Blend = Blend.Transparent, IsUnlit = true });
        using var play = Play.InStudio(
            () =>
            [
                new SceneObject("Camera").With(new Camera { Shows = LayerMask.All.Without(hands) }),
                new SceneObject("Hands").With(new Camera { Order = 1, IsOverlay = true, Shows = LayerMask.Of(hands) }),
                Flat(Red, side: 20).At(0, 0, 5),
                Showing(pane).At(0, 0, 4),
                Flat(Green, side: 2).At(-6, 0, 9).OnLayer(hands),
            ],
            Small);
        // Half of the blue pane over the red wall: 0.5 * blue + 0.5 * red.
        AssertShows(play, new(0.5f, 0, 0.5f), at: new(0, 0, 4));
        AssertShows(play, Green, at: new(-6, 0, 9));

        // One colour for each corner of the square. Clear ones make the pane vanish, and
        // MarkChanged announces the edit before the next picture.
        pane.Mesh.Colors = [Color.Clear, Color.Clear, Color.Clear, Color.Clear];
        pane.Mesh.MarkChanged();
        AssertShows(play, Red, at: new(0, 0, 4));
    }

    /// <param name="colorOfRow">From the top row down.</param>
    private static void Paint(Texture texture, Func<int, Color> colorOfRow)
    {
        // Fills the array alone; a texture already drawn needs MarkChanged as well. With a width
        // of 16, pixel 35 is in row 35 / 16 = 2.
        for (var i = 0; i < texture.Width * texture.Height; i++)
        {
            var color = colorOfRow(i / texture.Width);
            ReadOnlySpan<byte> pixel = [(byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), 255];
            pixel.CopyTo(texture.Pixels.AsSpan(i * 4));
        }
    }

    private static SceneObject Flat(Color color, float side) => Showing(new(Square(side), new() { Color = color, IsUnlit = true }));

    private static SceneObject Level(MeshRenderer renderer, float height) => Showing(renderer).At(0, height, 0).Turned(90, 0, 0);

    private static Color Seen(Play play, Vector3 point)
    {
        var (picture, pixel) = (play.Photograph()!, Camera.Main!.WorldToScreen(point));
        // Screen Y counts up from the bottom but picture rows count down from the top, hence the
        // flip: in 180 rows, Y 45 is row 134. The point must lie within the view, or the index
        // names another pixel or none.
        var bytes = picture.Pixels.AsSpan(((picture.Height - 1 - (int)pixel.Y) * picture.Width + (int)pixel.X) * 4);
        return Color.Rgb(bytes[0], bytes[1], bytes[2]);
    }

    private static void AssertShows(Play play, Color expected, Vector3 at)
    {
        var seen = Seen(play, at);
        // The distance between the colours as points in RGB, so small errors in several channels
        // add up. A limit of 0.1 allows about 25 of 255 in a single channel.
        var difference = new Vector3(seen.R - expected.R, seen.G - expected.G, seen.B - expected.B);
        Assert.True(difference.Length() < 0.1f, $"Expected {expected} at {at}, but saw {seen}.");
    }
}
