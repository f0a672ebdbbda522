namespace Vexo;

/// <summary>The scene's map from ground types to their settings, and from objects to their surfaces.</summary>
public sealed class GroundDetection : Singleton<GroundDetection>
{
    private readonly Dictionary<SceneObject, IGroundEntity?> GroundsDictionary = [];
    private readonly Dictionary<GroundType, GroundConfig> ConfigsDict = [];
    private GroundConfig? DefaultGroundConfig;

    /// <summary>What ground without an <see cref="IGroundEntity"/> counts as.</summary>
    public GroundType DefaultGroundType { get; init; } = GroundType.Asphalt;

    public required IReadOnlyList<GroundConfig> Configs { get; init; }

    /// <summary>Gives a scene that lacks the service one from the kit's template.</summary>
    public static GroundConfig? GetDefaultGroundConfig
    {
        get
        {
            if (Instance is null)
            {
                Scene.Add(B.ResourcesSettings.DefaultGroundDetection());
                Log.Info("GroundDetection has been created");
            }

            return Instance?.DefaultGroundConfig;
        }
    }

    private static GroundDetection? Expected
    {
        get
        {
            if (Instance is null)
                Log.Error("Scene without GroundDetection");
            return Instance;
        }
    }

    public static GroundConfig? GetGroundConfig(GroundType type) =>
        Expected is { } service ? service.ConfigsDict.GetValueOrDefault(type) ?? service.DefaultGroundConfig : new();

    /// <summary>The surface on that very object. It is looked up once, since every wheel asks in every step.</summary>
    public static IGroundEntity? GetGroundEntity(SceneObject ground)
    {
        if (Expected is not { } service)
            return null;
        if (!service.GroundsDictionary.TryGetValue(ground, out var entity))
            service.GroundsDictionary[ground] = entity = ground.Get<IGroundEntity>();
        return entity;
    }

    protected override void AwakeSingleton()
    {
        foreach (var config in Configs)
        {
            if (!ConfigsDict.TryAdd(config.GroundType, config))
                Log.Error("Has duplicate type configs");
        }

        DefaultGroundConfig = GetGroundConfig(DefaultGroundType);
    }
}
