namespace Forecourt.Content;

/// <summary>Shows an object while it is dark.</summary>
public sealed class NightSwitch : Component
{
    private const float Dusk = 0.35f;

    public required SceneObject Lights { get; init; }

    protected override void OnFrame() => Lights.Active = Atmosphere.Current?.NightGlow > Dusk;
}
