namespace Forecourt.Desktop;

/// <summary>Something that the game cannot do without is missing on this machine.</summary>
/// <param name="reason">Completes "Forecourt cannot start: ".</param>
public sealed class LaunchException(string reason) : Exception(reason);
