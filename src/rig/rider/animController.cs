namespace Forecourt.Rig;

/// <summary>Picks the seated rider's motion from the bike's lean or, while it is upright, from its speed.</summary>
public sealed class animController : Component
{
    /// <summary>The degrees of lean over which a turning motion plays out.</summary>
    private const float FullLean = 40;

    public required Animator anim { get; init; }

    protected override void OnFrame()
    {
        var (speed, roll) = (Object.Root.Require<Body>().Velocity.Length(), Object.Root.EulerAngles.Z);
        if (roll is > 271 and < 359)
            anim.CrossFade("RightTurn", 0.05f, (359 - roll) / FullLean);
        else if (roll is > 1 and < 89)
            anim.CrossFade("LeftTurn", 0.05f, (roll - 1) / FullLean);
        else if (speed > 10)
            anim.CrossFade("InSpeedCont", 0.5f);
        else
            anim.CrossFade(speed < 1 ? "Idle" : speed < 5 ? "acc" : "InSpeed", 0.3f);
    }
}
