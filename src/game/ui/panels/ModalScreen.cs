namespace Forecourt.Game;

/// <summary>Marks a screen. While any is shown the cursor is free, and the player neither walks, turns nor uses things.</summary>
public sealed class ModalScreen : Component
{
    private static readonly PerRun<int> Shown = new(() => 0);

    /// <summary>An advert counts as one.</summary>
    public static bool AnyOpen => Shown.Value > 0 || Input.IsBlocked;

    /// <summary>Makes the object a screen, if it is not one yet.</summary>
    public static void Mark(SceneObject screen)
    {
        if (screen.Get<ModalScreen>() is null)
            screen.Attach(new ModalScreen());
    }

    protected override void OnEnable() => Shown.Value++;

    protected override void OnDisable() => Shown.Value--;
}
