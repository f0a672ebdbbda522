namespace Forecourt.Game;

/// <summary>Shakes its object for ever. The swing is one local unit, so a scaled-down parent makes it a gentle sway.</summary>
public sealed class CameraIdleShake : Component
{
    protected override void OnStart() => Tween.Shake(Object, seconds: 5, strength: 1, vibrato: 10, randomness: 90).Looped();
}
