/*
 * Saves the player's choices and applies them to the screen and the audio mixer, or announces them
 * through events. Every setter goes through Store, which saves first and only then runs up to two
 * follow-up actions, so whatever they call already reads the new value through the getters. The
 * first instance created becomes the shared Current and applies the stored graphics, steering,
 * volume and resolution once more.
 */
namespace Forecourt.Game;

/// <summary>The player's settings. Each is stored as it changes; reading one never touches the disk twice.</summary>
public sealed class GameSettings : Component, Vexo.IControlSchemeSetting
{
    public const string VolumeParameter = "SoundVolume";
    /// <summary>
    /// A draw distance of 25 percent is handed out as 250 metres, and the full range of 1 to 100
    /// percent as 10 to 1000.
    /// </summary>
    public const float MetresPerPercent = 10;

    private const string PointersKey = "PointersVisibility";
    private const int FullResolution = 2;
    /// <summary>
    /// Used for choices 0 and 1 alike; only choice 2 draws at full scale.
    /// </summary>
    private const float ReducedRenderScale = 0.7f;

    private static readonly NumberSetting GraphicsLevel = new("GraphicsLevel", Default: 0, Min: 0, Max: 2);
    private static readonly NumberSetting Controller = new("Controller", Default: 0, Min: 0, Max: 1);
    private static readonly NumberSetting Resolution = new("Resolution", Default: FullResolution, Min: 0, Max: FullResolution);
    private static readonly NumberSetting DrawDistance = new("DrawDistance", Default: 100, Min: 1, Max: 100);

    internal static readonly NumberSetting Volume = new("SoundVolume", Default: -40, Min: -80, Max: 0);
    internal static readonly NumberSetting Sensitivity = new("CameraSensitivity", Default: 3, Min: 0.5f, Max: 20);
    internal static readonly NumberSetting ControllerSize = new("ControllerSize", Default: 1, Min: 0.5f, Max: 2);

    private static GameSettings? current;

    public event Action? OnSensitivityChanged;
    public event Action? OnControllerSizeChanged;
    public event Action? OnPointerVisibilityChanged;
    public event Action? OnDrawDistanceChanged;
    public event Action? OnControllerChanged;

    public static GameSettings? Current => current.OrNull();

    public int GetGraphicsLevel() => GraphicsLevel.ReadInt();

    /// <summary>The on-screen steering: 0 is the wheel, 1 the arrows.</summary>
    public int GetController() => Controller.ReadInt();

    public float GetVolume() => Volume.ReadFloat();

    public int GetResolution() => Resolution.ReadInt();

    public float GetCameraSensitivity() => Sensitivity.ReadFloat();

    public float GetControllerSize() => ControllerSize.ReadFloat();

    public bool GetPointersVisibility() => SavedValues.GetBool(PointersKey, fallback: true);

    /// <summary>In metres, although it is set in percent.</summary>
    public float GetDrawDistance() => DrawDistance.ReadFloat() * MetresPerPercent;

    /// <summary>
    /// The level is saved as given, and the quality is then set from the value read back. A level
    /// of 5 is outside 0 to 2, so it reads, and is applied, as the default 0.
    /// </summary>
    public void SetGraphicsLevel(int level, Action? callback = null) =>
        Store(GraphicsLevel.Key, level, () => Screen.Quality = (Quality)GetGraphicsLevel(), callback);

    /// <summary>
    /// The event is raised before the callback here, while the other setters that raise an event
    /// run the callback first.
    /// </summary>
    public void SetController(int index, Action? callback = null) => Store(Controller.Key, index, OnControllerChanged, callback);

    public void SetSoundVolume(float value, Action? callback = null) =>
        Store(Volume.Key, value, () => AudioMixer.Current.Set(VolumeParameter, GetVolume()), callback);

    /// <summary>The window keeps its size; below the top choice the scene is drawn smaller and stretched.</summary>
    public void SetResolution(int index, Action? callback = null) => Store(
        Resolution.Key,
        (int)Resolution.Clamp(index),
        () => Screen.RenderScale = index >= FullResolution ? 1 : ReducedRenderScale,
        callback);

    /// <summary>
    /// Clamping before saving keeps the nearest allowed value: 0.1 is stored as 0.5, whereas saved
    /// unclamped it would read back as the default 3.
    /// </summary>
    public void SetSensitivity(float value, Action? callback = null) =>
        Store(Sensitivity.Key, Sensitivity.Clamp(value), callback, OnSensitivityChanged);

    public void SetControllerSize(float value, Action? callback = null) =>
        Store(ControllerSize.Key, ControllerSize.Clamp(value), callback, OnControllerSizeChanged);

    public void SetPointersVisibility(bool value, Action? callback = null) =>
        Store(PointersKey, value, callback, OnPointerVisibilityChanged);

    public void SetDrawDistance(float percentage, Action? callback = null) =>
        Store(DrawDistance.Key, percentage, callback, OnDrawDistanceChanged);

    protected override void OnCreate()
    {
        if (Current is not null)
        {
            // This removes the whole scene object, not just the component. The return keeps the
            // duplicate from replacing the current instance.
            Object.Destroy();
            return;
        }

        current = this;
        // Each setter is fed its own stored value, which runs its follow-up action and writes back
        // the default where the stored one was out of range.
        SetGraphicsLevel(GetGraphicsLevel());
        SetController(GetController());
        SetSoundVolume(GetVolume());
        SetResolution(GetResolution());
    }

    /// <summary>
    /// The save must stay ahead of both actions, since they may read the setting back. A null
    /// action, such as an event without subscribers, is skipped.
    /// </summary>
    private static void Store<T>(string key, T value, Action? first, Action? second) where T : IConvertible
    {
        SavedValues.Set(key, value);
        first?.Invoke();
        second?.Invoke();
    }
}
