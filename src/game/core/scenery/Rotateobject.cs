namespace Forecourt.Game;

/// <summary>A turntable: spins about its own vertical axis from a random angle.</summary>
public sealed class Rotateobject : Component
{
    /// <summary>Degrees a second.</summary>
    public required float speed { get; init; }

    protected override void OnStart() => Object.Rotate(0, Chance.Range(0f, 360f), 0);

    protected override void OnFrame() => Object.Rotate(0, speed * Time.Delta, 0);
}
