namespace Forecourt.Content;

/// <summary>
/// The office's door. Its origin is the foot of its hinges, on the right as seen from outside, and it opens inwards.
/// </summary>
internal static class OfficeDoor
{
    public const float Width = 1.2f;
    public const float Height = 2.2f;

    private const float Thickness = 0.06f;

    /// <summary>In metres: the solid foot of a glass leaf.</summary>
    private const float KickRail = 0.32f;
    private const float OpenAngle = 100;
    private const float SwingSeconds = 0.5f;

    /// <summary>The latch, and then the shop bell.</summary>
    private static AudioClip Opening => field ??= Sound.Noise(1.2f).BandPass(1900, q: 2).Decay(0.012f)
        .Ring(210, decay: 0.03f, gain: 0.3f)
        .Ring(2093, decay: 0.2f, gain: 0.2f, at: 0.12f).Ring(5230, decay: 0.08f, gain: 0.06f, at: 0.12f)
        .Ring(2637, decay: 0.24f, gain: 0.16f, at: 0.26f).ToClip("door opens", peak: 0.5f);

    /// <summary>The leaf meets its frame as the swing ends.</summary>
    private static AudioClip Closing => field ??= new Sound(0.9f)
        .Add(Sound.Noise(0.4f).LowPass(500).Decay(0.035f).Ring(92, decay: 0.07f, gain: 0.5f), at: SwingSeconds - 0.05f)
        .Add(Sound.Noise(0.1f, seed: 1).BandPass(2300, q: 2).Decay(0.008f), at: SwingSeconds, gain: 0.7f)
        .ToClip("door closes", peak: 0.6f);

    /// <param name="color">Of its lower half; without one it is glass down to the foot.</param>
    public static SceneObject Build(Color? color, Color trim)
    {
        var (leaf, speaker) = (Leaf(color, trim), new AudioSource { SpatialBlend = 1 });
        var animator = new Animator([leaf], [Standing("Closed", angle: 0), Standing("Open", OpenAngle)])
        {
            Transitions =
            [
                new("Closed", "Open", it => it.GetBool(OfficeDoorInteractableObject.OpenedParameter), SwingSeconds),
                new("Open", "Closed", it => !it.GetBool(OfficeDoorInteractableObject.OpenedParameter), SwingSeconds),
            ],
        };
        leaf.With(
            new BoxCollider { Center = new(-Width / 2, Height / 2, 0), Size = new(Width, Height, Thickness) },
            new OfficeDoorInteractableObject
            {
                _animator = animator, _audioSource = speaker, _openClip = Opening, _closeClip = Closing,
            });
        return new SceneObject("Doorway") { leaf }.With(speaker, animator);
    }

    private static Motion Standing(string state, float angle) =>
        new(state, Length: 1, (bones, _, _) => bones[0].Rotation = Quaternion.Euler(0, angle, 0));

    private static SceneObject Leaf(Color? color, Color trim)
    {
        var (mesh, paint) = (new MeshBuilder(), Paint.Satin(color ?? trim).Glowing(0.3f));
        var whole = new Rect(-Width, 0.03f, Width, Height - 0.03f);
        var pane = color is null
            ? Rect.Between(new(-Width + 0.08f, KickRail), new(-0.08f, Height - 0.08f))
            : Rect.Between(new(-Width + 0.2f, 1.1f), new(-0.2f, Height - 0.2f));
        foreach (var rail in whole.Without([pane]))
            mesh.Block(new(rail.Min, -Thickness / 2), new(rail.Max, Thickness / 2), paint);
        if (color is not null)
        {
            mesh.Box(new(-Width / 2, 0.56f, 0), new(pane.Width, 0.66f, Thickness + 0.03f), paint.Shaded(0.85f), bevel: 0.015f)
                .Box(new(pane.Center, 0), new(0.035f, pane.Height, 0.04f), paint)
                .Box(new(pane.Center, 0), new(pane.Width, 0.035f, 0.04f), paint);
        }

        // A glass leaf has a long pull bar, which a window never has.
        var (handle, metal) = color is null ? (0.9f, Palette.Chrome) : (0.34f, Paint.Metal(Palette.Yellow));
        foreach (var z in (ReadOnlySpan<float>)[-0.07f, 0.07f])
            mesh.Box(new(-Width + 0.12f, 1.08f, z), new(0.035f, handle, 0.05f), metal, bevel: 0.012f);
        var glass = new MeshBuilder().Box(new(pane.Center, 0), new(pane.Size, 0.01f), Paint.Glossy(Palette.Sky.WithAlpha(0.22f)));
        return mesh.ToObject("Office door").Holding(glass.ToObject("Glass", SceneryMaterials.Sheer));
    }
}
