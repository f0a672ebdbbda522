/*
 * Draws the icons for vehicles, their upkeep and their controls, with the same path helpers as the
 * town icons. The SVG coordinates are absolute, so a part does not follow when its neighbour
 * moves: wheels, arches and hubs must be shifted by hand. Where a string holds several M commands,
 * each starts a separate piece.
 */
namespace Forecourt.Content;

/// <summary>Vehicles, their care and their controls.</summary>
public static partial class Icons
{
    public static Sprite Car { get; } =
        Draw(
            "M3 17.5V13Q3 10.5 5.2 10.5H18.8Q21 10.5 21 13V17.5Z",
            "M5 10.5 6.7 5.9Q7 5 8 5H16Q17 5 17.3 5.9L19 10.5M5 17.5V19.5H7V17.5M17 17.5V19.5H19V17.5",
            Ring(7, 14, 1.3f) + Ring(17, 14, 1.3f));

    /// <summary>
    /// The fork starts at 19.1, 15.8, the centre of the front wheel, so the two must move together.
    /// </summary>
    public static Sprite Motorcycle { get; } =
        Draw(
            Ring(4.9f, 15.8f, 3.3f) + Ring(19.1f, 15.8f, 3.3f),
            "M19.1 15.8 15.3 5.5H12.8M2.5 9.3H7.5L10 11.3",
            "M7.5 10.3H10Q12 7.8 16.2 8.5L16.8 10.5 13.6 16.6H9.7Q9.8 12.5 7.5 10.3Z");

    public static Sprite Bus { get; } =
        Draw(
            Box(4.5f, 3, 15, 15.5f, 2.5f),
            "M4.5 12H19.5M4.5 6.5H19.5M7.5 18.5V21M16.5 18.5V21M2 8V10.5M22 8V10.5",
            Ring(8, 15.2f, 1.1f) + Ring(16, 15.2f, 1.1f));

    /// <summary>
    /// Each wheel arch is a half circle 5.4 wide, twice 2.7. The one from 20.3 to 14.9 is centred
    /// on 17.6, where the wheel of radius 2.4 stands, which leaves 0.3 free at either side.
    /// </summary>
    public static Sprite TowTruck { get; } =
        Draw(
            "M13.5 13V7.5H18.2L21.8 12.5V17H20.3A2.7 2.7 0 0 0 14.9 17H9.6A2.7 2.7 0 0 0 4.2 17H2.2V13Z",
            "M11 13 4.5 4.5V8.5Q4.5 10 3 9.7",
            Ring(6.9f, 17.7f, 2.4f) + Ring(17.6f, 17.7f, 2.4f));

    public static Sprite Trailer { get; } = Draw("M2.5 8H17V15.5H2.5Z", "M17 15.5H22V13.5", Ring(9.7f, 16.5f, 3));

    public static Sprite Fuel { get; } =
        Draw(
            "M4.5 20.5V5.5Q4.5 3.5 6.5 3.5H12Q14 3.5 14 5.5V20.5Z",
            "M3 20.5H15.5M4.5 10.5H14M14 13.5Q17 13.5 17 16A1.8 1.8 0 0 0 20.6 16V9L17.5 5.8");

    /// <summary>
    /// The handle's end runs from 7.2, 20.3 to 3.7, 16.8, about 4.95 apart and so twice the radius,
    /// which makes the arc a half circle.
    /// </summary>
    public static Sprite Wrench { get; } =
        Draw(
            "M17.4 3.4 13.9 6.9 14.4 9.6 17.1 10.1 20.6 6.6A5.9 5.9 0 0 1 13.2 14.3L7.2 20.3"
            + "A2.45 2.45 0 0 1 3.7 16.8L9.7 10.8A5.9 5.9 0 0 1 17.4 3.4Z");

    public static Sprite Wash { get; } =
        Draw(
            "M10.5 4.5C14.5 9.2 16.8 12 16.8 15A6.3 6.1 0 0 1 4.2 15C4.2 12 6.5 9.2 10.5 4.5Z",
            "M7.6 15.2Q7.8 17.4 10 17.8M19 2.8V7.8M16.5 5.3H21.5");

    public static Sprite Paint { get; } =
        Draw(Box(3.5f, 3.5f, 14, 5.5f, 1.5f), "M17.5 6.2H20.5V12H11.5V15", Box(9.6f, 14.5f, 3.8f, 7.5f, 1.2f));

    public static Sprite SteeringWheel { get; } =
        Draw(Ring(12, 12, 9), "M3.3 10.8Q12 8.5 20.7 10.8M12 13V21", "M6 10.3H18Q14.5 12 13.5 16H10.5Q9.5 12 6 10.3Z");

    public static Sprite Pedal { get; } =
        Draw(Box(7, 2.5f, 10, 15.5f, 2.5f), "M10.2 6.7H13.8M10.2 10.2H13.8M10.2 13.7H13.8M12 18V21.5");

    public static Sprite Brake { get; } = Draw(Box(3, 8.5f, 18, 11, 2.5f), "M7.7 12V16M12 12V16M16.3 12V16M12 8.5V3.5");

    public static Sprite HandBrake { get; } =
        Draw(Ring(12, 12, 7), "M4 6Q0.3 12 4 18M20 6Q23.7 12 20 18M10.2 15.5V8.7H12.5A2.1 2.1 0 0 1 12.5 12.9H10.2");

    /// <summary>
    /// The 24.5 is only a control point; the curve itself reaches 21.5.
    /// </summary>
    public static Sprite Headlight { get; } =
        Draw("M12.5 5.5C24.5 5.5 24.5 18.5 12.5 18.5Q10.5 12 12.5 5.5Z", "M2.5 7.5H8M2.5 12H7.5M2.5 16.5H8");

    public static Sprite Hazard { get; } = Draw("M12 3.2 22 20.2H2Z" + "M12 10.5 15.6 16.6H8.4Z");

    public static Sprite Engine { get; } =
        Draw(
            "M5.5 9.5H7.5L9 8H15.5L17.3 11H19V9.5H21.7V17.5H19V16H17.3L15.5 19H10L7.8 16.5H5.5Z",
            "M2.3 10V16M2.3 13H5.5M12 8V4.8M9 4.8H15");

    public static Sprite Boost { get; } = Draw("M13.8 2.5 5 13.5H11.2L10.2 21.5 19 10.5H12.8Z");
    /// <summary>
    /// The large-arc flag 1 takes the dial over the top, and Z closes its flat base. Needle and hub
    /// share the point 12, 14.
    /// </summary>
    public static Sprite Gauge { get; } = Draw("M5.2 19.5A9.3 9.3 0 1 1 18.8 19.5Z", "M12 14 16 8.8", Ring(12, 14, 1.9f));

    /// <summary>
    /// The third column stops at the crossbar, y = 12, so it has a knob at the top only: five
    /// knobs, not six.
    /// </summary>
    public static Sprite Gearbox { get; } =
        Draw(
            line: "M5 5V19M12 5V19M19 5V12H5",
            solid: Ring(5, 5, 2.1f) + Ring(12, 5, 2.1f) + Ring(19, 5, 2.1f) + Ring(5, 19, 2.1f) + Ring(12, 19, 2.1f));

    public static Sprite Tyre { get; } = Draw(Ring(12, 12, 9.2f) + Ring(12, 12, 4.8f), solid: Ring(12, 12, 1.6f));
    /// <summary>
    /// The stripes end on the sloping sides, which at y = 9.5 lie near 8.6 and 15.4, so a new slope
    /// needs new stripes.
    /// </summary>
    public static Sprite Cone { get; } = Draw("M10.4 3.5H13.6L18.5 20H5.5Z", "M3 20H21M8.7 9.5H15.3M7.2 14.5H16.8");
}
