/*
 * Lays out a tall, boxy wagon as a CarDesign, with its rack, spare wheel and other fittings placed
 * by hand. Create supplies the proportions and passes on Dress and Detail as delegates that work
 * on a Coachwork. The rack is split between them: Dress lays the outer rail and Detail the cross
 * bars that meet it, so both depend on RackTop. The Wheel field serves the road wheels through
 * Create and the spare through Dress.
 */
using static Forecourt.Content.CarPaints;
using static Forecourt.Content.SkinRegion;

namespace Forecourt.Content;

/// <summary>A slab-sided expedition wagon on knobbly tyres, with a roof rack, a snorkel and a spare on the back door.</summary>
internal static class OffRoaderDesign
{
    /// <summary>
    /// Doubles as the greenhouse Height, so the rack's cross bars follow the roof when this
    /// changes. RackTop does not, and has to be kept above it.
    /// </summary>
    private const float RoofTop = 1.87f;
    private const float RackTop = 1.965f;

    /// <summary>
    /// The spare uses a changed copy made by a with expression, which leaves this shared wheel as
    /// it is.
    /// </summary>
    private static readonly CarWheel Wheel = new(Width: 0.29f, RimShare: 0.54f, Gunmetal)
    {
        Spokes = 6, SpokeWidth = (0.22f, 0.3f), Hub = 0.36f, Lip = 0.82f, Dish = 0.22f, Cap = Alloy, IsKnobbly = true,
    };

    /// <summary>
    /// The front door ends at z = -0.25, midway between the windows that stop at -0.2 and -0.3, so
    /// the pillar covers the gap.
    /// </summary>
    public static CarDesign Create() => new()
    {
        Kind = VehicleKind.OffRoader,
        Body = new()
        {
            Nose = 2.02f,
            Tail = -2.04f,
            HalfWidth = 0.885f,
            Taper = Curve.Smooth((1, 1), (2.02f, 0.97f)),
            NoseShape = new(Radius: 0.11f, Bow: 0.03f),
            TailShape = new(Radius: 0.09f, Bow: 0),
            Levels =
            [
                new(0, 0.03f, 0.06f, 0.03f), new(0.14f, 0.004f, 0.01f), new(0.4f), new(0.66f), new(0.84f),
                new(0.9f, 0.008f, 0.002f), new(0.965f, 0.03f, 0.014f, 0.006f), new(1, 0.06f, 0.06f, 0.02f),
            ],
            Bottom = CarDesign.Sill((-2.04f, 0.56f), (-1.3f, 0.46f), (1.3f, 0.46f), (2.02f, 0.56f)),
            Top = CarDesign.Deck(
                Curve.Smooth((0.8f, 1.22f), (2.02f, 1.16f)), 0.885f, crown: 0.01f, valley: Curve.Smooth((0.6f, 0), (1, -0.05f))),
        },
        Greenhouse = new()
        {
            Foot = (0.82f, -2.01f),
            Head = (0.6f, -1.96f),
            HalfWidth = 0.815f,
            Height = RoofTop,
            Tumblehome = 0.07f,
            Dome = 0.014f,
            Windscreen = new(Radius: 0.06f, Bow: 0.04f),
            RearWindow = new(Radius: 0.11f, Bow: 0),
            RearGlass = Above(1.33f) & Inboard(0.56f),
            Roof = Ivory,
            SideWindows = [Between(-0.2f, 0, 1, 2), Between(-0.96f, 0, -0.3f, 2), Between(-1.8f, 1.3f, -1.1f, 1.73f, radius: 0.06f)],
        },
        Wheel = Wheel,
        Arch = new(Gap: 0.085f, Lip: new(0.085f, 0.072f), Palette.Plastic) { Squareness = 0.9f },
        Cabin = new()
        {
            Hips = new(-0.38f, 0.88f, -0.1f),
            EyeHeight = 1.57f,
            Dashboard = 0.63f,
            Back = -1.9f,
            RearSeat = -0.92f,
            Upholstery = Color.Hex(0xA98457),
            Accent = Gunmetal,
        },
        Door = Rounded(0.06f, new(-0.25f, 0.54f), new(0.68f, 0.54f), new(0.68f, 1.5f), new(-0.25f, 1.5f)),
        Bonnet = Between(0.88f, -1, 2.2f, 0.64f),
        BumperLine = (0.7f, 0.7f),
        Dress = Dress,
        Detail = Detail,
    };

    private static void Dress(Coachwork car)
    {
        car.Vent(Front(Between(-1, 0.78f, 0.4f, 1.13f, radius: 0.03f)), Vector3.Back * 0.05f, new(5, 0.022f, Alloy),
            surround: Palette.Plastic);
        car.Inlay(Front(Between(0.45f, 0.78f, 0.77f, 1.12f, radius: 0.04f)), Palette.Plastic);
        car.RoundLamp(LampRole.Head, car.OnNose(0.61f, 0.99f), 0.095f, Bright);
        car.Lens(LampRole.TurnRight, Front(Between(0.52f, 0.8f, 0.7f, 0.85f)));
        car.Inlay(Rear(Between(0.66f, 0.76f, 0.8f, 1.12f)), Palette.Plastic);
        car.Lens(LampRole.Tail, Rear(Between(0.675f, 0.95f, 0.785f, 1.105f)));
        car.Lens(LampRole.TurnRight, Rear(Between(0.675f, 0.86f, 0.785f, 0.935f)));
        car.Lens(LampRole.Reverse, Rear(Between(0.675f, 0.775f, 0.785f, 0.845f)));
        car.BumperBar(y: 0.64f, until: 1.9f, new(0.13f, 0.15f), Palette.Plastic);
        car.BumperBar(y: 0.63f, until: -1.92f, new(0.08f, 0.13f), Palette.Plastic);
        // The quarter turn points the axle along z, and the using block ends that placement before
        // anything else is added to Single. Scaled by 0.8, the 0.29 width becomes 0.232, so the
        // spare reaches from its centre at -2.17 forward to -2.054, just clear of the tail at
        // -2.04.
        using (car.Body.Single.At(new(0.08f, 1.12f, -2.17f), turn: new(0, 90, 0), scale: new(0.8f, 0.92f, 0.92f)))
            car.Body.Single.Add((Wheel with { IsKnobbly = false }).Build(VehicleFacts.Of(VehicleKind.OffRoader).WheelRadius,
                car.IsFine));

        // Half takes one side of the car, so the rail begins and ends at x = 0, where its uncapped
        // ends join the other side's.
        car.Body.Half.Tube(
            [new(0, RackTop, 0.3f), new(0.58f, RackTop, 0.3f), new(0.66f, RackTop, 0.22f), new(0.66f, RackTop, -1.85f),
                new(0, RackTop, -1.87f)],
            0.018f, Palette.Plastic, sides: 4, capped: false);
    }

    private static void Detail(Coachwork car)
    {
        // Lays five bars, at z = 0.15, -0.33, -0.81, -1.29 and -1.77, inside the rail's span of
        // 0.3 to -1.85. The last point of each lies at x = 0.66 and RackTop, on the rail.
        for (var z = 0.15f; z > -1.9f; z -= 0.48f)
            car.Body.Half.Tube([new(0, RoofTop + 0.01f, z), new(0.62f, RoofTop - 0.012f, z), new(0.66f, RackTop, z)], 0.016f,
                Palette.Plastic, sides: 4, capped: false);
        car.Body.Half.Block(new(0.8f, 0.41f, -0.74f), new(0.96f, 0.45f, 0.74f), Palette.Plastic);
        car.Body.Single.Tube(
            [new(0.88f, 1.08f, 0.8f), new(0.87f, 1.26f, 0.79f), new(0.8f, 1.8f, 0.6f), new(0.8f, 1.86f, 0.62f),
                new(0.8f, 1.87f, 0.72f)],
            0.036f, Palette.Plastic, sides: 6);
        // The open lower end at y = 0.68 is hidden inside the bumper bar, which spans 0.565 to
        // 0.715.
        car.FrontBumper.Half.Tube(
            [new(0.42f, 0.68f, 2.1f), new(0.42f, 1.02f, 2.13f), new(0.35f, 1.1f, 2.12f),
                new(0, 1.1f, 2.12f)], 0.026f, Black, sides: 6, capped: false);
        car.FrontBumper.Single.Beam(new(0, 0.58f, 2.08f), new(0, 0.42f, 1.8f), new(0.8f, 0.02f), Alloy);

        // The rear door is a scored outline on the body, sharing the front door's edge at z =
        // -0.25 and slanting forward below y = 1.02 to clear the wheel arch. With no part of its
        // own, its handle goes on car.Body.
        car.Score(Side(new(-0.25f, 0.54f), new(-0.25f, 1.5f), new(-1.02f, 1.5f), new(-1.02f, 1.02f), new(-0.7f, 0.54f))
            & Outboard(0.75f));
        car.Score(Rear(Between(-1, 0.73f, 0.62f, 1.4f)) & Behind(-2));
        car.Mirror(z: 0.6f, new(0.13f, 0.18f), Palette.Plastic);
        car.Handle(car.Door, z: -0.11f, y: 1.07f, Palette.Plastic);
        car.Handle(car.Body, z: -0.86f, y: 1.07f, Palette.Plastic);
        foreach (var y in (ReadOnlySpan<float>)[0.72f, 1.08f])
            car.Door.Half.Box(car.OnSide(0.65f, y), new(0.03f, 0.045f, 0.1f), Palette.Plastic);
        car.Badge(car.OnNose(0, 0.955f), 0.045f, Palette.Forest);
        car.Tailpipe(new(-0.6f, 0.53f, -2.08f), 0.034f);
        // The bar's face is at 2.02 + 0.13 = 2.15, so the plate at 2.145 sits on it. At the back,
        // -2.04 - 0.08 gives -2.12.
        NumberPlate.AddTo(car.FrontBumper.Single, "NV 7425", new(0, 0.64f, 2.145f));
        NumberPlate.AddTo(car.RearBumper.Single, "NV 7425", new(0, 0.63f, -2.12f));
    }
}
