/*
 * Builds the advert screen: a bar with a status text and a close button above a hoarding that
 * holds the shops' posters. Posters supplies the wording, color and picture of each shop, and
 * Poster.Build turns one into a scene object. Build then hands the screen, the posters, the button
 * and the status label to an AdvertPoster, which works them from there.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The hoarding on which the local service's adverts are shown: posters for the town's own shops.</summary>
public static class AdvertScreen
{
    private const float Width = 920;

    public static SceneObject Build()
    {
        // Made into an array once because the hoarding and AdvertPoster must hold the same
        // objects; a lazy query would build a second set.
        SceneObject[] posters = [.. Posters().Select(poster => poster.Build())];
        // The growing title pushes the rest to the right, and the status has a fixed width, so a
        // change of its text does not shift the button.
        var bar = Row(
            Overline("Advertisement").Growing(),
            Text("").Wide(200).Aligned(Align.End).As(out Label status),
            SecondaryButton("Close", out var close, key: Key.Escape).Named("Close advert"));
        var screen = ScreenLayer("Advert", ScreenOrder.Adverts,
            Backdrop(Column(bar, Piece("Hoarding").Tall(500).Holding(posters)).Wide(Width)).Tinted(Ink.Panel.WithAlpha(1)));
        // The component sits on a parent of the screen, so hiding the screen does not switch off
        // the object that carries it.
        return new SceneObject("Advert poster") { screen }
            .With(new AdvertPoster { Screen = screen, Posters = posters, CloseButton = close, Status = status });
    }

    private static Poster[] Posters() =>
    [
        new("Crust & Crumb", "Still warm\nat seven.", "Loaves, buns and plum tarts, baked while the town sleeps.",
            Street: "Main Street, by the crossroads", Palette.Red, PosterArt.Loaf),
        new("Leather & Lid", "Use your\nhead.", "Helmets, jackets and gloves for every mile of the way.",
            Street: "Main Street", Palette.Navy, PosterArt.Helmet),
        new("Café Marigold", "Seal the deal\nover a cup.", "Strong coffee and a table in the sun, beside the fountain.",
            Street: "Town Square", Palette.Wine, PosterArt.Cup),
        new("Posy & Fern", "Say it\nwith flowers.", "Cut this morning. Tied while you wait.",
            Street: "Market Street", Palette.Teal, PosterArt.Posy),
        new("Second Spin", "Old songs,\nopen roads.", "Records and radios with one careful owner.",
            Street: "Main Street", Palette.Forest, PosterArt.Record),
    ];

    private sealed record Poster(string Shop, string Slogan, string Offer, string Street, Color Color, Sprite Art)
    {
        /// <summary>
        /// Children are drawn in order: frame, picture, words. On a hoarding 920 wide the words end
        /// at 62 + 440 = 502 and the picture starts at 920 - 56 - 340 = 524, so a wider column
        /// would run into it.
        /// </summary>
        public SceneObject Build() => Swatch(Color, radius: 18).Named(Shop).Filling()
            .Styled<Image>(paper => paper.BottomColor = Color.Shaded(0.72f))
            .Holding(
                Swatch(Palette.Cream.WithAlpha(0.55f), radius: 10).Styled<Image>(frame => frame.Outline = 2).Filling(margin: 16),
                Icon(Art, 340, Color.White).Pinned(Anchor.Right, x: -56),
                Column(
                    Overline(Shop).TextSize(22).Tinted(Palette.Yellow),
                    Title(Slogan).Styled<Label>(label => (label.Size, label.LineSpacing) = (64, 1.08f)),
                    Paragraph(Offer).TextSize(20).Tinted(Palette.Cream),
                    Space(6),
                    Row(Icon(Icons.Pin, 22, Palette.Yellow), Heading(Street)).Gap(8)
                ).Gap(14).Wide(440).Pinned(Anchor.Left, x: 62));
    }
}
