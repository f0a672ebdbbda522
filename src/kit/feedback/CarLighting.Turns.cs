namespace Vexo;

public sealed partial class CarLighting
{
    private List<LightObject> ActiveTurns = [];
    private Routine? TurnsCoroutine;

    /// <summary>Seconds for which a blinking lamp is on, and then off.</summary>
    public float TurnsSwitchHalfRepeatTime { get; init; } = 0.5f;

    public TurnsStates CurrentTurnsState { get; private set; }

    /// <summary>Begins that signal, or ends it if it is the one being given. A trailer goes by its own state.</summary>
    public void TurnsEnable(TurnsStates state)
    {
        TurnsCoroutine?.Stop();
        SwitchAll(ActiveTurns, false);
        CurrentTurnsState = state == CurrentTurnsState ? TurnsStates.Off : state;
        if (LampsOf(state) is { } type)
            OnSetActiveLight.SafeInvoke(type, CurrentTurnsState == state);
        Signal();
        AdditionalLighting?.TurnsEnable(state);
    }

    /// <summary>The blinking ends when the vehicle is hidden, and must go on when it is shown again.</summary>
    protected override void OnEnable() => Signal();

    private static CarLightType? LampsOf(TurnsStates state) => state switch
    {
        TurnsStates.Left => CarLightType.TurnLeft,
        TurnsStates.Right => CarLightType.TurnRight,
        TurnsStates.Alarm => CarLightType.Alarm,
        _ => null,
    };

    private void Signal()
    {
        ActiveTurns = CurrentTurnsState switch
        {
            TurnsStates.Left => LeftTurnLights,
            TurnsStates.Right => RightTurnLights,
            TurnsStates.Alarm => [.. LeftTurnLights, .. RightTurnLights],
            _ => [],
        };
        if (ActiveTurns.Count > 0 && TurnsCoroutine is not { IsRunning: true })
            TurnsCoroutine = StartRoutine(Blink());
    }

    private IEnumerator<Wait> Blink()
    {
        for (var lit = true; ; lit = !lit)
        {
            SwitchAll(ActiveTurns, lit);
            yield return Wait.Seconds(TurnsSwitchHalfRepeatTime);
        }
    }
}
