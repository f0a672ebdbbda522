namespace Forecourt.Game;

/// <summary>A trigger area that shows something only while the player is inside it.</summary>
public sealed class StreamChunk : Component
{
    public required SceneObject objectToHide { get; init; }

    protected override void OnCreate() => objectToHide.Active = false;

    protected override void OnTriggerEnter(Collider other) => ShowFor(other, shown: true);

    protected override void OnTriggerExit(Collider other) => ShowFor(other, shown: false);

    private void ShowFor(Collider visitor, bool shown)
    {
        if (visitor.Object.Tag == Player.Tag)
            objectToHide.Active = shown;
    }
}
