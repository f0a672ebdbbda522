using Forecourt.Desktop;

namespace Forecourt.Bench;

/// <summary>
/// The save of a player who owns many vehicles, each parked at a free place in the town, written as the game writes its
/// files, so that the real program can be started on it.
/// </summary>
internal static class Fleet
{
    /// <summary>The keys under which the game keeps its records; they belong to the files.</summary>
    private const string VehiclesKey = "PlayerCars";

    private const string PlayerKey = "PlayerData";

    /// <summary>In metres: room for the longest and widest model, and a little to walk between.</summary>
    private static readonly Vector3 Room = new(2.5f, 1.6f, 5.8f);

    /// <summary>In metres, across and along: the grid of places, each a little larger than the room.</summary>
    private static readonly Vector2 Spacing = new(3, 6.4f);

    /// <summary>In metres above the ground: the lowest that the room reaches, above kerbs and pavements.</summary>
    private const float Clearance = 0.25f;

    /// <summary>Ground higher than this is a roof, a step or a hill, and no place to park.</summary>
    private const float HighestGround = 0.3f;

    /// <summary>In metres: where the game puts vehicles of its own, or the player, is kept clear of by this much.</summary>
    private const float Margin = 2;

    /// <summary>Where a player who owns many vehicles keeps them: the nearest to his office first.</summary>
    public static List<CarInfo> Park(int count)
    {
        using var play = Play.Town(seed: 1, adverts: false);
        var office = TownPlan.Office.Center;
        var places = FreePlaces().OrderBy(place => Vector3.DistanceSquared(place, office)).Take(count).ToList();
        if (places.Count < count)
            throw new StageException($"The town has free places for {places.Count} vehicles, not {count}.");

        var catalogue = CarsData.Current;
        List<CarData> models = [.. catalogue.Cars, .. catalogue.auctionHighCars];
        return [.. places.Select((place, index) => Bought(models[index % models.Count], id: index + 1, place))];
    }

    /// <summary>Writes the player's and vehicles' files, and a settings file that says the tutorial was seen.</summary>
    public static void Write(string dataDirectory, IReadOnlyList<CarInfo> vehicles, double money)
    {
        var store = new SaveStore(dataDirectory, new DiskFileSystem());
        var sealing = SaveSettings.Encrypted(SettingsFile.Read()[SaveDataManager.PasswordSetting]);
        var player = new PlayerDataClass
        {
            money = money,
            CarsPurchased = vehicles.Count == 0 ? 0 : vehicles.Max(car => car.Id),
            experience = 10 * vehicles.Count,
            Day = 3,
            CurrentDayIndex = 3,
            DaysPlayed = 2,
        };
        store.Save(PlayerKey, player, SaveDataManager.PlayerFileName, sealing);
        store.Save(VehiclesKey, vehicles.ToList(), SaveDataManager.VehiclesFileName, sealing);
        store.Save(TutorialTemp.ShownKey, 1);
    }

    /// <summary>Places on the ground where nothing stands, on a grid over the whole town.</summary>
    private static IEnumerable<Vector3> FreePlaces()
    {
        var taken = TownPlan.RoadsideBays.Select(bay => bay.Plot.Area)
            .Append(TownPlan.Market.Area).Append(TownPlan.AuctionHall.Area).Append(TownPlan.TowLayBy.Area)
            .Select(area => Rect.Between(area.Min - new Vector2(Margin), area.Max + new Vector2(Margin)))
            .ToList();
        var start = new Vector2(TownPlan.PlayerStart.X, TownPlan.PlayerStart.Z);
        for (var x = -TownPlan.Edge + Spacing.X; x < TownPlan.Edge - Spacing.X; x += Spacing.X)
        {
            for (var z = -TownPlan.Edge + Spacing.Y; z < TownPlan.Edge - Spacing.Y; z += Spacing.Y)
            {
                var spot = new Vector2(x, z);
                if (Vector2.Distance(spot, start) < Room.Z || taken.Exists(area => area.Contains(spot)))
                    continue;
                if (!Physics.Raycast(new(x, 20, z), Vector3.Down, out var ground, maxDistance: 40)
                    || ground.Point.Y > HighestGround)
                    continue;
                var centre = ground.Point + Vector3.Up * (Clearance + Room.Y / 2);
                if (!Physics.OverlapBox(centre, Room, Quaternion.Identity))
                    yield return ground.Point;
            }
        }
    }

    /// <summary>A used vehicle of the model, bought at its market value, as the market sells them.</summary>
    private static CarInfo Bought(CarData model, int id, Vector3 place)
    {
        var record = CarsData.CreateCopyData(model.Info1);
        record.SaleInfo = Catalogue.Wear.GenerateCarSaleInfo(record, model) with
        {
            CurrentPrice = model.MarketValue,
            PurchasePrice = model.MarketValue,
        };
        record.SetIsOwned();
        record.Id = id;
        (record.Position, record.Rotation) = (place, Quaternion.Identity);
        record.Bounds = new(place + Vector3.Up * (Room.Y / 2), Room);
        return record;
    }
}
