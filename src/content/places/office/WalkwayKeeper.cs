namespace Forecourt.Content;

/// <summary>
/// Has the buyers' walkways rebuilt once a vehicle has come to rest on the forecourt, or has left it, so that nobody walks
/// through one that was parked there after the last listing.
/// </summary>
internal sealed class WalkwayKeeper : Component
{
    /// <summary>Seconds between looks at the forecourt.</summary>
    private const float Every = 0.5f;

    /// <summary>In m/s: slower than this, a vehicle is parked.</summary>
    private const float AtRest = 0.2f;

    /// <summary>In metres: a vehicle moved by less has not left its place.</summary>
    private const float Grid = 0.5f;

    private float wait;
    private int? parked;

    protected override void OnFrame()
    {
        if ((wait -= Time.Delta) > 0 || VehicleInStoreService.Current is not { } registry)
            return;
        wait = Every;
        var now = new HashCode();
        foreach (var car in registry.OwnedCars)
        {
            if (!car.Exists() || !car.IsInOffice || car.controller.IsPlayerVehicle || car.controller.CurrentSpeed > AtRest)
                continue;
            var at = car.Object.Position / Grid;
            now.Add((car, (int)MathF.Round(at.X), (int)MathF.Round(at.Z), (int)MathF.Round(car.Object.EulerAngles.Y / 15)));
        }

        var signature = now.ToHashCode();
        if (parked is { } before && before != signature)
            PlayerCarsDealership.RebuildWalkways();
        parked = signature;
    }
}
