namespace Vexo;

/// <summary>A text in the world that fades away for good once something has entered or left its trigger area.</summary>
public sealed class DisappearingText : Component
{
    private Routine? fade;

    public enum DisappearAction
    {
        OnEnter,
        OnExit,
    }

    public required WorldText Text { get; init; }
    public float DisappearTime { get; init; } = 3;
    public DisappearAction Action { get; init; }

    protected override void OnTriggerEnter(Collider other) => FadeAfter(DisappearAction.OnEnter);

    protected override void OnTriggerExit(Collider other) => FadeAfter(DisappearAction.OnExit);

    private void FadeAfter(DisappearAction happened)
    {
        // An area also loses its colliders when its scene is unloaded.
        if (happened == Action && Object.IsActiveInScene)
            fade ??= StartRoutine(Fade());
    }

    private IEnumerator<Wait> Fade()
    {
        for (var timer = DisappearTime; timer > 0;)
        {
            timer -= Time.Delta;
            Text.Color = Text.Color.WithAlpha((timer / DisappearTime).Clamp());
            yield return Wait.Frame;
        }

        Object.Destroy();
    }
}
