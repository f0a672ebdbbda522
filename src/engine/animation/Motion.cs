namespace Forecourt.Engine;

/// <summary>Changes the bones, which arrive in their rest pose, to how they are at a phase of 0..1.</summary>
public delegate void Poser(Span<BonePose> bones, float phase, Animator animator);

/// <summary>One state of an <see cref="Animator"/>: a movement, computed rather than recorded.</summary>
/// <param name="Length">Seconds from phase 0 to phase 1.</param>
public sealed record Motion(string Name, float Length, Poser Pose)
{
    /// <summary>Otherwise it holds its last pose, or goes on to <see cref="Next"/>.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>The state that follows one that does not loop.</summary>
    public string? Next { get; init; }

    /// <summary>Called when the state is entered, also as the first state.</summary>
    public Action? Entered { get; init; }
}

/// <summary>A rule that changes an animator's state.</summary>
/// <param name="From">Null for any other state.</param>
/// <param name="Fade">Seconds of blending.</param>
public sealed record Transition(string? From, string To, Func<Animator, bool> When, float Fade = Animator.DefaultFade);
