namespace Forecourt.Game;

/// <summary>Has a person in the background sit or stand.</summary>
public sealed class AnimationController : Component
{
    private const string Sitting = "Sit";
    private const string Standing = "idle";
    private const float FadeShare = 0.1f;

    /// <summary>A seat, shown only under someone who happens to sit.</summary>
    public SceneObject? box { get; init; }

    public Animator? animatorController { get; set; }

    /// <summary>Always sits, on a seat that the scene provides.</summary>
    public bool sit { get; init; }

    public bool isSitting { get; private set; }

    public void Init()
    {
        isSitting = Chance.Value >= 0.5f;
        if (!sit)
            box?.Active = isSitting;
        SetAnimClip(sit || isSitting ? Sitting : Standing);
    }

    /// <summary>Enters the state at a random point, so that neighbours do not move in step.</summary>
    public void SetAnimClip(string state) =>
        animatorController?.CrossFade(state, FadeShare * animatorController.LengthOf(state), phase: Chance.Value);

    protected override void OnCreate()
    {
        if (animatorController is not null)
            Init();
    }
}
