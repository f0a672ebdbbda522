namespace Vexo;

/// <summary>The kit's configuration, reached through <see cref="B"/>.</summary>
public sealed record Settings
{
    public required GameSettings GameSettings { get; init; }
    public required ResourcesSettings ResourcesSettings { get; init; }
}

/// <summary>The templates that the kit instantiates on demand.</summary>
public sealed record ResourcesSettings
{
    public required Func<PlayerController> PlayerControllerPrefab { get; init; }
    public required Func<PlayerController> PlayerControllerPrefab_ForMobile { get; init; }

    /// <summary>For a scene that has no camera.</summary>
    public Func<Camera>? QoxMainCamera { get; init; }

    /// <summary>For a scene that has no ground service.</summary>
    public required Func<GroundDetection> DefaultGroundDetection { get; init; }

    /// <summary>The seat template of the platform that the game runs on.</summary>
    public Func<PlayerController> Seat => GameSettings.IsMobilePlatform ? PlayerControllerPrefab_ForMobile : PlayerControllerPrefab;
}
