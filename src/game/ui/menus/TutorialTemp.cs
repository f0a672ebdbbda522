namespace Forecourt.Game;

/// <summary>The pages that a new player is shown, once. The scene has the close button hide them.</summary>
public sealed class TutorialTemp : Component
{
    /// <summary>In the default save file: 1 once the tutorial has been shown.</summary>
    public const string ShownKey = "Tutorial 0";

    /// <summary>Logged when the player closes the pages, so that a watcher outside the program knows he can walk.</summary>
    public const string ClosedMessage = "The tutorial was closed.";

    private const int LockedSeconds = 5;

    /// <summary>Seconds: the most that one frame takes off the lock; slower frames are loading, not play.</summary>
    private const float LongestCountedFrame = 0.25f;

    public required Label tutorialText { get; init; }
    public required Label timerText { get; init; }
    public required IReadOnlyList<string> tutorialString { get; init; }

    /// <summary>One for each page, shown with it.</summary>
    public required IReadOnlyList<SceneObject> pageIndicators { get; init; }

    public required Button nextPageButton { get; init; }
    public required Button prevPageButton { get; init; }
    public required Button closeButton { get; init; }
    public int currentPage { get; private set; }

    /// <summary>Beyond the last page comes the first, and before the first the last.</summary>
    public void NextTutorial(int index)
    {
        currentPage = index >= tutorialString.Count ? 0 : index < 0 ? tutorialString.Count - 1 : index;
        Utils.ShowOnly(pageIndicators, currentPage);
        SetTutorialInfo();
    }

    public void SetTutorialInfo() => tutorialText.Text = tutorialString[currentPage];

    protected override void OnCreate()
    {
        if (SavedValues.GetInt(ShownKey) == 1)
        {
            Object.Active = false;
            return;
        }

        SavedValues.Set(ShownKey, 1);
        ModalScreen.Mark(Object);
        StartRoutine(CountDown());
        NextTutorial(0);
        nextPageButton.Clicked += () => NextTutorial(currentPage + 1);
        prevPageButton.Clicked += () => NextTutorial(currentPage - 1);
        closeButton.Clicked += () => Log.Info(ClosedMessage);
    }

    /// <summary>
    /// Real time, so that a pause does not hold it; but no frame counts for more than a short one, so that the seconds
    /// in which the town is still loading, with nothing yet on screen, do not use the lock up unseen.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        closeButton.Interactable = false;
        timerText.Object.Active = true;
        for (float left = LockedSeconds; left > 0; left -= MathF.Min(Time.RealDelta, LongestCountedFrame))
        {
            timerText.Text = $"{MathF.Ceiling(left)}";
            yield return Wait.Frame;
        }

        timerText.Object.Active = false;
        closeButton.Interactable = true;
    }
}
