/*
 * Builds the tutorial as a panel with a banner, a paragraph and a row of buttons. Build makes
 * every page's picture at the outset and places them all in the one banner, then hands pictures,
 * texts, labels and buttons to TutorialTemp. Pictures and texts come from the same array, so an
 * index means the same page in both.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The pages that greet a new player.</summary>
public static class TutorialScreen
{
    private const float BannerHeight = 230;

    /// <summary>The town against the evening sky, behind every page's picture.</summary>
    private static readonly Sprite Skyline = new Drawing(360, 40)
        .Fill(Color.White.WithAlpha(0.07f), "M0 40V22Q40 4 90 18T190 16 290 12 360 20V40Z")
        .Fill(Color.Black.WithAlpha(0.22f),
            "M0 40V28l10-7 10 7V22h22v8h8V24l12-8 12 8v10h14V26h20v5l9-7 9 7v3h38V20l6-12 6 12v14h30V27l11-8 11 8v-5h20v11h12V25"
            + "l10-7 10 7v8h14V22h22v7l9-6 9 6v3h10V25l13-8 13 8V40Z")
        .ToSprite();

    public static SceneObject Build()
    {
        var pages = TutorialPages.All();
        SceneObject[] pictures = [.. pages.Select((page, number) => Picture(page, number, pages.Length))];
        // The paragraph's fixed height keeps the buttons in place when a text is shorter. The
        // skyline is drawn at nearly twice its 360 by 40, in the same proportions.
        var screen = Backdrop(Panel(
            Swatch(Palette.Navy, radius: 12).Tall(BannerHeight).Styled<Image>(sky => sky.BottomColor = Palette.Teal.Shaded(0.8f))
                .Holding([Icon(Skyline).Sized(712, 79).Pinned(Anchor.Bottom), .. pictures]),
            Paragraph("").TextSize(18).Tall(134).Styled<Label>(label => label.VerticalAlign = Align.Start).As(out Label text),
            Row(
                SecondaryButton("Back", out var back, key: Key.Left),
                PrimaryButton("Next", out var next, key: Key.Right),
                Spacer(),
                Heading("").Tinted(Ink.Muted).As(out Label timer),
                GainButton("Start trading", out var close, key: Key.Escape))).Wide(760));
        // Hides the backdrop and all that it holds, not the layer around it.
        close.Clicked += () => screen.Active = false;
        return ScreenLayer("Tutorial", ScreenOrder.Pages, screen.With(new TutorialTemp
        {
            tutorialText = text,
            timerText = timer,
            tutorialString = [.. pages.Select(page => page.Text)],
            pageIndicators = pictures,
            nextPageButton = next,
            prevPageButton = back,
            closeButton = close,
        }));
    }

    /// <summary>
    /// The dots belong to the picture, so showing a picture also marks its page: number 1 of 5,
    /// counted from zero, has dots 8, 22, 8, 8 and 8 wide.
    /// </summary>
    private static SceneObject Picture(TutorialPage page, int number, int count) => Group(page.Title,
        Title(page.Title).Pinned(Anchor.TopLeft, x: 22, y: -16),
        Row([.. Enumerable.Range(0, count).Select(dot => Swatch(dot == number ? Ink.Accent : Ink.Text.WithAlpha(0.35f))
            .Sized(dot == number ? 22 : 8, 8))]).Gap(6).Pinned(Anchor.TopRight, x: -22, y: -29),
        page.Picture.Pinned(Anchor.Center, y: -26));
}
