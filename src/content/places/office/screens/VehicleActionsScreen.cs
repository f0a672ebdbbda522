/*
 * Builds the sheet of actions for a single vehicle and sends its three buttons to a VehiclePanel,
 * which shares the sheet with a ModalScreen.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

internal static class VehicleActionsScreen
{
    public static SceneObject Build()
    {
        var notice = Row(
            Icon(Icons.Warning, 22, Ink.Loss),
            Paragraph("There is no free bay at the office. Sell or move a vehicle, or upgrade the office.").Growing());
        var sheet = Sheet("Your vehicle", out var close, width: 440,
            SecondaryButton("Show its record", out var record, Icons.Info),
            PrimaryButton("Tow to the office", out var tow, Icons.TowTruck),
            notice);
        // The panel receives the no-free-bay notice, which is not hidden here, so showing it is
        // the panel's concern.
        var panel = new VehiclePanel { InfoPanelNoFreePlaces = notice };
        close.Clicked += panel.Close;
        record.Clicked += panel.ShowCarInfo;
        tow.Clicked += panel.TowCar;
        return ScreenLayer("Vehicle actions", ScreenOrder.Sheets, sheet.With(new ModalScreen(), panel));
    }
}
