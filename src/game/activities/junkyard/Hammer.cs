namespace Forecourt.Game;

/// <summary>The player's sledgehammer. A swing's blow is tested at the moment its animation lands.</summary>
public sealed class Hammer : Component
{
    public const string SwingParameter = "AttackID", AttackTrigger = "Attack", RestState = "Idle";

    private const float Reach = 2;

    private Routine? blow;

    public required Animator anim { get; init; }
    public required AudioSource source { get; init; }
    public required Func<SceneObject> sparkEffect { get; init; }
    public required Vector2 hitRandomPicth { get; init; }

    /// <summary>Seconds from the click to the blow, for each of the two swings.</summary>
    public float checkHitTime { get; init; } = 1.8f;

    /// <inheritdoc cref="checkHitTime"/>
    public float checkHit2Time { get; init; } = 2.4f;

    public bool isAttack { get; private set; }
    public float attackID { get; private set; }

    public void LeftClick()
    {
        Log.Info("left click!");
        if (isAttack || !IsRunning)
            return;
        isAttack = true;
        attackID = Chance.Range(0, 2);
        anim.SetFloat(SwingParameter, attackID);
        anim.SetTrigger(AttackTrigger);
        blow = CallAfter(attackID == 0 ? checkHitTime : checkHit2Time, CheckHit);
    }

    /// <summary>The animation has come back to rest.</summary>
    public void OnIdle() => isAttack = false;

    public void CheckHit()
    {
        if (Camera.Main?.Object is not { } cam || !Physics.Raycast(cam.Position, cam.Forward, out var hit, Reach))
            return;
        if (hit.Object.Get<RustObject>() is { } wreck)
        {
            wreck.SpawnMetalPart(hit.Point);
            ShowHit(hit.Point);
        }

        if (hit.Object.Get<RustPartObject>() is { } part)
        {
            part.Damage(hit.Point);
            ShowHit(hit.Point);
        }
    }

    // A swing that is cut short never comes to rest by itself, and would refuse all further ones.
    protected override void OnDisable()
    {
        blow?.Stop();
        anim.TakeTrigger(AttackTrigger);
        anim.Play(RestState);
        OnIdle();
    }

    private void ShowHit(Vector3 point)
    {
        Scene.Add(sparkEffect(), point, Quaternion.Identity);
        source.Pitch = Utils.GetRandomFloatByVector2(hitRandomPicth);
        source.Play();
    }
}
