/*
 * Shapes a low wedge as a CarDesign, using slanted outlines where a simpler car would use
 * rectangles. Create sets the body curves, dark canopy and cabin, and attaches Dress and Detail as
 * delegates. Dress cuts the intakes, lights the car and builds the rear wing; Detail adds sills,
 * panel lines, engine slots, fins and plates. Several pieces are placed by sums done by hand, such
 * as the wing's end plates and the slots over the rear panel, so moving one piece means checking
 * its neighbours.
 */
using static Forecourt.Content.CarPaints;
using static Forecourt.Content.SkinRegion;

namespace Forecourt.Content;

/// <summary>A mid-engined wedge: a black canopy far forward between high wings, deep side intakes and a tall aerofoil.</summary>
internal static class SupercarDesign
{
    /// <summary>
    /// Bonnet is the panel at z = -2.04 to -1.39, behind the cabin, while the front lid is a scored
    /// line in Detail. Body Taper dips to 0.93 at z = 0.1 between wider axles, giving a waist of
    /// about 0.995 * 0.93 = 0.925. The valley curve peaks at z = 1.3, where the deck curve also
    /// crests, so shift those keys together.
    /// </summary>
    public static CarDesign Create() => new()
    {
        Kind = VehicleKind.Supercar,
        Body = new()
        {
            Nose = 2.36f,
            Tail = -2.16f,
            HalfWidth = 0.995f,
            Taper = Curve.Smooth((-2.16f, 0.93f), (-1.3f, 1), (0.1f, 0.93f), (1.3f, 0.99f), (2.36f, 0.9f)),
            NoseShape = new(Radius: 0.22f, Bow: 0.3f),
            TailShape = new(Radius: 0.16f, Bow: 0.12f),
            Levels =
            [
                new(0, 0.015f, 0.05f, 0.16f), new(0.1f, 0.015f, 0.06f, 0.1f), new(0.32f, 0.035f, 0.055f, 0.04f), new(0.58f,
                    0.012f, 0.025f, 0.04f),
                new(0.78f, 0, 0, 0.03f), new(0.86f, 0.012f, 0.02f, 0.01f), new(0.955f, 0.055f, 0.07f), new(1, 0.13f, 0.14f, 0.04f),
            ],
            Bottom = CarDesign.Sill((-2.16f, 0.25f), (-1.4f, 0.14f), (1.4f, 0.14f), (2.36f, 0.15f)),
            Top = CarDesign.Deck(
                Curve.Smooth((-2.16f, 0.86f), (-1.3f, 0.91f), (-0.2f, 0.79f), (0.6f, 0.775f), (1.3f, 0.815f), (1.75f, 0.7f),
                    (2.25f, 0.47f)),
                0.995f, crown: 0.03f, valley: Curve.Smooth((-2.1f, 0.03f), (-1.3f, 0.04f), (0.3f, 0.03f), (1.3f, 0.125f),
                    (1.8f, 0.08f), (2.3f, 0))),
        },
        Greenhouse = new()
        {
            Foot = (1.24f, -1.36f),
            Head = (0.34f, -0.56f),
            HalfWidth = 0.76f,
            Height = 1.14f,
            Tumblehome = 0.19f,
            Dome = 0.032f,
            Taper = Curve.Linear((-1.36f, 0.74f), (-0.3f, 1)),
            Windscreen = new(Radius: 0.06f, Bow: 0.32f),
            RearWindow = new(Radius: 0.14f, Bow: 0.08f),
            Pillars = Black,
            Roof = Black,
            SideWindows = [Between(-0.3f, 0, 1.2f, 2), [new(-0.33f, 0.7f), new(-0.33f, 1.14f), new(-0.9f, 0.94f)]],
        },
        Wheel = new(Width: 0.3f, RimShare: 0.78f, Paint.Metal(Color.Hex(0x8E939B)))
        {
            Spokes = 5, Fork = 11, SpokeWidth = (0.09f, 0.075f), Hub = 0.2f, Lip = 0.93f, Dish = 0.18f, Cap = RedLens,
        },
        Arch = new(Gap: 0.026f, Lip: new(0.035f, 0.01f), Coat),
        Cabin = new()
        {
            Hips = new(-0.31f, 0.35f, 0),
            EyeHeight = 0.995f,
            Dashboard = 0.68f,
            Back = -0.56f,
            Upholstery = Color.Hex(0xA8322A),
            Accent = Gunmetal,
            Trim = Color.Hex(0x303135),
            Headlining = Color.Hex(0x55565B),
        },
        Door = Rounded(0.08f, new(-0.16f, 0.27f), new(0.8f, 0.27f), new(0.86f, 1.1f), new(-0.4f, 1.1f)),
        Bonnet = Between(-2.04f, -1, -1.39f, 0.52f),
        BumperLine = (0.4f, 0.62f),
        Dress = Dress,
        Detail = Detail,
    };

    private static void Dress(Coachwork car)
    {
        car.Vent(Front(new(-1, 0.19f), new(0.33f, 0.19f), new(0.24f, 0.33f), new(-1, 0.33f)), Vector3.Back * 0.1f);
        // The outer points pass round the nose corner, and Ahead(1.85) stops the opening from
        // running on along the side.
        car.Vent(Front(new(0.42f, 0.19f), new(0.82f, 0.19f), new(0.84f, 0.39f), new(0.32f, 0.34f)) & Ahead(1.85f),
            Vector3.Back * 0.1f, new(1, 0.014f, Gunmetal));
        // Points seen from above are z then x. Above(0.46) drops lower surfaces that the same
        // outline would cover. The head and turn lenses that follow lie over this black panel.
        car.Inlay(Top(new(2.13f, 0.46f), new(1.98f, 0.79f), new(1.68f, 0.86f), new(1.9f, 0.6f)) & Above(0.46f), Black);
        car.Lens(LampRole.Head, Top(new(2.08f, 0.53f), new(1.97f, 0.76f), new(1.85f, 0.79f), new(1.95f, 0.62f)) & Above(0.46f));
        car.Lens(LampRole.TurnRight, Top(new(1.93f, 0.63f), new(1.83f, 0.795f), new(1.75f, 0.82f)) & Above(0.46f));
        // The offset goes inward and also towards the tail, so the intake is swept back rather
        // than cut square into the side.
        car.Vent(Side(new(-0.3f, 0.4f), new(-0.45f, 0.68f), new(-0.9f, 0.74f), new(-0.84f, 0.45f), new(-0.7f, 0.3f)),
            new(-0.1f, 0, -0.04f), new(2, 0.016f, Gunmetal));
        car.Inlay(Rear(new(-1, 0.64f), new(0.74f, 0.64f), new(0.86f, 0.8f), new(-1, 0.8f)) & Behind(-1.92f), Black);
        car.Lens(LampRole.Tail, Rear(new(0.2f, 0.745f), new(0.79f, 0.735f), new(0.82f, 0.78f), new(0.16f, 0.78f)) & Behind(-1.92f));
        car.Lens(LampRole.TurnRight, Rear(Between(0.58f, 0.68f, 0.74f, 0.705f)));
        car.Lens(LampRole.Reverse, Rear(Between(0.44f, 0.68f, 0.56f, 0.705f)));
        car.Inlay(Rear(new(-1, 0.1f), new(0.9f, 0.1f), new(0.66f, 0.46f), new(-1, 0.46f)) & Behind(-1.75f), Palette.Plastic);

        // Profile points are relative to this origin, so (0.17, -0.01) lands at z = -1.83, y =
        // 1.06. The using block restores car coordinates for later work on Single.
        using (car.Body.Single.At(new(0, 1.07f, -2)))
            car.Body.Single.ExtrudeAcross([new(0.17f, -0.01f), new(0.1f, 0.012f), new(-0.18f, 0.045f), new(0.04f, -0.025f)],
                1.7f, Black);
        // The strut's top at y = 1.06 meets the wing, whose origin is at 1.07.
        car.Body.Half.Beam(new(0.58f, 0.85f, -1.88f), new(0.58f, 1.06f, -2), new(0.022f, 0.11f), Black);
        // The wing is 1.7 across and so ends at x = 0.85. A plate 0.016 thick centred on 0.855
        // starts at 0.847 and covers that end without a gap.
        using (car.Body.Half.At(new(0.855f, 1.07f, -2)))
            car.Body.Half.ExtrudeAcross([new(0.19f, -0.05f), new(0.12f, 0.03f), new(-0.2f, 0.07f), new(-0.17f, -0.04f)], 0.016f,
                Coat);
    }

    private static void Detail(Coachwork car)
    {
        // A thin lip at y = 0.15, level with the bottom of the nose in Create.
        car.BumperBar(y: 0.15f, until: 1.76f, new(0.06f, 0.024f), Black);
        car.Inlay(Side(new(-0.93f, 0.1f), new(0.93f, 0.1f), new(0.93f, 0.21f), new(-0.93f, 0.27f)), Black);
        car.Score(Top(new(1.3f, -1), new(1.3f, 0.52f), new(2.12f, 0.32f), new(2.12f, -1)) & Only(SkinZone.Deck));
        car.Inlay(Top(new(1.78f, 0.06f), new(1.74f, 0.3f), new(1.52f, 0.38f), new(1.6f, 0.06f)) & Only(SkinZone.Deck), Shadow);
        // Five slots, from z = -1.46 to -1.9, each 0.06 long with 0.05 left between them. The last
        // ends at -1.96 and x stops at 0.4, so they stay within the rear Bonnet panel.
        for (var z = -1.46f; z > -1.95f; z -= 0.11f)
            car.Inlay(Top(Between(z - 0.06f, -1, z, 0.4f)) & Only(SkinZone.Deck), Shadow);
        // The rear end moves forward as x grows, -2.112 at 0.18 and -2.068 at 0.62, to follow the
        // bowed tail.
        foreach (var x in (ReadOnlySpan<float>)[0.18f, 0.4f, 0.62f])
            car.RearBumper.Half.Block(new(x, 0.19f, -1.8f), new(x + 0.014f, 0.33f, -2.13f + x * 0.1f), Black);
        car.Mirror(z: 0.72f, new(0.17f, 0.07f), Black);
        car.Badge(car.OnTail(0, 0.74f), 0.028f, Palette.Yellow);
        // Tailpipe places a single pipe, so the pair takes two calls. Centres 0.14 apart with a
        // 0.055 radius leave 0.03 between them.
        car.Tailpipe(new(-0.07f, 0.385f, -2.17f), 0.055f);
        car.Tailpipe(new(0.07f, 0.385f, -2.17f), 0.055f);
        // Height 0.26 is the middle of the central intake, 0.19 to 0.33, and z = 2.32 sets the
        // plate 0.04 behind the nose tip.
        NumberPlate.AddTo(car.FrontBumper.Single, "VL 1", new(0, 0.26f, 2.32f));
        NumberPlate.AddTo(car.RearBumper.Single, "VL 1", car.OnTail(0, 0.545f) + Vector3.Back * 0.008f);
    }
}
