namespace Forecourt.Game;

/// <summary>The dealership's building, which shows the level that the player has bought.</summary>
public sealed class Office : Component
{
    /// <summary>In the world, one for each level.</summary>
    public required IReadOnlyList<Vector3> Positions { get; init; }

    /// <summary>Moved to the level's position.</summary>
    public required SceneObject OfficeBuilding { get; init; }

    /// <summary>The look of each level.</summary>
    public required IReadOnlyList<SceneObject> Upgrades { get; init; }

    public void OnOfficeUpgraded()
    {
        var level = OfficeManagement.GetOfficeUpgradedLevel();
        OfficeBuilding.Position = Positions[level];
        Utils.ShowOnly(Upgrades, level);
        GarbageSystem.OnAddNewLevel(Upgrades[level]);
        VehicleService.Current?.GenerateTowCarPos();
        PlayerCarsDealership.RebuildWalkways();
    }

    protected override void OnStart()
    {
        OfficeManagement.OnOfficeUpgraded += OnOfficeUpgraded;
        OnOfficeUpgraded();
    }

    protected override void OnDestroy() => OfficeManagement.OnOfficeUpgraded -= OnOfficeUpgraded;
}
