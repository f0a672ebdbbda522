namespace Forecourt.Game;

/// <summary>Marks where a platform would ask for consent to tracking. Local adverts track nothing, so it asks nothing.</summary>
public sealed class AttPermissionRequest : Component;
