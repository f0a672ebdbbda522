/*
 * Holds the fixed list of the town centre's houses, with their colours, roofs, signs and wares.
 * Nothing is built here: TownLots gives each house a plot and hands on its Build method. The
 * houses with names of their own go on plots picked one by one, while each array fills one run of
 * street that is split evenly among its members. So the order in an array is the order along the
 * street, and one more house makes the whole row narrower.
 */
using static Forecourt.Content.Palette;
using static Forecourt.Content.TerraceRoof;

namespace Forecourt.Content;

/// <summary>The shops of the town centre. Each row is listed from south to north, or from west to east.</summary>
internal static class TownShops
{
    /// <summary>
    /// These colours must stay above the houses. Static fields are set from top to bottom, so a
    /// house listed earlier would be given a colour that is not yet set.
    /// </summary>
    private static readonly Color Butter = Color.Hex(0xF0D58C);
    private static readonly Color Rose = Color.Hex(0xE5A79B);
    private static readonly Color Powder = Color.Hex(0xAFCAD6);
    private static readonly Color Ochre = Color.Hex(0xE0A85E);
    private static readonly Color Plum = Color.Hex(0x6B4470);

    public static readonly TerraceHouse Bakery = new(Butter, 2, Gable, new("CRUST & CRUMB", "BREAD", Red, Wares.Bread))
    {
        Shutters = Forest,
        OpenSide = WallSide.Right,
    };

    public static readonly TerraceHouse Barber = new(Powder, 2, Eaves, new("THE CLOSE SHAVE", "CUTS", Navy, Wares.Bottles))
    {
        OpenSide = WallSide.Left,
    };

    public static readonly TerraceHouse Spares = new(Cladding.Brick, 2, Flat, new("NUTS & BOLTS", "TOOLS", Forest, Wares.Radios))
    {
        OpenSide = WallSide.Right,
    };

    public static readonly TerraceHouse Laundry = new(Sage, 2, Eaves, new("SUDS LAUNDRY", "WASH", Teal, Wares.Clothes))
    {
        OpenSide = WallSide.Right,
    };

    /// <summary>
    /// Café and inn share a wall along the far edge of the square: their plots run from -15.25 to
    /// -3.25 and from there to 7.75. So the café is open on its left and the inn on its right.
    /// </summary>
    public static readonly TerraceHouse Cafe = new(Rose, 3, Eaves, new("CAFÉ MARIGOLD", "CAFÉ", Wine, Wares.Bread))
    {
        Shutters = Chalk,
        OpenSide = WallSide.Left,
    };

    public static readonly TerraceHouse Inn = new(Cream, 3, Gable, new("THE WHEELWRIGHT", "ROOMS", Forest, Wares.Bottles))
    {
        Shutters = Forest,
        OpenSide = WallSide.Right,
    };

    public static readonly TerraceHouse Library = new(Cladding.Brick, 2, Eaves, new("READING ROOM", "READ", Navy, Wares.Books))
    {
        OpenSide = WallSide.Left,
    };

    /// <summary>
    /// Two houses share the 22 from -28.5 to -6.5, so each is 11 wide. The florist must stay last,
    /// since its corner shop and open right side belong to the east end.
    /// </summary>
    public static readonly TerraceHouse[] ByTheMarket =
    [
        new(Powder, 2, Eaves, new("PIPPIN'S GREENS", "FRUIT", Forest, Wares.Fruit)) { Shutters = Navy, OpenSide = WallSide.Left },
        new(Peach, 3, Eaves, new("POSY & FERN", "FLORIST", Teal, Wares.Flowers))
        {
            Shutters = Teal,
            OpenSide = WallSide.Right,
            IsCornerShop = true,
        },
    ];

    /// <summary>
    /// Left and right are those of someone walking in from the street. On this west side the left
    /// is south, so the first house is open on its left and the last on its right. Seven houses
    /// share 62, about 8.9 each.
    /// </summary>
    public static readonly TerraceHouse[] SouthWest =
    [
        new(Cream, 2, Eaves) { Shutters = Wine, OpenSide = WallSide.Left },
        new(Cladding.Brick, 3, Flat, new("DIAL & VALVE", "RADIO", Navy, Wares.Radios, HasAwning: false)),
        new(Sage, 2, Gable, new("HONEYPOT STORES", "FOOD", Amber, Wares.Bottles)),
        new(Rose, 3, Eaves, new("THIMBLE & THREAD", "TAILOR", Plum, Wares.Clothes)) { Shutters = Chalk },
        new(Chalk, 2, Eaves, new("ORCHARD FRESH", "FRUIT", Forest, Wares.Fruit)) { Shutters = Sky },
        new(Ochre, 3, Gable, new("QUILL & CO.", "PAPER", Wine, Wares.Books, HasAwning: false)),
        new(Powder, 3, Eaves, new("DOG-EAR BOOKS", "BOOKS", Navy, Wares.Books)) { OpenSide = WallSide.Right },
    ];

    public static readonly TerraceHouse[] NorthWest =
    [
        new(Cladding.Brick, 3, Gable, new("TANSY'S CHEMIST", "CHEMIST", Forest, Wares.Bottles)),
        new(Cream, 2, Eaves, new("SUGARLOAF", "CAKES", Red, Wares.Bread)) { Shutters = Red },
        new(Sage, 3, Flat, new("SUNDAY BEST", "FASHION", Navy, Wares.Clothes)),
        new(Butter, 2, Gable, new("CORK & BARREL", "WINES", Wine, Wares.Bottles)) { Shutters = Wine },
        new(Rose, 3, Eaves, new("SECOND SPIN", "MUSIC", Teal, Wares.Radios, HasAwning: false)),
        new(Chalk, 2, Eaves, new("THE DAILY WHEEL", "NEWS", Amber, Wares.Books)) { Shutters = Slate },
        new(Ochre, 3, Gable) { Shutters = Forest, OpenSide = WallSide.Right },
    ];

    /// <summary>
    /// On the east side of the street the right is south, so the ends are the other way round from
    /// those of the west rows: the first house opens right and the last left.
    /// </summary>
    public static readonly TerraceHouse[] SouthEast =
    [
        new(Peach, 2, Gable) { Shutters = Teal, OpenSide = WallSide.Right },
        new(Cream, 3, Eaves, new("SEED & SPADE", "GARDEN", Forest, Wares.Flowers)) { Shutters = Forest },
        new(Cladding.Brick, 3, Flat, new("ODDS & ENDS", "CURIOS", Plum, Wares.Radios)) { OpenSide = WallSide.Left },
    ];

    public static readonly TerraceHouse[] NorthEast =
    [
        new(Butter, 3, Eaves, new("LEATHER & LID", "RIDERS", Red, Wares.Clothes)) { Shutters = Slate, OpenSide = WallSide.Right },
        new(Powder, 2, Gable, new("THE PICKLE JAR", "DELI", Forest, Wares.Bottles)),
        new(Cladding.Brick, 3, Eaves, new("POST OFFICE", "POST", Navy, Wares.Books, HasAwning: false)) { OpenSide = WallSide.Left },
    ];
}
