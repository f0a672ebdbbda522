/*
 * Connects the on-screen buttons to the player's input and keeps one steering scheme shown.
 * Creation finds the game's setting, listens for its changes and, on a mobile platform only, wires
 * the schemes; the start then shows the chosen scheme and wires the command buttons. Later choices
 * come from the setting's event or from the button that steps through the schemes.
 */
namespace Vexo;

/// <summary>The seat's on-screen controls: one scheme at a time, and a button for each command.</summary>
public sealed class MobileUI : Component
{
    private IControlSchemeSetting? setting;

    public required CarControllerInput UserInput { get; init; }

    /// <summary>In the order in which the game's setting numbers them.</summary>
    public required IReadOnlyList<BaseControls> AllControls { get; init; }

    public Button? NextGearBtn { get; init; }
    public Button? PrevGearBtn { get; init; }
    public Button? SwitchLightsBtn { get; init; }
    public Button? SwitchLeftTurnSignalBtn { get; init; }
    public Button? SwitchRightTurnSignalBtn { get; init; }
    public Button? SwitchAlarmBtn { get; init; }
    public Button? ConnectTrailerBtn { get; init; }
    public Button? ResetCarBtn { get; init; }
    public Button? ChangeViewBtn { get; init; }
    public Button? RestoreCarBtn { get; init; }
    public Button? RestartSceneBtn { get; init; }
    public Button? SetNextCarBtn { get; init; }
    public Button? EngineBtn { get; init; }
    public Button? SelectNextControl { get; init; }

    public int SelectedIndex { get; private set; }

    /// <summary>
    /// Without a setting the first scheme, index 0, is used.
    /// </summary>
    public void LoadControll() => SelectControl(SelectedIndex = setting.OrNull()?.GetController() ?? 0);

    /// <summary>The choice lasts until the setting is read again.</summary>
    public void OnSelectNextControl() => SelectControl(SelectedIndex = (SelectedIndex + 1) % AllControls.Count);

    public void SelectControl(int index)
    {
        // With three schemes, index 1 shows the second and hides the others; an index outside the
        // list hides them all.
        for (var i = 0; i < AllControls.Count; i++)
            AllControls[i].SetActive(i == index);
    }

    protected override void OnCreate()
    {
        setting = Scene.Find<IControlSchemeSetting>();
        setting?.OnControllerChanged += LoadControll;
        Object.Active = GameSettings.IsMobilePlatform;
        // Init adds handlers to the buttons, so a second call on a scheme would make them fire
        // twice.
        foreach (var scheme in Object.Active ? AllControls : [])
            scheme.Init(UserInput);
    }

    protected override void OnStart()
    {
        LoadControll();
        // Each command button is optional, and one that is not given is skipped.
        NextGearBtn?.Clicked += UserInput.NextGear;
        PrevGearBtn?.Clicked += UserInput.PrevGear;
        SwitchLightsBtn?.Clicked += UserInput.SwitchLights;
        SwitchLeftTurnSignalBtn?.Clicked += UserInput.SwitchLeftTurnSignal;
        SwitchRightTurnSignalBtn?.Clicked += UserInput.SwitchRightTurnSignal;
        SwitchAlarmBtn?.Clicked += UserInput.SwitchAlarm;
        ConnectTrailerBtn?.Clicked += UserInput.ConnectTrailer;
        ResetCarBtn?.Clicked += UserInput.ResetCar;
        ChangeViewBtn?.Clicked += UserInput.ChangeView;
        RestoreCarBtn?.Clicked += UserInput.RestoreCar;
        // The controller is looked up at the click, not now, so a click while there is none does
        // nothing.
        RestartSceneBtn?.Clicked += () => GameController.Instance?.RestartScene();
        SetNextCarBtn?.Clicked += () => GameController.Instance?.SetNextCar();
        EngineBtn?.Clicked += SwitchEngine;
        SelectNextControl?.Clicked += OnSelectNextControl;
    }

    /// <summary>
    /// Takes back the handler added at creation, so that a setting which outlives this object does
    /// not call into it.
    /// </summary>
    protected override void OnDestroy() => setting?.OnControllerChanged -= LoadControll;

    private void SwitchEngine()
    {
        // With no car the pattern fails, and the start below is skipped as well.
        if (UserInput.Car is { EngineIsOn: true } running)
            running.StopEngine();
        else
            UserInput.Car?.StartEngine();
    }
}
