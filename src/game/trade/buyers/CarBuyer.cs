namespace Forecourt.Game;

/// <summary>Someone who walks up to a listed vehicle, names a price for it, and would pay somewhat more.</summary>
public sealed class CarBuyer : Component, ITradeable
{
    private const float LeastMargin = 0.01f;
    private const float MostMargin = 0.3f;
    private const float MostGreedyMargin = 0.1f;
    private const float MarginPerSkill = 0.07f;
    private const float ArrivalDistance = 0.6f;
    private const float PoseFade = 0.1f;

    private Animator? animator;
    private Routine? c;

    /// <summary>The looks, of which he gets one by chance.</summary>
    public required IReadOnlyList<Func<Animator>> prefabs { get; init; }

    public required NavigationAgent agent { get; init; }

    /// <summary>Shown only while he waits at the vehicle.</summary>
    public required SceneObject interactionsObject { get; init; }

    public float WalkSpeed { get; init; } = 10;
    public int MaxTradeCount { get; } = 3;
    public bool isGreedy { get; init; }

    public Car CarTarget { get => field ?? throw new InvalidOperationException("The buyer has no vehicle yet."); set; }
    public Vector3 TargetPosition { get; set; }
    public Vector3 SpawnPoint { get; set; }

    /// <summary>The most that he would pay. The player is never told.</summary>
    public int priceIsReadyToPay { get; set; }

    public int priceToSay { get; set; }

    /// <summary>The counter-offers that the player has left.</summary>
    public int tradeCount { get; set; } = 3;

    public void Init()
    {
        if (prefabs.Count > 0)
            Object.Add((animator = Chance.Pick(prefabs)()).Object);
        agent.Speed = WalkSpeed;
        Walk(to: TargetPosition, facing: CarTarget.Object.Position, WaitAtCar);

        priceToSay = new CarPriceGenerator().GenerateCarPriceForBuyer(CarTarget.CarData, CarTarget.Info, isGreedy);
        var margin = Chance.Range(LeastMargin, isGreedy ? MostGreedyMargin : MostMargin)
            + MarginPerSkill * PlayerData.playerData.traderSkill;
        priceIsReadyToPay = priceToSay + (int)MathF.Floor(margin * priceToSay);
    }

    /// <summary>He gives up, walks back to where he came from, and is gone.</summary>
    public void MoveToExit()
    {
        interactionsObject.Active = false;
        Walk(to: SpawnPoint, facing: SpawnPoint, Object.Destroy);
    }

    /// <summary>He buys the vehicle at <see cref="priceToSay"/>.</summary>
    public void BuyVehicle(Action onSold)
    {
        if (priceIsReadyToPay < priceToSay)
            return;
        VehicleInStoreService.Current?.SellVehicle(CarTarget, priceToSay, () =>
        {
            BuyCar();
            onSold();
        });
    }

    public bool Trade(int offer)
    {
        if (tradeCount <= 0)
            return false;
        if (offer > priceIsReadyToPay)
        {
            tradeCount--;
            return false;
        }

        priceToSay = offer;
        return true;
    }

    public void BuyCar() => Object.Destroy();

    public void SetAnimClip(string state) => animator?.CrossFade(state, PoseFade, phase: Chance.Value);

    protected override void OnCreate() => interactionsObject.Active = false;

    private void WaitAtCar()
    {
        interactionsObject.Active = true;
        SetAnimClip("idle");
    }

    private void Walk(Vector3 to, Vector3 facing, Action arrive)
    {
        agent.Destination = to;
        c?.Stop();
        SetAnimClip("walk");
        c = StartRoutine(Walking(facing, arrive));
    }

    private IEnumerator<Wait> Walking(Vector3 facing, Action arrive)
    {
        while (!HasArrived())
            yield return Wait.Frame;

        // He may count as there up to a stride short; he takes the last of it, since the place that he was given is the
        // one that no one else has been given.
        Object.Position = agent.Destination with { Y = Object.Position.Y };
        agent.Halt();
        if ((facing - Object.Position).Flat is var way && way.Normalized != Vector3.Zero)
            Object.Rotation = Quaternion.Look(way);
        arrive();
    }

    private bool HasArrived() => !agent.PathPending && agent.RemainingDistance <= agent.StoppingDistance
        || Vector3.Distance(Object.Position, agent.Destination) < ArrivalDistance;
}
