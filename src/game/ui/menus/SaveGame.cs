namespace Forecourt.Game;

/// <summary>Saves everything, and rests its button for a moment so that the player sees it happen.</summary>
public class SaveGame : ButtonAction
{
    private const float RestSeconds = 1.5f;

    protected override void OnEnable() => Button.Interactable = true;

    protected override void OnClick() => StartRoutine(Save());

    protected virtual void OnSaved() => Button.Interactable = true;

    private IEnumerator<Wait> Save()
    {
        Button.Interactable = false;
        PlayerData.SaveData();
        yield return Wait.RealSeconds(RestSeconds);
        OnSaved();
    }
}
