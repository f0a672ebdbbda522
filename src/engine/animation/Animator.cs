namespace Forecourt.Engine;

/// <summary>
/// Poses a set of objects from named motions, blending from one to the next. The first motion is the one it starts in.
/// </summary>
public sealed class Animator(IReadOnlyList<SceneObject> bones, IReadOnlyList<Motion> motions) : Component
{
    public const float DefaultFade = 0.2f;

    private readonly BonePose[] rest = [.. bones.Select(bone => new BonePose(bone.LocalPosition, bone.LocalRotation))];
    private readonly BonePose[] shown = new BonePose[bones.Count];
    private readonly BonePose[] fadingFrom = new BonePose[bones.Count];
    private readonly Dictionary<string, float> parameters = [];
    private Motion motion = motions[0];
    private float fadeLength;
    private float fadeLeft;
    private bool hasPosed;

    /// <summary>Raised after each posing, to bend the result, as when a hand must reach a grip.</summary>
    public event Action? Posed;

    /// <summary>Tried in order each frame; the first that holds is taken.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    /// <summary>While this is out of view, time runs on but the bones are left alone.</summary>
    public MeshRenderer? PoseOnlyWhileVisible { get; set; }

    public float Speed { get; set; } = 1;
    public string State => motion.Name;

    /// <summary>How far the present motion has come, 0..1.</summary>
    public float Phase { get; private set; }

    public void Play(string state) => CrossFade(state, seconds: 0);

    /// <summary>Blends to a state. Without a <paramref name="phase"/>, asking for the present state changes nothing.</summary>
    public void CrossFade(string state, float seconds, float? phase = null)
    {
        if (state == State)
        {
            Phase = Maths.Clamp01(phase ?? Phase);
            return;
        }

        motion = Find(state);
        Phase = Maths.Clamp01(phase ?? 0);
        shown.CopyTo(fadingFrom, 0);
        fadeLeft = fadeLength = hasPosed ? seconds : 0;
        motion.Entered?.Invoke();
    }

    /// <summary>In seconds.</summary>
    public float LengthOf(string state) => Find(state).Length;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Whether the trigger was set; it is cleared.</summary>
    public bool TakeTrigger(string name) => parameters.Remove(name);

    protected internal override void OnStart() => motion.Entered?.Invoke();

    protected internal override void OnAnimate()
    {
        Advance(Time.Delta * Speed);
        fadeLeft -= Time.Delta;
        FollowTransitions();
        if (!hasPosed || PoseOnlyWhileVisible is not { IsVisible: false })
            Pose();
    }

    private void Advance(float seconds)
    {
        Phase += seconds / motion.Length;
        Phase = motion.Loops ? Maths.Wrap(Phase, 1) : Maths.Clamp01(Phase);
        if (Phase == 1 && motion.Next is { } next)
            CrossFade(next, DefaultFade);
    }

    private void FollowTransitions()
    {
        for (var i = 0; i < Transitions.Count; i++)
        {
            var (from, to, when, fade) = Transitions[i];
            if ((from ?? State) == State && to != State && when(this))
            {
                CrossFade(to, fade);
                return;
            }
        }
    }

    private void Pose()
    {
        rest.CopyTo(shown, 0);
        motion.Pose(shown, Phase, this);
        for (var i = 0; i < shown.Length; i++)
        {
            if (fadeLeft > 0)
                shown[i] = BonePose.Blend(shown[i], fadingFrom[i], Maths.SmoothStep(0, fadeLength, fadeLeft));
            bones[i].SetLocalPose(shown[i].Position, shown[i].Rotation);
        }

        hasPosed = true;
        Posed?.Invoke();
    }

    private Motion Find(string state)
    {
        for (var i = 0; i < motions.Count; i++)
        {
            if (motions[i].Name == state)
                return motions[i];
        }

        throw new ArgumentException($"{Object} has no motion \"{state}\".", nameof(state));
    }
}
