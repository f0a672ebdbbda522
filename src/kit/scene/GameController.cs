namespace Vexo;

/// <summary>Runs a scene that is only for driving: it seats the player, and lets him change cars, restart and scale time.</summary>
public sealed class GameController : Singleton<GameController>
{
    public const string RespawnTag = "Respawn";

    private const float SlowestTime = 0.1f, FastestTime = 2;

    /// <summary>There is only ever one seat.</summary>
    public static bool SplitScreen => false;

    /// <summary>Shown while the time scale is not 1.</summary>
    public Label? TimeScaleText { get; init; }

    /// <summary>Where a car is spawned if the scene has none; by default the objects tagged <see cref="RespawnTag"/>.</summary>
    public SceneObject[] StartPositions { get; set; } = [];

    /// <summary>In switching order. The scene's other cars are appended at start.</summary>
    public List<CarController> AllCars { get; init; } = [];

    public List<VehicleController> AllVehicles { get; private set; } = [];
    public InitializePlayer? Player1 { get => field.OrNull(); set; }
    public CarController? PlayerCar1 { get => field.OrNull(); set; }

    /// <summary>Binds a seat to a car, making the seat if there is none.</summary>
    public static InitializePlayer UpdateSelectedCar(InitializePlayer? player, CarController? car)
    {
        player ??= Scene.Add(B.ResourcesSettings.Seat());
        if (player.Initialize(car) && car is not null)
        {
            player.Object.Name = $"PlayerController_{car.Object.Name}";
            Log.Info($"Player for {car.Object.Name} is initialized");
        }

        return player;
    }

    public void UpdateSelectedCars() => Player1 = UpdateSelectedCar(Player1, PlayerCar1);

    public void RestartScene() => Scene.Load(Scene.Index);

    public void SetNextCar()
    {
        AllCars.RemoveAll(car => !car.Exists());
        if (AllCars.Count == 0)
            return;
        var next = PlayerCar1 is { } present ? AllCars.IndexOf(present) + 1 : 1;
        PlayerCar1 = AllCars[next.Repeat(0, AllCars.Count - 1)];
        UpdateSelectedCars();
    }

    public void ChangeTimeScale(float delta)
    {
        // Unrounded, steps of a tenth would never come back to exactly 1.
        Time.Scale = MathF.Round(Time.Scale + delta, 2).Clamp(SlowestTime, FastestTime);
        TimeScaleText?.SetActive(Time.Scale != 1);
        TimeScaleText?.Text = FormattableString.Invariant($"Time scale: {Time.Scale}");
    }

    protected override void OnStart()
    {
        TimeScaleText?.SetActive(false);
        if (StartPositions.Length == 0)
            StartPositions = [.. Scene.Tagged(RespawnTag)];
        AllCars.RemoveAll(car => !car.Exists());
        AllVehicles = Scene.FindAll<VehicleController>();
        AllCars.AddRange([.. AllVehicles.OfType<CarController>().Except(AllCars)]);
        PlayerCar1 ??= AllCars.FirstOrDefault() ?? SpawnCar();
        UpdateSelectedCars();
    }

    protected override void OnDisable()
    {
        if (Instance == this)
            Time.Scale = 1;
    }

    private CarController? SpawnCar()
    {
        if (B.GameSettings.AvailableVehicles.Select(template => template()).OfType<CarController>().FirstOrDefault() is not { } car)
            return null;
        var place = StartPositions.FirstOrDefault() ?? car.Object;
        Scene.Add(car, place.Position, place.Rotation);
        AllVehicles.Add(car);
        AllCars.Add(car);
        return car;
    }
}
