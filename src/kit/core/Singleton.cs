namespace Vexo;

/// <summary>A scene-wide service. A second instance removes itself and leaves its object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static readonly PerRun<T?> _Instance = new(() => null);

    /// <summary>Never creates one.</summary>
    public static T? Instance => _Instance.Value.OrNull();

    public bool dontDestroyOnLoad { get; init; }

    protected sealed override void OnCreate()
    {
        if (Instance is not null)
        {
            Enabled = false;
            Destroy();
            return;
        }

        _Instance.Value = (T)this;
        Object.SurvivesSceneLoads |= dontDestroyOnLoad;
        AwakeSingleton();
    }

    /// <summary>The creation step of the one instance that stays.</summary>
    protected virtual void AwakeSingleton() { }
}
