namespace Forecourt.Game;

/// <summary>A person in the background, whose look is drawn when the scene starts.</summary>
public sealed class RandomNPC : Component
{
    /// <summary>Templates of figures, each with an <see cref="Animator"/>.</summary>
    public required IReadOnlyList<Func<SceneObject>> prefabs { get; init; }

    public required AnimationController animationController { get; init; }

    protected override void OnStart()
    {
        if (prefabs.Count == 0)
            return;
        var look = Chance.Pick(prefabs)();
        look.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        Object.Add(look);
        animationController.animatorController = look.GetInChildren<Animator>();
        animationController.Init();
    }
}
