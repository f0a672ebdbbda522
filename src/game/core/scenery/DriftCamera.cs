namespace Forecourt.Game;

/// <summary>Marks a camera of the drift track. It has no behaviour.</summary>
public sealed class DriftCamera : Component;
