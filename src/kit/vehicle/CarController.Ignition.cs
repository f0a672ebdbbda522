namespace Vexo;

public partial class CarController
{
    private const float PedalThatStartsEngine = 0.5f;

    private Routine? StartEngineCoroutine;

    public bool StartEngineInAwake { get; set; }

    /// <summary>Seconds of cranking.</summary>
    public float StartEngineDellay { get; init; } = 0.5f;

    /// <summary>Its health scales the throttle, and is the chance that a start succeeds.</summary>
    public DamageableObject? EngineDamageableObject { get; set; }

    /// <summary>Raised as the cranking begins, with its duration.</summary>
    public event Action<float>? OnStartEngineAction;

    public event Action? OnStopEngineAction;

    public bool EngineIsOn { get; private set; }
    public float EngineHealth => EngineDamageableObject.OrNull()?.HealthPercent ?? 1;

    // Asked of the routine itself, which ends without warning when the car is hidden.
    private bool IsCranking => StartEngineCoroutine is { IsRunning: true };

    public void StartEngine()
    {
        if (!IsCranking)
            StartEngineCoroutine = StartRoutine(Crank());
    }

    /// <summary>The engine starts again by itself when either pedal is pressed.</summary>
    public void StopEngine()
    {
        (EngineIsOn, EngineRPM) = (false, 0);
        OnStopEngineAction.SafeInvoke();
    }

    private void StepStoppedEngine()
    {
        if (IsCranking)
            return;
        EngineRPM = CurrentTurbo = CurrentBrake = CurrentAcceleration = 0;
        (EngineLoad, InBoost) = (0, false);
        // The brake-reverse pedal starts it too: reversing from rest is an automatic gearbox's answer to that pedal, and an
        // engine that waited for the accelerator would leave the driver holding it in neutral.
        if (CarControl?.Acceleration > PedalThatStartsEngine || CarControl?.BrakeReverse > PedalThatStartsEngine)
            StartEngine();
    }

    private IEnumerator<Wait> Crank()
    {
        OnStartEngineAction.SafeInvoke(StartEngineDellay);
        EngineRPM = 0;
        for (var timer = 0f; timer < StartEngineDellay;)
        {
            yield return Wait.Frame;
            timer += Time.Delta;
            var progress = (timer / StartEngineDellay).Clamp();
            EngineRPM = MinRPM * progress * progress;
        }

        EngineRPM = MinRPM;
        EngineIsOn = !EngineDamageableObject.Exists() || EngineHealth >= Chance.Value;
    }
}
