namespace Forecourt.Game;

/// <summary>Stocks the yard with wrecks and scrap, anew after every sleep. Loose pieces are left where they lie.</summary>
public sealed class Junkyard : Component, ITimeControl
{
    private readonly List<SceneObject> oldAllObject = [];

    /// <summary>From the first count up to, but not including, the second.</summary>
    public required Vector2 carRange { get; init; }

    public required IReadOnlyList<Func<SceneObject>> rustCarPrefab { get; init; }
    public required IReadOnlyList<SceneObject> carSP { get; init; }

    /// <inheritdoc cref="carRange"/>
    public required Vector2 metalRange { get; init; }

    public required IReadOnlyList<Func<SceneObject>> metalPrefabs { get; init; }
    public required IReadOnlyList<SceneObject> metalSP { get; init; }

    public bool CheckDay => true;
    public bool CheckNight => false;
    public bool CheckSleep => true;
    public bool InitMe => false;

    public void TimeControl(TimeManager.DayInfo info)
    {
        if (info.infoType == TimeManager.DayInfo.InfoType.Sleep)
            NewDay();
    }

    protected override void OnStart()
    {
        if (TimeCycle.TimeManager() is not { } clock)
            return;
        clock.RegisterOnDay(this);
        NewDay();
    }

    private void NewDay()
    {
        foreach (var old in oldAllObject.Where(old => old.Exists()))
        {
            // It lasts until the end of the frame, but its point is needed now.
            old.Active = false;
            old.SetParent(null);
            old.Destroy();
        }

        oldAllObject.Clear();
        Place(carRange, rustCarPrefab, carSP);
        Place(metalRange, metalPrefabs, metalSP);
    }

    private void Place(Vector2 range, IReadOnlyList<Func<SceneObject>> templates, IReadOnlyList<SceneObject> points)
    {
        for (var left = Utils.GetRandomIntByVector2(range); left > 0; left--)
        {
            var free = points.Where(point => point.Children.Count == 0).ToList();
            if (free.Count == 0)
                return;
            var (point, placed) = (Chance.Pick(free), Chance.Pick(templates)());
            point.Add(placed);
            oldAllObject.Add(placed);
        }
    }
}
