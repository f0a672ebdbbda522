namespace Forecourt.Game;

/// <summary>The paint shop's view of one vehicle. It must be active when its scene loads, and hides itself.</summary>
public sealed class CarPaintPanel : Component
{
    private static CarPaintPanel? current;

    public static CarPaintPanel? Current => current.OrNull();

    public required VehicleRepairPanel repairPanel { get; init; }
    public required ChangeColor changeColor { get; init; }
    public required PaintCamera camera { get; init; }
    public required SceneObject paintPivot { get; init; }

    /// <summary>Stands in for the shadow that nothing casts indoors. It is one metre square, and is stretched to fit.</summary>
    public required SceneObject FloorShade { get; init; }

    public void Init(Car vehicle)
    {
        vehicle.Object.Position = paintPivot.Position;
        FloorShade.EulerAngles = new(0, vehicle.Object.EulerAngles.Y, 0);
        FloorShade.LocalScale = vehicle.controller.Bounds.Size with { Y = 1 };
        ShowView(true);
        changeColor.Begin(vehicle);
        camera.Frame(vehicle);
        repairPanel.Init(vehicle);
    }

    /// <summary>Drops a colour that was only previewed. The vehicle stays at the pivot.</summary>
    public void ClosePanel()
    {
        ShowView(false);
        changeColor.End();
        repairPanel.ClosePanel();
    }

    public void Repair() => repairPanel.Repair();

    public void Wash() => repairPanel.Wash();

    protected override void OnCreate()
    {
        if (Current is not null)
        {
            Object.Destroy();
            return;
        }

        current = this;
        Object.Active = false;
        ModalScreen.Mark(Object);
    }

    private void ShowView(bool isShown)
    {
        Object.Active = camera.Object.Active = FloorShade.Active = isShown;
        Player.Current?.Object.Active = !isShown;
        if (UIManager.Current is { } hud)
            Utils.SetActiveList([hud.clockText.Object, hud.dayText.Object, hud.Interactions], !isShown);
    }
}
