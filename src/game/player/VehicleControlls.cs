namespace Forecourt.Game;

/// <summary>Applies the settings that matter at the wheel: the draw distance, and the size of the on-screen steering.</summary>
public sealed class VehicleControlls : Component
{
    private static VehicleControlls? current;

    public static VehicleControlls? Current => current.OrNull();

    public required Camera _camera { get; init; }

    /// <summary>Driving controls that stay hidden.</summary>
    public SceneObject? controlls { get; init; }

    public SceneObject? steeringWheel { get; set; }
    public SceneObject? arrows { get; set; }

    public void DeactivateCarControls() => controlls?.Active = false;

    public void OnDrawDistanceChanged() => _camera.Far = GameSettings.Current?.GetDrawDistance() ?? _camera.Far;

    public void OnControllerSizeChanged()
    {
        var scale = new Vector3(GameSettings.Current?.GetControllerSize() ?? 1);
        steeringWheel?.LocalScale = scale;
        arrows?.LocalScale = scale;
    }

    protected override void OnCreate()
    {
        if (Current is null)
            current = this;
        else
            Object.Destroy();
    }

    protected override void OnStart()
    {
        DeactivateCarControls();
        OnDrawDistanceChanged();
        OnControllerSizeChanged();
        GameSettings.Current?.OnDrawDistanceChanged += OnDrawDistanceChanged;
        GameSettings.Current?.OnControllerSizeChanged += OnControllerSizeChanged;
    }

    protected override void OnDestroy()
    {
        GameSettings.Current?.OnDrawDistanceChanged -= OnDrawDistanceChanged;
        GameSettings.Current?.OnControllerSizeChanged -= OnControllerSizeChanged;
    }
}
