namespace Forecourt.Engine;

/// <summary>The ears. The one enabled last counts; without any, the main camera listens.</summary>
public sealed class AudioListener : Component
{
    private static readonly PerRun<List<AudioListener>> Running = new(() => []);

    internal static SceneObject? Ears => Running.Value is [.., var last] ? last.Object : Camera.Main?.Object;

    protected internal override void OnEnable() => Running.Value.Add(this);

    protected internal override void OnDisable() => Running.Value.Remove(this);
}
