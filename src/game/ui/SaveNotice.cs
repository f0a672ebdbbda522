namespace Forecourt.Game;

/// <summary>
/// Tells the player of a save file that had to be set aside, and stays until he closes it: what he had in it is at stake,
/// so it is not a toast that he might miss. Notices wait for a scene that shows them.
/// </summary>
public sealed class SaveNotice : Component
{
    private static readonly PerRun<Queue<string>> Waiting = new(() => []);

    public required SceneObject screen { get; init; }
    public required Label noticeText { get; init; }
    public required Button closeButton { get; init; }

    /// <summary>The notices not yet closed, the one shown first.</summary>
    public static IReadOnlyCollection<string> Pending => Waiting.Value;

    public static void Add(string notice) => Waiting.Value.Enqueue(notice);

    protected override void OnCreate()
    {
        ModalScreen.Mark(screen);
        screen.Active = false;
        closeButton.Clicked += Close;
    }

    protected override void OnFrame()
    {
        if (screen.Active || !Waiting.Value.TryPeek(out var notice))
            return;
        noticeText.Text = notice;
        screen.Active = true;
    }

    private void Close()
    {
        Waiting.Value.TryDequeue(out _);
        screen.Active = false;
    }
}
