namespace Forecourt.Game;

/// <summary>Scatters litter round its areas whenever the player sleeps, up to a limit for each visit to the town.</summary>
public sealed class GarbageSystem : Component
{
    private const int MostSpawned = 20, MostPerArea = 9;
    private const float DropHeight = 0.12f;

    private static readonly PerRun<Action<SceneObject>?> LevelAdded = new(() => null);

    private int garbageSpawned;

    public required IReadOnlyList<Func<SceneObject>> objectToSpawn { get; init; }
    public List<SceneObject> spawnAreas { get; init; } = [];

    /// <summary>Half the side of the square round an area's centre.</summary>
    public float spawnRadius { get; init; } = 5;

    /// <summary>Announces the object of the office's level as a further area.</summary>
    public static void OnAddNewLevel(SceneObject level) => LevelAdded.Value?.Invoke(level);

    public void AddNewLevel(SceneObject level) => spawnAreas.Add(level);

    public void SpawnObject()
    {
        foreach (var area in spawnAreas.TakeWhile(_ => garbageSpawned <= MostSpawned))
        {
            for (var left = Chance.Range(1, MostPerArea + 1); left > 0; left--, garbageSpawned++)
            {
                var offset =
                    new Vector3(Chance.Range(-spawnRadius, spawnRadius), DropHeight, Chance.Range(-spawnRadius, spawnRadius));
                Scene.Add(Chance.Pick(objectToSpawn)().At(area.Position + offset));
            }
        }
    }

    // At creation, so that the office is heard whichever of the two starts first.
    protected override void OnCreate()
    {
        TimeCycle.OnDayChanged += SpawnObject;
        LevelAdded.Value += AddNewLevel;
    }

    protected override void OnDestroy()
    {
        TimeCycle.OnDayChanged -= SpawnObject;
        LevelAdded.Value -= AddNewLevel;
    }
}
