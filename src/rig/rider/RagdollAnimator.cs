namespace Forecourt.Rig;

/// <summary>On the animated copy: shields the head or flails while the ragdoll tumbles, and lies still once it has stopped.</summary>
public sealed class RagdollAnimator : Component
{
    private const float StillBelow = 2, MaxSpin = 30, DrawInterval = 0.5f;

    private Body? rb;
    private int rand;

    public required Animator animator { get; init; }

    protected override void OnStart()
    {
        rb = RagdollJointImitation.Find()?.Hips;
        rb?.MaxAngularVelocity = MaxSpin;
        StartRoutine(Draw());
    }

    protected override void OnFrame() => animator.Play(!rb.Exists() || rb.Velocity.Length() < StillBelow
        ? "Still"
        : rand switch { 3 => "MotionHighSpeed", 4 => "MotionLowSpeed", _ => "MotionProtect" });

    private IEnumerator<Wait> Draw()
    {
        while (true)
        {
            rand = Chance.Range(1, 4);
            yield return Wait.Seconds(DrawInterval);
        }
    }
}
