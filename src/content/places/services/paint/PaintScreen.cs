/*
 * Lays out the paint shop's screen over the workshop view and joins it to the shared PaintBay.
 * Services and Tool each build a panel and hand back its component, and Build passes both to a
 * CarPaintPanel together with the bay's camera, pivot and floor shade. The effects reach the
 * panels from the same bay.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>Repair and wash on the left, the paint tool on the right, and between them the vehicle.</summary>
internal static partial class PaintScreen
{
    private const float Margin = 20;

    public static SceneObject Build(PaintBay bay)
    {
        // The turning area comes first and fills the view, so the panels added after it lie on
        // top. Its image is invisible and serves only to receive drags. The hint is untouchable,
        // so a drag can also start on it.
        var view = Group("Paint shop",
            Piece("Turning area", new Image { Color = Color.Clear }, new PaintCameraDrag { Camera = bay.Camera }).Filling(),
            HudPlate(Icon(Icons.Restart, 16, Ink.Muted), Caption("Drag to look round")).Pinned(Anchor.Bottom, y: Margin)
                .Untouchable(),
            Services(bay, out var services).Pinned(Anchor.BottomLeft, Margin, Margin),
            Tool(bay, out var tool, out var close).Pinned(Anchor.TopRight, -Margin, -Margin));
        var panel = view.Attach(new CarPaintPanel
        {
            repairPanel = services, changeColor = tool, camera = bay.Camera, paintPivot = bay.Pivot, FloorShade = bay.FloorShade,
        });
        close.Clicked += panel.ClosePanel;
        return ScreenLayer("Paint screen", ScreenOrder.Sheets, view);
    }

    private static SceneObject Services(PaintBay bay, out VehicleRepairPanel services)
    {
        var panel = Panel(
            Heading("").As(out Label model),
            Service("Damage", Icons.Wrench, out var damage, out var repairPrice, SecondaryButton("Repair", out var repair)),
            Service("Dirt", Icons.Wash, out var dirt, out var washPrice, SecondaryButton("Wash", out var wash)));
        // The price is read back from the label each time the check asks, so it follows whatever
        // the panel last wrote there. The label therefore has to hold the price.
        panel.Attach(new PriceCheck { Price = () => PriceCheck.Shown(repairPrice), Buttons = [repair.Object], Figure = repairPrice });
        panel.Attach(new PriceCheck { Price = () => PriceCheck.Shown(washPrice), Buttons = [wash.Object], Figure = washPrice });
        return panel.Gap(10).Padded(16).Wide(270).With(services = new()
        {
            vehicleNameText = model,
            vehicleRepairPriceText = repairPrice,
            vehicleWashPriceText = washPrice,
            repairValueText = damage,
            washValueText = dirt,
            repairButton = repair,
            washButton = wash,
            RepairShow = bay.Repair,
            WashShow = bay.Wash,
        });
    }

    /// <summary>
    /// Both cards use this layout, and the fixed button width keeps their prices in line. The
    /// labels start empty and go back to the caller, which hands them to the panel.
    /// </summary>
    private static SceneObject Service(string harm, Sprite icon, out Label percent, out Label price, SceneObject button) => Card(
        StatRow(harm, out percent, icon),
        Row(button.Wide(104), Heading("").Growing().Aligned(Align.End).As(out price), Heading("$")).Gap(5));
}
