namespace Forecourt.Content;

/// <summary>The thirteen models, from the cheapest class to the dearest.</summary>
public enum VehicleKind
{
    Moped,
    Commuter,
    TrailBike,
    Hatchback,
    Cruiser,
    SportBike,
    Saloon,
    Pickup,
    Superbike,
    Coupe,
    OffRoader,
    ClassicRacer,
    Supercar,
}
