namespace Forecourt.Game;

/// <summary>Saves everything, and rests its button for a moment so that the player sees it happen.</summary>
public class SaveGame : ButtonAction
{
    private const float RestSeconds = 1.5f;

    /// <summary>Shown while the button rests.</summary>
    public SceneObject? Notice { get; init; }

    protected override void OnEnable() => SetResting(false);

    protected override void OnClick() => StartRoutine(Save());

    protected virtual void OnSaved() => SetResting(false);

    private void SetResting(bool resting)
    {
        Button.Interactable = !resting;
        Notice?.Active = resting;
    }

    private IEnumerator<Wait> Save()
    {
        SetResting(true);
        PlayerData.SaveData();
        yield return Wait.RealSeconds(RestSeconds);
        OnSaved();
    }
}
