namespace Forecourt.Game;

/// <summary>A trigger area that tells its counter which of the player's vehicles came in last and is still there.</summary>
public abstract class OwnedVehicleBay : Component
{
    /// <summary>A vehicle has several colliders, and has left only when they all have.</summary>
    private readonly Dictionary<Collider, Car> inside = [];

    private readonly List<Car> arrivals = [];

    protected abstract BayCounter Counter { get; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger || other.AttachedBody?.Object.Get<Car>() is not { Info.IsOwned: true } car)
            return;
        inside[other] = car;
        if (!arrivals.Contains(car))
            arrivals.Add(Counter.car = car);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!inside.Remove(other, out var car) || inside.ContainsValue(car))
            return;
        arrivals.Remove(car);
        Counter.car = arrivals.LastOrDefault();
    }
}
