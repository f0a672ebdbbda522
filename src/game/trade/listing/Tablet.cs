namespace Forecourt.Game;

/// <summary>The screen that lists the player's vehicles, a row for each.</summary>
public sealed class Tablet : Panel
{
    public const string PanelName = "Tablet";

    private readonly List<OwnedCarButton> spawnedButtons = [];

    public required Func<Car, OwnedCarButton> carInfoPrefab { get; init; }
    public required SceneObject ownedCarsContent { get; init; }

    /// <summary>Shown in place of the rows while there are none.</summary>
    public required SceneObject noCarsNote { get; init; }

    public void UpdateRows() => spawnedButtons.ForEach(row => row.UpdateUI());

    protected override void OnEnable()
    {
        if (VehicleInStoreService.Current is not { } registry)
            return;
        spawnedButtons.ForEach(row => row.Object.Destroy());
        spawnedButtons.Clear();
        foreach (var car in registry.OwnedCars)
        {
            var row = carInfoPrefab(car);
            row.Init(car, this);
            ownedCarsContent.Add(row.Object);
            spawnedButtons.Add(row);
        }

        noCarsNote.Active = spawnedButtons.Count == 0;
    }
}
