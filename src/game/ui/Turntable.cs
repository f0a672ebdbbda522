namespace Forecourt.Game;

/// <summary>Turns its object, and whatever stands on it, at a showroom's pace.</summary>
public sealed class Turntable : Component
{
    private const float DegreesPerSecond = -9;

    protected override void OnFrame() => Object.Rotate(0, DegreesPerSecond * Time.Delta, 0);
}
