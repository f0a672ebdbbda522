namespace Forecourt.Content;

public static class Bursts
{
    /// <summary>An effect that goes off as it enters the scene and then removes itself.</summary>
    public static SceneObject Once(ParticleStyle style) =>
        new SceneObject("Burst").With(new ParticleEmitter(style) { PlayOnEnable = true }, new Expiry(style.Lifetime));

    private sealed class Expiry(float seconds) : Component
    {
        protected override void OnCreate() => Object.DestroyAfter(seconds);
    }
}
