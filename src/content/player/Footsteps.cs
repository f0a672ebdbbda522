namespace Forecourt.Content;

/// <summary>The player's steps, at a pace that quickens with his speed, while he is on the ground, and one as he lands.</summary>
internal sealed class Footsteps : Component
{
    /// <summary>Seconds from one footfall to the next at a stroll and at a sprint, in m/s.</summary>
    private const float StrollPace = 0.52f, SprintPace = 0.34f, StrollSpeed = 2, SprintSpeed = 7;

    /// <summary>Faster than this, in m/s, he was put somewhere and did not walk.</summary>
    private const float Teleport = 15;

    private const float Volume = 0.55f;

    /// <summary>Slower than this, in m/s, he only shifts his feet.</summary>
    private const float Shuffle = 0.8f;

    /// <summary>Seconds in the air after which touching down is heard; settling onto the ground is not.</summary>
    private const float Airborne = 0.3f;

    private readonly AudioSource source = new() { Volume = Volume };
    private Vector3 last;
    private float covered;
    private float inAir;
    private int next;

    public required FirstPersonController Walker { get; init; }

    protected override void OnCreate() => Object.Attach(source);

    protected override void OnStart() => last = Object.Position;

    protected override void OnFrame()
    {
        if (Time.Delta <= 0)
            return;
        var (position, grounded) = (Object.Position, Walker.isGrounded);
        var step = (position - last).Flat.Length();
        last = position;
        if (step / Time.Delta > Teleport)
            return;
        if (!grounded)
        {
            inAir += Time.Delta;
            return;
        }

        if (inAir > Airborne)
            Fall(1.2f);
        inAir = 0;
        var speed = step / Time.Delta;
        if (speed < Shuffle)
        {
            covered = 0;
            return;
        }

        covered += step;
        if (covered >= speed * float.Lerp(StrollPace, SprintPace, Maths.InverseLerp(StrollSpeed, SprintSpeed, speed)))
            Fall(1);
    }

    private void Fall(float loudness)
    {
        covered = 0;
        var steps = ActivitySounds.Steps;
        next = (next + 1 + Chance.Range(0, steps.Count - 1)) % steps.Count;
        source.Pitch = Chance.Range(0.9f, 1.1f);
        source.PlayOneShot(steps[next], loudness);
    }
}
