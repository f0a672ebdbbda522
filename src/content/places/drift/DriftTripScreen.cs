/*
 * Builds the sheet that offers the trip to the drift track. The out variables of the widget calls
 * are collected first and then handed to a DriftTrackPanel, which acts on both buttons.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

public static class DriftTripScreen
{
    public static SceneObject Build()
    {
        var loading = Caption("Strapping it down…").Aligned(Align.Center);
        var sheet = Sheet("Drift track", out var close, width: 480,
            Row(IconTile(Icons.TowTruck), Column(Heading("").As(out Label model), Caption("On the trailer")).Gap(2).Growing()),
            Paragraph("Wide, linked bends in the hills, and a crowd to watch. Stay as long as you like: the way back is in the pause menu, "
                + "and the town waits for you."),
            Card(StatRow("Return fare", out var fare, Icons.Ticket)),
            PrimaryButton("Go to the track", out var go, Icons.Flag, Key.Enter),
            loading);
        fare.Text = $"{Utils.GetFormat(DriftTrackPanel.Fare)} $";
        // Attached after the sheet exists, because the panel needs the widgets that building it
        // yields. The heading is created empty and passed as VehicleName.
        var panel = sheet.Named(DriftTrackPanel.PanelName)
            .Attach(new DriftTrackPanel { button = go, VehicleName = model, LoadingNotice = loading });
        go.Clicked += panel.TeleportToTrack;
        close.Clicked += panel.Close;
        return ScreenLayer("Drift trip screen", ScreenOrder.Sheets, sheet);
    }
}
