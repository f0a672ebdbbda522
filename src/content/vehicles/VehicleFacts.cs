/*
 * Holds the one table of names and measurements that the catalogue, the models and the mock-ups
 * read, so that they agree on each vehicle. Of picks the row for a kind and makes a new record on
 * each call, through Bike or Car. Bike is Car with a track of 0, and that zero is what tells a
 * motorcycle from a car everywhere else.
 */
namespace Forecourt.Content;

/// <summary>
/// What a model's looks and its handling must agree on, in metres. A vehicle's origin is on the ground, midway between
/// its axles, as it stands on its springs.
/// </summary>
/// <param name="Track">Between the middles of an axle's tyres; 0 for a motorcycle.</param>
/// <param name="Size">Width, height and length, without mirrors.</param>
public sealed record VehicleFacts(string Name, float Wheelbase, float Track, float WheelRadius, Vector3 Size, Color Livery)
{
    /// <summary>
    /// The exact comparison holds because Bike passes a literal 0. A car must therefore have a
    /// track other than 0, or it would be built as a motorcycle and given four parts instead of
    /// six.
    /// </summary>
    public bool IsBike => Track == 0;

    /// <summary>
    /// A new kind needs a row here, or building it throws. Name is also the key by which
    /// Catalogue.Of finds the market entry, so no two rows may share one. The vector is width,
    /// height, length: the hatchback is 1.6 wide, 1.42 high and 3.7 long.
    /// </summary>
    public static VehicleFacts Of(VehicleKind kind) => kind switch
    {
        VehicleKind.Moped => Bike("Zanetta Pip 50", wheelbase: 1.22f, radius: 0.25f, new(0.66f, 1.08f, 1.78f), 0x8FC7B8),
        VehicleKind.Commuter => Bike("Okuda Metro 125", wheelbase: 1.3f, radius: 0.3f, new(0.74f, 1.06f, 1.98f), 0x2F62A8),
        VehicleKind.TrailBike => Bike("Harrick Scree 250", wheelbase: 1.44f, radius: 0.34f, new(0.82f, 1.2f, 2.16f), 0xE9B820),
        VehicleKind.Cruiser => Bike("Bellwether Prairie", wheelbase: 1.66f, radius: 0.33f, new(0.9f, 1.14f, 2.42f), 0x6E1F2A),
        VehicleKind.SportBike => Bike("Okuda Kite 600", wheelbase: 1.4f, radius: 0.31f, new(0.74f, 1.1f, 2.04f), 0x2E9E8F),
        VehicleKind.Superbike => Bike("Zanetta Saetta 1100", wheelbase: 1.44f, radius: 0.32f, new(0.74f, 1.12f, 2.08f), 0xD0261C),
        VehicleKind.ClassicRacer => Bike("Aldous Laurel 500", wheelbase: 1.42f, radius: 0.33f, new(0.62f, 1.08f, 2.1f), 0x1F4D3A),
        VehicleKind.Hatchback => Car("Dorrin Wren", wheelbase: 2.36f, track: 1.36f, radius: 0.29f, new(1.6f, 1.42f, 3.7f), 0xD9A441),
        VehicleKind.Saloon =>
            Car("Aldous Consort", wheelbase: 2.74f, track: 1.52f, radius: 0.32f, new(1.78f, 1.43f, 4.62f), 0x2A4468),
        VehicleKind.Pickup =>
            Car("Bellwether Drover", wheelbase: 3.1f, track: 1.6f, radius: 0.38f, new(1.88f, 1.78f, 5.15f), 0xA63A2B),
        VehicleKind.Coupe => Car("Okuda Ronda GT", wheelbase: 2.56f, track: 1.54f, radius: 0.33f, new(1.82f, 1.28f, 4.36f), 0xD9722B),
        VehicleKind.OffRoader => Car("Harrick Tor", wheelbase: 2.7f, track: 1.62f, radius: 0.41f, new(1.92f, 1.98f, 4.45f), 0x62734F),
        VehicleKind.Supercar => Car("Velmora Strale", wheelbase: 2.68f, track: 1.68f, radius: 0.35f, new(2f, 1.14f, 4.56f), 0xF0C020),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private static VehicleFacts Bike(string name, float wheelbase, float radius, Vector3 size, int livery) =>
        Car(name, wheelbase, track: 0, radius, size, livery);

    /// <summary>
    /// The livery arrives as a hexadecimal RGB number and becomes a Color here, for both sorts of
    /// vehicle.
    /// </summary>
    private static VehicleFacts Car(string name, float wheelbase, float track, float radius, Vector3 size, int livery) =>
        new(name, wheelbase, track, radius, size, Color.Hex(livery));
}
