/*
 * Plays a service's sound once and sends a burst of particles outward from the vehicle's bounds.
 */
namespace Forecourt.Game;

/// <summary>What the player hears of a service, and sees rising from all over the vehicle.</summary>
public sealed record ServiceShow(AudioClip Sound, ParticleEmitter Particles)
{
    private const int Count = 48;

    public void PlayOn(Car car)
    {
        AudioMixer.Current.PlayOneShot(Sound);
        var (body, style) = (car.controller.Bounds, Particles.Style);
        for (var i = 0; i < Count; i++)
        {
            // Y is at least 0.05 before scaling, so each particle starts above the body's middle
            // and moves upward in the vehicle's own space.
            var outward = Vector3.Normalize(new(Chance.Range(-1f, 1f), Chance.Range(0.05f, 1f), Chance.Range(-1f, 1f)));
            Particles.Emit(
                position: car.Object.TransformPoint(body.Center + outward * body.Size / 2),
                velocity: car.Object.Rotation * outward * style.Speed,
                size: style.Size * body.Size.Z,
                lifetime: style.Lifetime * Chance.Range(1 - style.Variety, 1));
        }
    }
}
