/*
 * Builds a single-cab truck whose load bed is a real hollow rather than painted on. Create returns
 * the proportions with Dress and Detail attached as delegates. Dress cuts the bed opening out of
 * the body skin and drops its walls to BedFloor; Detail lays planks, wheel boxes and a roll bar in
 * and over that space. The Bed constants tie the two methods together, so resize the bed through
 * them.
 */
using static Forecourt.Content.CarPaints;
using static Forecourt.Content.SkinRegion;

namespace Forecourt.Content;

/// <summary>A two-tone farm truck: single cab, blunt chrome nose and a planked bed.</summary>
internal static class PickupDesign
{
    /// <summary>
    /// The hollow's floor, the underside of the planks and the base of the wheel boxes share this
    /// height.
    /// </summary>
    private const float BedFloor = 0.76f;
    private const float BedFront = -0.76f;
    private const float BedRear = -2.55f;
    private const float BedHalfWidth = 0.77f;
    private const int Planks = 4;

    /// <summary>
    /// The cab glass ends at z = -0.62 and the bed starts at BedFront, -0.76. Keep that order when
    /// changing either, because the gap holds the cab's rear wall and the dark joint drawn in
    /// Detail.
    /// </summary>
    public static CarDesign Create() => new()
    {
        Kind = VehicleKind.Pickup,
        Body = new()
        {
            Nose = 2.33f,
            Tail = -2.63f,
            HalfWidth = 0.915f,
            Taper = Curve.Smooth((1.4f, 1), (2.33f, 0.97f)),
            NoseShape = new(Radius: 0.13f, Bow: 0.06f),
            TailShape = new(Radius: 0.08f, Bow: 0),
            Levels =
            [
                new(0, 0.06f, 0.06f, 0.03f), new(0.12f, 0.025f, 0.02f, 0.01f), new(0.36f, 0.004f), new(0.62f), new(0.8f, 0.004f),
                new(0.83f, 0.02f, 0.002f, 0.002f), new(0.955f, 0.032f, 0.02f, 0.008f), new(1, 0.065f, 0.08f, 0.025f),
            ],
            Bottom = CarDesign.Sill((-2.63f, 0.5f), (-1.5f, 0.39f), (1.5f, 0.38f), (2.33f, 0.44f)),
            Top = CarDesign.Deck(
                Curve.Smooth((0.9f, 1.17f), (1.8f, 1.145f), (2.33f, 1.09f)), 0.915f, crown: 0.02f,
                valley: Curve.Smooth((-0.7f, 0.015f), (1.1f, -0.02f), (2.3f, -0.035f))),
        },
        Greenhouse = new()
        {
            Foot = (1.12f, -0.62f),
            Head = (0.7f, -0.54f),
            HalfWidth = 0.84f,
            Height = 1.78f,
            Tumblehome = 0.11f,
            Dome = 0.022f,
            Windscreen = new(Radius: 0.07f, Bow: 0.11f),
            RearWindow = new(Radius: 0.13f, Bow: 0.01f),
            RearGlass = Above(1.29f) & Inboard(0.58f),
            Frames = Bright,
            Roof = Ivory,
            SideWindows = [Between(-0.26f, 0, 1.2f, 2)],
        },
        Wheel = new(Width: 0.26f, RimShare: 0.58f, Bright)
        {
            Spokes = 6, SpokeWidth = (0.36f, 0.46f), Hub = 0.42f, Lip = 0.78f, Dish = 0.2f,
        },
        Arch = new(Gap: 0.075f, Lip: new(0.07f, 0.026f), Coat) { Squareness = 0.6f },
        Cabin = new()
        {
            Hips = new(-0.39f, 0.8f, 0.02f),
            EyeHeight = 1.49f,
            Dashboard = 0.77f,
            Back = -0.54f,
            Upholstery = Color.Hex(0x7E5236),
            Accent = Alloy,
            DialFace = Palette.Cream,
        },
        Door = Rounded(0.07f, new(-0.31f, 0.46f), new(0.93f, 0.46f), new(0.93f, 1.5f), new(-0.31f, 1.5f)),
        Bonnet = Between(1.18f, -1, 2.5f, 0.7f),
        BumperLine = (0.62f, 0.64f),
        Dress = Dress,
        Detail = Detail,
    };

    private static void Dress(Coachwork car)
    {
        // Only(SkinZone.Deck) keeps the cut to the deck, so the view from above does not also open
        // surfaces below it. The lambda changes nothing but Y, so the walls fall straight from the
        // rim to BedFloor. The floor is darker when car.IsFine, where it serves as the gaps
        // between planks, and lighter otherwise.
        car.Body.Skin.Cut(Top(Between(BedRear, -1, BedFront, BedHalfWidth)) & Only(SkinZone.Deck))
            .AddHollow(car.Body.Half, Coat.Shaded(0.8f), Palette.DarkWood.Shaded(car.IsFine ? 0.6f : 1.5f),
                point => point with { Y = BedFloor });
        car.Inlay(Side(Between(-2.52f, 0.89f, 2.14f, 1.005f)), Ivory);
        car.Vent(Front(Between(-1, 0.7f, 0.47f, 1.03f, radius: 0.04f)), Vector3.Back * 0.06f, new(3, 0.036f, Bright),
            surround: Bright);
        car.Inlay(Front(Between(0.51f, 0.69f, 0.82f, 1.04f, radius: 0.03f)), Bright);
        // Layer 2 lifts this above the bright panel beneath, which stays visible as a 0.02 rim
        // around it.
        car.Inlay(Front(Between(0.53f, 0.71f, 0.8f, 1.02f)), Seal, layer: 2);
        car.Lens(LampRole.Head, Front(Between(0.55f, 0.84f, 0.78f, 1, radius: 0.03f)));
        car.Lens(LampRole.TurnRight, Front(Between(0.55f, 0.735f, 0.78f, 0.805f)));
        // An x limit of 1 overshoots the 0.915 half width, so the lens reaches the body's corner.
        // Behind(-2.54) then stops it 0.09 along the flank, as the tail is at -2.63.
        car.Lens(LampRole.Tail, Rear(Between(0.8f, 0.88f, 1, 1.08f)) & Behind(-2.54f));
        car.Lens(LampRole.TurnRight, Rear(Between(0.8f, 0.8f, 1, 0.87f)) & Behind(-2.54f));
        car.Lens(LampRole.Reverse, Rear(Between(0.8f, 0.73f, 1, 0.79f)) & Behind(-2.54f));
        car.BumperBar(y: 0.56f, until: 2.1f, new(0.1f, 0.17f), Bright);
        car.BumperBar(y: 0.57f, until: -2.4f, new(0.1f, 0.14f), Bright);
    }

    private static void Detail(Coachwork car)
    {
        var half = car.Body.Half;
        for (var i = 0; i < Planks; i++)
        {
            // Multiplying by the float first avoids integer division, since i / Planks alone would
            // be 0 for these values of i. Plank 0 spans 0.008 to 0.1845 and plank 1 starts at
            // 0.2005, a gap of 0.016; the 0.008 start leaves the same gap across the centre line.
            var (from, to) = (BedHalfWidth * i / Planks + 0.008f, BedHalfWidth * (i + 1) / Planks - 0.008f);
            half.Block(new(from, BedFloor, BedRear), new(to, BedFloor + 0.015f, BedFront),
                Palette.Wood.Shaded(i % 2 == 0 ? 1 : 0.9f));
        }

        // The wheel box repeats the shade of the hollow's walls so that it reads as part of them.
        // In the same chain, the roll bar runs to x = 0, where it meets the other side, and its
        // rear stay ends close to the bar's upper bend.
        half.Block(new(0.5f, BedFloor, -1.98f), new(BedHalfWidth, 0.9f, -1.12f), Coat.Shaded(0.8f), bevel: 0.04f)
            .Tube([new(0.81f, 1.16f, -0.86f), new(0.72f, 1.62f, -0.8f), new(0.68f, 1.69f, -0.79f), new(0.6f, 1.72f, -0.79f),
                new(0, 1.72f, -0.79f)],
                0.032f, Bright, sides: 6, capped: false)
            .Cylinder(new(0.81f, 1.16f, -1.5f), new(0.71f, 1.64f, -0.81f), 0.028f, Bright, sides: 6, capped: false)
            .Block(new(0.66f, 0.22f, -2.06f), new(0.9f, 0.46f, -2.045f), Palette.Rubber);
        // Height drops with x to follow the curved roof: 1.7735 at x = 0.1 and 1.7655 at x = 0.42.
        foreach (var x in (ReadOnlySpan<float>)[0.1f, 0.42f])
            half.Box(new(x, 1.776f - x * 0.025f, 0.52f), new(0.06f, 0.02f, 0.07f), AmberLens);

        // Draws the joint between cab and bed. It crosses the ivory band from Dress, so it needs
        // layer 2 to show on top.
        car.Inlay(Side(Between(-0.685f, 0, -0.66f, 2)), Shadow, layer: 2);
        car.Score(Rear(Between(-1, 0.68f, 0.77f, 1.3f)) & Behind(-2.58f));
        car.Inlay(Rear(Between(-1, 0.89f, 0.72f, 1.005f)), Ivory);
        car.Body.Single.Box(car.OnTail(0, 1.08f), new(0.2f, 0.04f, 0.03f), Bright);
        car.Mirror(z: 0.82f, new(0.14f, 0.19f), Bright);
        car.Handle(car.Door, z: -0.17f, y: 1.08f, Bright);
        car.Badge(car.OnNose(0, 0.865f), 0.06f, Palette.Red);
        car.Tailpipe(new(0.55f, 0.465f, -2.66f), 0.036f);
        // The plates sit 0.005 inside the bar faces, which lie at 2.33 + 0.1 = 2.43 and -2.63 -
        // 0.1 = -2.73.
        NumberPlate.AddTo(car.FrontBumper.Single, "TX 9160", new(0, 0.56f, 2.425f));
        NumberPlate.AddTo(car.RearBumper.Single, "TX 9160", new(0, 0.57f, -2.725f));
    }
}
