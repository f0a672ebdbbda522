namespace Forecourt.Game;

/// <summary>Tows vehicles to the office's bays, of which each office level adds some.</summary>
public sealed class VehicleService : Component
{
    private static VehicleService? current;

    private SceneObject? towPos;

    public static VehicleService? Current => current.OrNull();

    /// <summary>In the order of the grid. The scene places the first, from which the others are laid out.</summary>
    public required List<TowCarPlace> towPlaces { get; init; }

    /// <summary>Makes the place with that index.</summary>
    public required Func<int, TowCarPlace> placePrefab { get; init; }

    public int defaultPlacesCount { get; init => field = value == 0 ? 1 : value; } = 4;
    public int countPlacesPerZAxis { get; init; } = 3;
    public int addPosCountPerLevel { get; init; } = 2;

    /// <summary>Metres from one row to the next.</summary>
    public float XSpacing { get; init; } = -7;

    /// <summary>Metres from one place of a row to the next.</summary>
    public float ZSpacing { get; init; } = -5;

    /// <summary>Grows the grid to its size for the office's level.</summary>
    public void GenerateTowCarPos()
    {
        var first = towPlaces[0].Object;
        var count = defaultPlacesCount + OfficeManagement.GetOfficeUpgradedLevel() * addPosCountPerLevel;
        while (towPlaces.Count < count)
        {
            var (row, column) = Math.DivRem(towPlaces.Count, countPlacesPerZAxis);
            var place = placePrefab(towPlaces.Count);
            Object.Add(place.Object);
            place.Object.SetPose(first.Position + new Vector3(XSpacing * row, 0, ZSpacing * column), first.Rotation);
            towPlaces.Add(place);
        }
    }

    /// <summary>Chooses the first free place for the next <see cref="TowCar"/>, if there is one.</summary>
    public bool FindTowPos()
    {
        var free = towPlaces.Find(place => !place.isBusy);
        towPos = free?.Object ?? towPos;
        return free is not null;
    }

    public void TowCar(Car? car)
    {
        if (!car.Exists() || towPos is null)
            return;

        // The reset stops it, and lets a crashed motorcycle be ridden again.
        var vehicle = car.controller;
        vehicle.ResetVehicle();
        vehicle.RB.IsKinematic = true;
        car.Object.SetPose(towPos.Position, towPos.Rotation);
        vehicle.RB.IsKinematic = false;
        car.IsInOffice = true;
    }

    protected override void OnCreate()
    {
        current = this;
        GenerateTowCarPos();
    }
}
