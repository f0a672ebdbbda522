using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The hoarding on which the local service's adverts are shown.</summary>
public static class AdvertScreen
{
    public static SceneObject Build()
    {
        SceneObject[] posters = [Title("Crust & Crumb")];
        var screen = ScreenLayer("Advert", ScreenOrder.Adverts, Backdrop(Column(
            Row(
                Overline("Advertisement").Growing(),
                Text("").Wide(200).Aligned(Align.End).As(out Label status),
                SecondaryButton("Close", out var close, key: Key.Escape).Named("Close advert")),
            Piece("Hoarding").Sized(880, 500).Holding(posters))).Tinted(Ink.Panel));
        return new SceneObject("Advert poster") { screen }
            .With(new AdvertPoster { Screen = screen, Posters = posters, CloseButton = close, Status = status });
    }
}
