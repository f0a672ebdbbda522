/*
 * Draws the icons for money, time, places and actions as sprites, each made once when the class is
 * initialised and then shared. The pictures are SVG path text on a scale of about 24, centred near
 * 12, 12, with y running down. Box, Ring and Around give path text too, so their results can be
 * joined with + before they go to Draw, which takes line work and solid parts as separate
 * arguments.
 */
namespace Forecourt.Content;

/// <summary>Money, time, places and things to do.</summary>
public static partial class Icons
{
    public static Sprite Money { get; } =
        Draw(Box(2, 6, 20, 12, 2) + Ring(12, 12, 2.8f), solid: Ring(5.8f, 12, 1) + Ring(18.2f, 12, 1));

    public static Sprite Coin { get; } =
        Draw(
            Ring(12, 12, 9.3f),
            "M14.7 9.5C14 7.4 9.4 7.6 9.4 10C9.4 12.6 14.7 11.4 14.7 14C14.7 16.4 10 16.6 9.2 14.5M12 6.3V8M12 16V17.7");

    /// <summary>
    /// Two points repeated five times: the tips at 9.6 from the centre and, half a step on, the
    /// notches at 4.7.
    /// </summary>
    public static Sprite Star { get; } = Draw(Around(5, (0, 9.6f), (0.5f, 4.7f)));
    public static Sprite Skill { get; } = Draw(Ring(12, 9, 6), "M8.4 14 7.3 21.2 12 18.7 16.7 21.2 15.6 14", Ring(12, 9, 2.2f));
    public static Sprite Clock { get; } = Draw(Ring(12, 12, 9), "M12 7V12L15.4 14");
    /// <summary>
    /// Two arcs join the same ends. The 8.6 one takes the long way round and the 7.1 one returns
    /// the short way on the same side, which leaves a crescent.
    /// </summary>
    public static Sprite Moon { get; } = Draw("M10.5 3.6A8.6 8.6 0 1 0 20.4 13.5A7.1 7.1 0 0 1 10.5 3.6Z");

    public static Sprite Sun { get; } =
        Draw(
            Ring(12, 12, 4.2f),
            "M12 2.5V4.5M12 19.5V21.5M2.5 12H4.5M19.5 12H21.5M5.3 5.3 6.7 6.7M17.3 17.3 18.7 18.7M5.3 18.7 6.7 17.3"
            + "M17.3 6.7 18.7 5.3");

    public static Sprite Calendar { get; } =
        Draw(Box(3.5f, 5, 17, 15.5f, 2.2f), "M3.5 10H20.5M8 3V6.5M16 3V6.5", Box(6.8f, 13, 4, 4, 0.9f));

    public static Sprite Key { get; } = Draw(Ring(8, 16, 4.7f), "M11.4 12.6 20 4M17.6 6.4 20.4 9.2M14.7 9.3 16.8 11.4");
    public static Sprite Tag { get; } = Draw("M3.5 3.5H11.8L21 12.7 12.7 21 3.5 11.8Z", solid: Ring(8.2f, 8.2f, 1.6f));
    public static Sprite Gavel { get; } = Draw("M13.5 2.8 21.2 10.5 17.3 14.4 9.6 6.7Z", "M13.3 10.7 3.5 20.5M13 20.5H21");
    public static Sprite House { get; } = Draw("M5 9.7 12 3.6 19 9.7V20.3H5Z", "M2.5 11.9 12 3.6 21.5 11.9M9.8 20.3V14H14.2V20.3");

    public static Sprite Bed { get; } =
        Draw("M11 8.5H18Q21.5 8.5 21.5 12V16H2.5V13.5H11Z", "M2.5 5V19.5M21.5 16V19.5", Ring(6.8f, 10, 1.9f));

    public static Sprite Door { get; } =
        Draw("M6 20.5V5Q6 3.5 7.5 3.5H16.5Q18 3.5 18 5V20.5Z", "M3 20.5H21", Ring(14.5f, 12.5f, 1.1f));

    public static Sprite Flag { get; } = Draw("M5 4.5C10 1.8 14 7.2 20 4.5V14.5C14 17.2 10 11.8 5 14.5Z", "M5 3V21.5");
    public static Sprite Bin { get; } = Draw("M5.8 7H18.2L17.2 20.5H6.8Z", "M3.5 7H20.5M9 7V3.8H15V7M10.2 11V16.5M13.8 11V16.5");
    public static Sprite Scrap { get; } = Draw(Around(6, (0, 9.5f)) + Ring(12, 12, 3.7f));
    public static Sprite Person { get; } = Draw(Ring(12, 7.3f, 3.8f) + "M4.5 20.5C4.5 12.5 19.5 12.5 19.5 20.5Z");

    /// <summary>
    /// The bow's control points lie at -0.5, above the picture, but the curves themselves rise only
    /// to about 4.2.
    /// </summary>
    public static Sprite Gift { get; } =
        Draw("M5 12H19V20.5H5Z" + Box(3.5f, 8, 17, 4, 1), "M12 8V20.5M12 8C5 8 8.5 -0.5 12 8C15.5 -0.5 19 8 12 8");

    /// <summary>
    /// The notches are half circles: 9.7 to 14.3 is 4.6, twice the radius 2.3. Sweep flag 0 turns
    /// them inwards; 1 would make bumps.
    /// </summary>
    public static Sprite Ticket { get; } =
        Draw(
            "M2.5 6H21.5V9.7A2.3 2.3 0 0 0 21.5 14.3V18H2.5V14.3A2.3 2.3 0 0 0 2.5 9.7Z",
            "M14.5 6V7.8M14.5 11.2V12.8M14.5 16.2V18");

    /// <summary>
    /// Three scallops, each 6 wide or twice the radius 3, fill the awning's 18 from 21 back to 3.
    /// </summary>
    public static Sprite Shop { get; } =
        Draw("M5 4H19L21 9A3 2.6 0 0 1 15 9A3 2.6 0 0 1 9 9A3 2.6 0 0 1 3 9Z", "M4.8 11.8V20.3H19.2V11.8M9.8 20.3V15H14.2V20.3");

    public static Sprite Office { get; } =
        Draw("M4.5 20.5V3.5H14.5V20.5Z", "M14.5 9.5H19.5V20.5M2.5 20.5H21.5M8 7.5H11M8 11.5H11M8 15.5H11");

    public static Sprite Market { get; } =
        Draw("M12 3.5 21.5 10H2.5Z" + "M4.5 15.5H19.5V20.5H4.5Z", "M4.5 10V15.5M19.5 10V15.5M9 10 12 3.5 15 10");

    public static Sprite Bottle { get; } =
        Draw(
            "M10.3 2.5H13.7V6.5C13.7 8.5 16.3 8.8 16.3 12V20Q16.3 21.5 14.8 21.5H9.2Q7.7 21.5 7.7 20V12C7.7 8.8 10.3 8.5 10.3 6.5Z",
            "M7.7 13.2H16.3M7.7 17.5H16.3");

    public static Sprite Hammer { get; } =
        Draw("M9 4.5Q13 2 16 5L21.5 10.5 17.8 14.2 11.5 7.9Q11.5 5.8 9 4.5Z", "M13.3 9.7 3.3 18.7 5.6 21 15.2 11.6");

    /// <summary>
    /// Each of the four fingertips is a half circle 3.1 wide, twice 1.55, so a finger's width and
    /// radius must change together.
    /// </summary>
    public static Sprite Hand { get; } = Draw(
        "M7.5 14V6A1.55 1.55 0 0 1 10.6 6V4.2A1.55 1.55 0 0 1 13.7 4.2V5.2A1.55 1.55 0 0 1 16.8 5.2V8A1.55 1.55 0 0 1 19.9 8V15"
        + "Q19.9 21.5 13.5 21.5Q9.8 21.5 7.8 19L3.6 13.6Q5 10.8 7.5 14Z",
        "M10.6 6V11M13.7 5V11M16.8 8V11.5");

    public static Sprite Run { get; } =
        Draw(
            line: "M6 10.5 8.5 7.8 13.2 8 15.5 11.5 19 12.2M13 8.2 10.5 13.8 14.3 16.5 13.5 21M10.5 13.8 8.5 17.3 4 17.8",
            solid: Ring(15, 4.2f, 2.1f));

    /// <summary>
    /// Jump and Crouch share the ground line at 20; only the arrow is turned over.
    /// </summary>
    public static Sprite Jump { get; } = Draw(line: "M12 16V4M7 9 12 4 17 9M5 20H19");
    public static Sprite Crouch { get; } = Draw(line: "M12 4V16M7 11 12 16 17 11M5 20H19");
}
