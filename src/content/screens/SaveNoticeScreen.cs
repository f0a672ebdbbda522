using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The news of a save file that was set aside, over everything but adverts.</summary>
public static class SaveNoticeScreen
{
    public static SceneObject Build()
    {
        var screen = Backdrop(Panel(
            Heading("A save file was damaged"),
            Paragraph("").Wide(560).As(out Label text),
            Row(Spacer(), PrimaryButton("Understood", out var close, key: Key.Enter))).Wide(620));
        return ScreenLayer("Save notice", ScreenOrder.Notices, screen)
            .With(new SaveNotice { screen = screen, noticeText = text, closeButton = close });
    }
}
