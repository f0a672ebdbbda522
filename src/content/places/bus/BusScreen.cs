/*
 * Builds the sheet on which a destination is chosen: the map on one side, the list of stops on the
 * other. One pass over TownPlan.BusStops makes a stop's map marker and its button together and
 * collects the buttons and captions for BusStationPanel in that order. OnMap turns town positions
 * into map positions for stops, streets and buildings alike, so the markers stay in line with the
 * ground beneath them.
 */
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>A button for each stop, beside a map of the town with north up.</summary>
internal static class BusScreen
{
    /// <summary>Canvas units to the metre.</summary>
    private const float Scale = 1.7f;

    /// <summary>
    /// In canvas units. Map divides it by Scale before asking for the street's area, because Patch
    /// multiplies by Scale again.
    /// </summary>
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
        var (map, list) = (Map(), Column().Gap(10).Growing());
        foreach (var (number, stop) in TownPlan.BusStops.Index())
        {
            var at = OnMap(stop.Arrival.Position);
            var halo = Swatch(Ink.Gain.WithAlpha(0.45f)).Sized(46, 46).Pinned(Anchor.Center, at.X, at.Y).Hidden();
            // The panel is given this caption but not the halo. ShowWhileActive links the two, so
            // the mark on the map follows the caption.
            var here = Caption("You are here").Tinted(Ink.Gain).Hidden().With(new ShowWhileActive { Shown = halo });
            // The halo goes in before the roundel and lies under it. At 46 against 28 it shows 9
            // units all round.
            map.Holding(halo, Roundel(number).Pinned(Anchor.Center, at.X, at.Y));
            // The button's key is counted on from Digit1, which matches the number on the roundel:
            // index 0 is key 1. The digit keys limit this scheme to nine stops.
            list.Add(CardButton(stop.Name, out var button,
                Row(Roundel(number), Column(Heading(stop.Name), here).Gap(0).Growing()).Tall(46)));
            (button.Key, button.DisabledAlpha) = (Key.Digit1 + number, 0.65f);
            // Both lists grow once per stop, so an index means the same stop in either and in
            // BusLine.
            buttons.Add(button);
            marks.Add(here);
        }

        list.Holding(Spacer(), StatRow("Fare", out var fare, Icons.Ticket), StatRow("You have", out var money, Icons.Money));
        fare.Text = $"{BusStationPanel.Fare} $";
        money.Object.Attach(new PlayerMoneyText());
        var panel = new BusStationPanel { stationButtons = buttons, currentLocationHighlights = marks };
        var sheet = Sheet("Where to?", out var close, width: 800, Row(map, list).Gap(18).Aligned(Align.Stretch));
        close.Clicked += panel.Close;
        // The price is passed as a function, so the check can ask for it again whenever it needs
        // to.
        sheet.Attach(new PriceCheck { Price = () => BusStationPanel.Fare, Buttons = [.. buttons.Select(it => it.Object)], Figure = money });
        return ScreenLayer("Bus routes", ScreenOrder.Sheets, sheet.Named(BusStationPanel.PanelName).With(panel));
    }

    /// <summary>A stop's number is also its key.</summary>
    private static SceneObject Roundel(int stop) =>
        Swatch(Ink.Accent).Sized(28, 28).Holding(Heading($"{stop + 1}").TextSize(16).Tinted(Ink.OnAccent));

    private static SceneObject Map()
    {
        // At 1.7 units to the metre this covers about 282 by 259 metres. Clipping cuts off streets
        // that run beyond the edge.
        var map = Swatch(Land, radius: 12).Named("Map").Sized(480, 440).Styled<UiRect>(rect => rect.Clips = true);
        // Streets are added first, so that buildings and stop markers come out on top.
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
        // A plan rectangle's Y is the town's z. OnMap subtracts 8 from z before scaling, so a
        // place at (10, 28) lands at (17, 34) from the map's middle.
        var (at, size) = (OnMap(new(area.Center.X, 0, area.Center.Y)), area.Size * Scale);
        return Swatch(color, radius: 5).Sized(size.X, size.Y).Pinned(Anchor.Center, at.X, at.Y);
    }
}
