namespace Forecourt.Game;

/// <summary>Shows one object by day, and another once the clock has stopped for the night.</summary>
public sealed class DaylightSign : Component
{
    public required SceneObject ByDay { get; init; }
    public required SceneObject ByNight { get; init; }

    protected override void OnFrame()
    {
        ByNight.Active = TimeManager.Current is { isNight: true };
        ByDay.Active = !ByNight.Active;
    }
}
