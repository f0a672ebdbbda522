namespace Forecourt.Game;

/// <summary>The town's bus line.</summary>
public sealed class BusStation : Component
{
    private static BusStation? current;

    public static BusStation? Current => current.OrNull();

    /// <summary>Where the player's middle is put at each stop. A stop's number is its index.</summary>
    public required IReadOnlyList<SceneObject> stations { get; init; }

    /// <summary>Takes the player there behind a fade. During another fade there is no ride, and the answer is false.</summary>
    public bool MoveToStation(int number) =>
        PlayerUI.Current?.DoFade(() => Player.Current?.MoveTo(stations[number].Position)) ?? false;

    protected override void OnCreate() => current = this;
}
