/*
 * Describes the coupe as data and decorates it through two callbacks. Create returns the
 * measurements together with Dress and Detail, which the Coachwork constructor calls once the
 * panels are cut: Dress for both levels of detail, Detail for the fine car alone. Regions are
 * drawn for the right side and mirrored with their panel, whereas badge, tailpipes and plates go
 * to a panel's Single mesh and are placed one by one.
 */
using static Forecourt.Content.CarPaints;
using static Forecourt.Content.SkinRegion;

namespace Forecourt.Content;

/// <summary>A long-nosed fastback with swelling hips, twin stripes, a ducktail and four round tail lamps.</summary>
internal static class CoupeDesign
{
    /// <summary>
    /// In profiles and side outlines z comes first, from -2.16 at the tail to 2.18 at the nose,
    /// then the height. The sill, deck and body taper curves share those two ends, so a change of
    /// length has to move them too.
    /// </summary>
    public static CarDesign Create() => new()
    {
        Kind = VehicleKind.Coupe,
        Body = new()
        {
            Nose = 2.18f,
            Tail = -2.16f,
            HalfWidth = 0.9f,
            Taper = Curve.Smooth((-2.16f, 0.9f), (-1.28f, 1), (-0.2f, 0.955f), (0.4f, 0.955f), (1.28f, 0.995f), (2.18f, 0.9f)),
            NoseShape = new(Radius: 0.27f, Bow: 0.2f),
            TailShape = new(Radius: 0.22f, Bow: 0.1f),
            Levels =
            [
                new(0, 0.02f, 0.03f, 0.14f), new(0.1f, 0.012f, 0.035f, 0.06f), new(0.3f, 0.024f, 0.025f, 0.01f), new(0.55f, 0.004f),
                new(0.72f, 0, 0.012f, 0.035f), new(0.85f, 0.018f, 0.05f, 0.04f), new(0.95f, 0.06f, 0.11f, 0.02f), new(1, 0.13f,
                    0.2f, 0.04f),
            ],
            Bottom = CarDesign.Sill((-2.16f, 0.27f), (-1.3f, 0.16f), (1.3f, 0.16f), (2.18f, 0.17f)),
            Top = CarDesign.Deck(
                Curve.Smooth((-2.16f, 0.93f), (-1.85f, 0.895f), (-1.25f, 0.91f), (-0.2f, 0.845f), (0.6f, 0.835f), (1.28f, 0.82f),
                    (1.7f, 0.755f), (2.1f, 0.65f)),
                0.9f, crown: 0.04f, valley: Curve.Smooth((0.5f, 0), (1.3f, 0.03f), (2.1f, 0.01f))),
        },
        Greenhouse = new()
        {
            Foot = (0.76f, -1.84f),
            Head = (0.06f, -0.92f),
            HalfWidth = 0.725f,
            Height = 1.28f,
            Tumblehome = 0.15f,
            Dome = 0.036f,
            Taper = Curve.Linear((-1.84f, 0.88f), (-0.6f, 1)),
            Windscreen = new(Radius: 0.065f, Bow: 0.2f),
            RearWindow = new(Radius: 0.13f, Bow: 0.14f),
            RearGlass = Above(1),
            SideWindows = [Between(-0.6f, 0, 1, 2), [new(-0.63f, 0.8f), new(-0.63f, 1.26f), new(-1.22f, 0.99f), new(-1.02f, 0.88f)]],
        },
        Wheel = new(Width: 0.25f, RimShare: 0.73f, Alloy) { Spokes = 5, SpokeWidth = (0.3f, 0.2f), Dish = 0.16f },
        Arch = new(Gap: 0.032f, Lip: new(0.05f, 0.016f), Coat),
        Cabin = new()
        {
            Hips = new(-0.34f, 0.42f, -0.33f),
            EyeHeight = 1.1f,
            Dashboard = 0.39f,
            Back = -0.88f,
            Upholstery = Color.Hex(0x4B4D54),
            Accent = Alloy,
            Headlining = Color.Hex(0x8C8D90),
            DialFace = Palette.Chalk,
        },
        Door = Rounded(0.12f, new(-0.46f, 0.26f), new(0.58f, 0.26f), new(0.58f, 1.2f), new(-0.72f, 1.2f)),
        Bonnet = [new(0.82f, -1), new(0.82f, 0.6f), new(1.93f, 0.42f), new(1.93f, -1)],
        BumperLine = (0.5f, 0.58f),
        Dress = Dress,
        Detail = Detail,
    };

    /// <summary>
    /// Also runs on the coarse car, where vents become flat inlays and the panels are all the body.
    /// </summary>
    private static void Dress(Coachwork car)
    {
        // Starting at x = -1 carries the shape past the centre line, so the mirrored halves meet
        // as one opening and the left-hand rounded corners fall outside the right half.
        var mouth = Rounded(0.06f, new(-1, 0.235f), new(0.47f, 0.235f), new(0.38f, 0.47f), new(-1, 0.47f));
        // The three bars divide the height from 0.235 to 0.47 into quarters, at about 0.29, 0.35
        // and 0.41.
        car.Vent(Front(mouth), Vector3.Back * 0.09f, new(3, 0.012f, Gunmetal));
        // A front view reaches through the whole length of the car, so Ahead confines the patch to
        // the nose. The lenses that follow stand 2.5 layers high and so show above this single
        // layer.
        car.Inlay(Front(new(0.41f, 0.535f), new(0.74f, 0.545f), new(0.82f, 0.69f), new(0.52f, 0.655f)) & Ahead(1.72f), Black);
        car.Lens(LampRole.Head,
            Front(new(0.46f, 0.555f), new(0.7f, 0.563f), new(0.73f, 0.655f), new(0.535f, 0.637f)) & Ahead(1.75f));
        car.Lens(LampRole.TurnRight,
            Front(new(0.715f, 0.565f), new(0.74f, 0.565f), new(0.79f, 0.665f), new(0.745f, 0.657f)) & Ahead(1.75f));
        car.Inlay(Rear(Between(-1, 0.66f, 0.72f, 0.85f, radius: 0.07f)) & Behind(-1.95f), Black);
        // The lamp sits where the probe meets the tail. With its neighbour and the mirrored pair
        // this makes four.
        car.RoundLamp(LampRole.Tail, car.OnTail(0.58f, 0.755f), 0.064f, Gunmetal);
        car.RoundLamp(LampRole.Tail, car.OnTail(0.41f, 0.755f), 0.064f, Gunmetal);
        car.Lens(LampRole.TurnRight, Rear(Between(0.2f, 0.735f, 0.3f, 0.775f)));
        car.Lens(LampRole.Reverse, Rear(Between(0.09f, 0.735f, 0.19f, 0.775f)));
        car.Inlay(Rear(new(-1, 0.2f), new(0.72f, 0.2f), new(0.6f, 0.41f), new(-1, 0.41f)) & Behind(-1.8f), Palette.Plastic);
        // One stripe from x = 0.04 to 0.2 becomes two with a gap of 0.08 once mirrored. It stops
        // at 0.5, the height of the front bumper's upper edge.
        car.Inlay(Top(Between(0.78f, 0.04f, 2.3f, 0.2f)) & Above(0.5f), Black);
    }

    /// <summary>
    /// May rely on separate panels, since it is called for the fine car alone.
    /// </summary>
    private static void Detail(Coachwork car)
    {
        car.Vent(Front(Rounded(0.03f, new(0.56f, 0.24f), new(0.75f, 0.24f), new(0.75f, 0.385f), new(0.52f, 0.385f))),
            Vector3.Back * 0.06f);
        // Lies between the door, whose front edge is at 0.58, and the front wheel. The hollow runs
        // left, which is inwards on the right-hand side.
        car.Vent(Side(new(0.66f, 0.5f), new(0.74f, 0.5f), new(0.82f, 0.68f), new(0.68f, 0.68f)), Vector3.Left * 0.03f,
            new(2, 0.012f, Alloy));
        car.BumperBar(y: 0.175f, until: 1.68f, new(0.03f, 0.028f), Palette.Plastic);
        // Ends at 0.225, below the door's lower edge at 0.26, so the strip stays on the body.
        car.Inlay(Side(Between(-0.87f, 0, 0.87f, 0.225f)), Palette.Plastic);
        // The circle is centred on the origin and then moved to z = -1.72 and y = 0.74. Being
        // scored on the body's half, it appears on both sides.
        car.Score(Side(Outlines.Circle(0.055f, 8).Select(point => point + new Vector2(-1.72f, 0.74f)).ToArray()));
        car.Mirror(z: 0.42f, new(0.16f, 0.085f), Coat);
        car.Handle(car.Door, z: -0.44f, y: 0.72f, Coat);
        car.Badge(car.OnTail(0, 0.755f), 0.035f, Palette.Red);
        // Each pipe needs its own call: it is not mirrored, and each call also records an exhaust
        // point.
        car.Tailpipe(new(-0.48f, 0.32f, -2.14f), 0.046f);
        car.Tailpipe(new(0.48f, 0.32f, -2.14f), 0.046f);
        // Plates go to the bumper's Single mesh, so that they belong to the bumper and their text
        // is not mirrored. Each character needs an entry in NumberPlate's strokes, or the lookup
        // throws.
        NumberPlate.AddTo(car.FrontBumper.Single, "KU 3308", new(0, 0.33f, 2.17f));
        // The probe finds the tail's surface at that height, and the plate is set 0.008 behind it.
        NumberPlate.AddTo(car.RearBumper.Single, "KU 3308", car.OnTail(0, 0.5f) + Vector3.Back * 0.008f);
    }
}
