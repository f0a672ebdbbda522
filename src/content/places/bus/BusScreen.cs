using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>A map of the town, north up, on which each stop is a button.</summary>
internal static class BusScreen
{
    /// <summary>Canvas units to the metre.</summary>
    private const float Scale = 1.85f;

    private const float RoadWidth = 13;

    private static readonly Color Land = Color.Hex(0x27382F);
    private static readonly Color Road = Color.Hex(0x4A5560);

    private static IEnumerable<(Plot Plot, Sprite Icon)> Landmarks =>
    [
        (TownPlan.Office, Icons.Office), (TownPlan.Market, Icons.Market), (TownPlan.Workshop, Icons.Wrench),
        (TownPlan.FuelStation, Icons.Fuel), (TownPlan.Bar, Icons.Bottle), (TownPlan.AuctionHall, Icons.Gavel),
        (TownPlan.Junkyard, Icons.Scrap), (TownPlan.TowLayBy, Icons.TowTruck),
        .. TownPlan.HousesForSale.Select(plot => (plot, Icons.House)),
    ];

    public static SceneObject Build()
    {
        var (buttons, marks) = (new List<Button>(), new List<SceneObject>());
        var map = Map();
        foreach (var (number, stop) in TownPlan.BusStops.Index())
        {
            var at = OnMap(stop.Arrival.Position);
            var face = PrimaryButton(stop.Name, out var button, key: Key.Digit1 + number).Padded(12, 0).Tall(38);
            var here = HudPlate(Icon(Icons.Pin, 16, Ink.Gain), Caption("You are here").Tinted(Ink.Gain)).Padded(10, 5).Tinted(Ink.Panel);
            button.DisabledAlpha = 0.6f;
            map.Holding(face.Pinned(Anchor.Center, at.X, at.Y), here.Pinned(Anchor.Center, at.X, at.Y - 37));
            buttons.Add(button);
            marks.Add(here);
        }

        var panel = new BusStationPanel { stationButtons = buttons, currentLocationHighlights = marks };
        var sheet = Sheet("Where to?", out var close, width: 640,
            map,
            Row(
                Chip($"Fare {BusStationPanel.Fare} $", icon: Icons.Ticket),
                Spacer(),
                Caption("You have"),
                Text("").With(new PlayerMoneyText())).Gap(8));
        close.Clicked += panel.Close;
        return ScreenLayer("Bus routes", ScreenOrder.Sheets, sheet.Named(BusStationPanel.PanelName).With(panel));
    }

    private static SceneObject Map()
    {
        var map = Swatch(Land, radius: 12).Named("Map").Tall(470).Styled<UiRect>(rect => rect.Clips = true);
        foreach (var street in TownPlan.Streets)
            map.Add(Patch(street.Area(RoadWidth / 2 / Scale).Grown(1), Road));
        foreach (var (plot, icon) in Landmarks)
            map.Add(Patch(plot.Area.Grown(-1), Ink.Track).Holding(Icon(icon, 22, Ink.Muted)));
        return map;
    }

    /// <summary>The town reaches further north of its crossroads than south.</summary>
    private static Vector2 OnMap(Vector3 place) => new Vector2(place.X, place.Z - 8) * Scale;

    private static SceneObject Patch(Rect area, Color color)
    {
        var (at, size) = (OnMap(new(area.Center.X, 0, area.Center.Y)), area.Size * Scale);
        return Swatch(color, radius: 5).Sized(size.X, size.Y).Pinned(Anchor.Center, at.X, at.Y);
    }
}
