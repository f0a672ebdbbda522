namespace Forecourt.Game;

/// <summary>Marks where a visiting seller's vehicle would stand.</summary>
public sealed class CarForSellSpawnerNearOffice : Component;

/// <summary>Marks where visiting sellers would come from.</summary>
public sealed class ClientsOnVehicleSpawn : Component;
