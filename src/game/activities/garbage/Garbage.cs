namespace Forecourt.Game;

/// <summary>A piece of litter, outlined while the player looks straight at it and worth a point of experience.</summary>
public sealed class Garbage : InteractableObject
{
    private const float LookedAtAlignment = 0.995f;

    private AudioClip? clip;

    public required IReadOnlyList<AudioClip> _clips { get; init; }

    /// <summary>The puff that is left in its place. It carries the audio source for the sound of picking up.</summary>
    public required Func<SceneObject> _dust { get; init; }

    public required MeshRenderer outline { get; init; }

    public override void OnInteracted()
    {
        UIManager.SetInfoText("Collect garbage (+1 xp)");
        PlayerData.playerData.Experience++;
        Scene.Add(_dust(), Object.Position, Quaternion.Identity).Require<AudioSource>().PlayOneShot(clip);
        Object.Destroy();
    }

    protected override void OnStart()
    {
        outline.Enabled = false;
        clip = Chance.Pick(_clips);
        InteractionName = "Collect";
    }

    protected override void OnFrame()
    {
        if (Camera.Main?.Object is { } eye)
            outline.Enabled = Vector3.Dot((Object.Position - eye.Position).Normalized, eye.Forward) > LookedAtAlignment;
    }
}
