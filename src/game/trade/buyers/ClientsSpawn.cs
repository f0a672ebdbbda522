/*
 * Runs one routine that, at random intervals, sends a buyer to each listed vehicle that has room
 * for another. Init subscribes to the events; opening, daybreak and a new listing all go through
 * SetTrading, which starts the routine or stops it and sends the buyers off. The routine checks
 * for itself, after each wait, that a vehicle is listed, the office is open and it is day, so a
 * start at the wrong time brings no one.
 */
namespace Forecourt.Game;

/// <summary>Sends buyers to the listed vehicles while the office is open and it is day.</summary>
public sealed class ClientsSpawn : Component, ITimeControl
{
    private const int MostBuyersPerCar = 3;
    private const int ShortestWait = 15;
    private const int LongestWait = 29;
    private const float ClosingHour = 20;

    private Routine? c;

    /// <summary>The HUD's note that buyers are at the office.</summary>
    public required SceneObject clientInOfficeText { get; init; }

    public required TimeManager timeManager { get; init; }
    public required Func<CarBuyer> clientPrefab { get; init; }

    /// <summary>Where buyers appear, and where they go back to.</summary>
    public required IReadOnlyList<SceneObject> positionsAroundOffice { get; init; }

    /// <summary>An entry for each listed vehicle.</summary>
    public List<ClientsForCar> CurrentClients { get; } = [];

    /// <summary>
    /// True for any clock below 20: 19.5 still counts as day, 20 does not.
    /// </summary>
    public bool CheckDay => timeManager.clock < ClosingHour;
    public bool CheckNight => !CheckDay;
    public bool CheckSleep => false;
    public bool InitMe => true;

    /// <summary>A point on a box of the vehicle's size round the place where it was listed.</summary>
    public static Vector3 GetRandomPositionAroundCar(CarInfo info)
    {
        // One coordinate is pinned to the chosen face and the other two are random: with half.X at
        // 1, face 4 gives a point 1 below the vehicle's X.
        var (half, face) = (info.Bounds.Extents, Chance.Range(0, 5));
        var inside = new Vector3(Chance.Range(-half.X, half.X), Chance.Range(-half.Y, half.Y), Chance.Range(-half.Z, half.Z));
        return info.Position + face switch
        {
            0 => inside with { Z = half.Z },
            1 => inside with { Z = -half.Z },
            2 => inside with { Y = half.Y },
            3 => inside with { Y = -half.Y },
            4 => inside with { X = -half.X },
            _ => inside with { X = half.X },
        };
    }

    /// <summary>Must come before the saved vehicles are listed again.</summary>
    public void Init()
    {
        GameplayStats.OnOfficeOpen += OnOfficeStatsChanged;
        PlayerCarsDealership.OnCarForSale += OnCarForSale;
        PlayerCarsDealership.OnCarNorForSale += OnCarNotForSale;
        timeManager.RegisterOnDay(this);
    }

    public void TimeControl(TimeManager.DayInfo info) => SetTrading(info.infoType == TimeManager.DayInfo.InfoType.Day);

    protected override void OnDestroy()
    {
        // These events are static, so they would go on calling the component after its end.
        GameplayStats.OnOfficeOpen -= OnOfficeStatsChanged;
        PlayerCarsDealership.OnCarForSale -= OnCarForSale;
        PlayerCarsDealership.OnCarNorForSale -= OnCarNotForSale;
    }

    private static Wait NextWait() => Wait.Seconds(Chance.Range(ShortestWait, LongestWait));

    private void OnOfficeStatsChanged() => SetTrading(GameplayStats.OfficeIsOpen);

    private void OnCarForSale(Car car)
    {
        // The entry is added before trading starts, as the routine ends itself when it finds none.
        if (car.Exists() && !CurrentClients.Exists(entry => entry.Car == car))
            CurrentClients.Add(new(car));
        SetTrading(true);
    }

    private void OnCarNotForSale(Car car)
    {
        if (CurrentClients.Find(entry => entry.Car == car) is not { } listed)
            return;
        // On a sale this also turns the purchaser round, but SellVehicle's callback destroys him
        // straight afterwards.
        listed.SendAway();
        CurrentClients.Remove(listed);
        UpdateNote();
    }

    private void SetTrading(bool isTrading)
    {
        if (isTrading)
        {
            // A running routine is kept, so repeated starts neither restart its wait nor double
            // the buyers.
            c ??= StartRoutine(SpawnClientsForCars());
            return;
        }

        c?.Stop();
        // Cleared so that the next start gets a new routine; the entries stay, and only their
        // buyers leave.
        c = null;
        CurrentClients.ForEach(entry => entry.SendAway());
        UpdateNote();
    }

    private IEnumerator<Wait> SpawnClientsForCars()
    {
        yield return NextWait();
        while (CurrentClients.Count > 0 && GameplayStats.OfficeIsOpen && CheckDay)
        {
            Log.Info("идет спавн клиентов");
            var wait = NextWait();
            foreach (var entry in CurrentClients)
            {
                // Buyers who are gone must not count towards the limit of three.
                Utils.RemoveNullToList(entry.Clients);
                if (entry.Clients.Count < MostBuyersPerCar)
                    entry.Clients.Add(SpawnClient(entry.Car));
            }

            UpdateNote();
            yield return wait;
        }

        SetTrading(false);
    }

    private CarBuyer SpawnClient(Car car)
    {
        var buyer = clientPrefab();
        buyer.TargetPosition = GetRandomPositionAroundCar(car.Info);
        (buyer.SpawnPoint, buyer.CarTarget) = (Chance.Pick(positionsAroundOffice).Position, car);
        Object.Add(buyer.Object);
        buyer.Object.SetPose(buyer.SpawnPoint, Quaternion.Identity);
        // Comes last, as it reads the target and the vehicle and sets him walking from where he
        // stands.
        buyer.Init();
        return buyer;
    }

    private void UpdateNote() => clientInOfficeText.Active = CurrentClients.Exists(entry => entry.Clients.Count > 0);

    public sealed class ClientsForCar(Car car)
    {
        public Car Car => car;
        public List<CarBuyer> Clients { get; } = [];

        internal void SendAway()
        {
            // A buyer may already be destroyed. Those walking off leave the list at once, so they
            // take no new buyer's place.
            Clients.ForEach(buyer => buyer.OrNull()?.MoveToExit());
            Clients.Clear();
        }
    }
}
