/*
 * Defines a long, formal four-door as a CarDesign whose look comes mostly from thin bright trim
 * over a plain body. Create gives the proportions and attaches Dress, for grille, lamps and
 * lenses, and Detail, for trim strips, door and boot lines, handles and plates. Here the bumper
 * bars are slim strips added in Detail, so the number plates take their places from the body
 * surface through OnNose and OnTail instead of from a bar's depth.
 */
using static Forecourt.Content.CarPaints;
using static Forecourt.Content.SkinRegion;

namespace Forecourt.Content;

/// <summary>A dignified four-door: long boot, upright chrome grille, four headlamps, wood and leather.</summary>
internal static class SaloonDesign
{
    /// <summary>
    /// The door's rear edge at z = -0.25 lies midway between the windows, which stop at -0.22 and
    /// -0.28. The Bonnet points are z then x, so the panel narrows from 0.68 at the windscreen end
    /// to 0.56 at the nose.
    /// </summary>
    public static CarDesign Create() => new()
    {
        Kind = VehicleKind.Saloon,
        Body = new()
        {
            Nose = 2.2f,
            Tail = -2.4f,
            HalfWidth = 0.88f,
            Taper = Curve.Smooth((-2.4f, 0.9f), (-1.4f, 1), (1.3f, 1), (2.2f, 0.93f)),
            NoseShape = new(Radius: 0.2f, Bow: 0.13f),
            TailShape = new(Radius: 0.2f, Bow: 0.08f),
            Levels =
            [
                new(0, 0.05f, 0.09f, 0.12f), new(0.1f, 0.02f, 0.03f, 0.04f), new(0.42f, 0.004f), new(0.48f, 0, 0.035f, 0.035f),
                new(0.8f, 0.006f, 0.05f, 0.045f), new(0.84f, 0.022f, 0.055f, 0.047f), new(0.955f, 0.046f, 0.085f, 0.055f), new(1,
                    0.09f, 0.16f, 0.1f),
            ],
            Bottom = CarDesign.Sill((-2.4f, 0.3f), (-1.4f, 0.19f), (1.4f, 0.19f), (2.2f, 0.22f)),
            Top = CarDesign.Deck(
                Curve.Smooth((-2.4f, 0.93f), (-1.6f, 0.96f), (0.8f, 0.91f), (1.5f, 0.86f), (2.2f, 0.75f)), 0.88f, crown: 0.04f,
                valley: Curve.Smooth((0.9f, 0), (2.1f, -0.025f))),
        },
        Greenhouse = new()
        {
            Foot = (1.02f, -1.72f),
            Head = (0.34f, -1.1f),
            HalfWidth = 0.785f,
            Height = 1.43f,
            Tumblehome = 0.16f,
            Windscreen = new(Radius: 0.07f, Bow: 0.16f),
            RearWindow = new(Radius: 0.13f, Bow: 0.12f),
            Frames = Bright,
            SideWindows =
            [
                Between(-0.22f, 0, 1, 2),
                [new(-0.28f, 0.8f), new(-0.28f, 1.5f), new(-0.68f, 1.5f), new(-1.16f, 1.08f), new(-1.19f, 1.03f), new(-1.1f, 0.9f)],
            ],
        },
        Wheel = new(Width: 0.215f, RimShare: 0.68f, Alloy)
        {
            Spokes = 12, SpokeWidth = (0.1f, 0.13f), Hub = 0.34f, Dish = 0.05f, Cap = Bright,
        },
        Arch = new(Gap: 0.04f, Lip: new(0.055f, 0.014f), Coat),
        Cabin = new()
        {
            Hips = new(-0.36f, 0.51f, -0.04f),
            EyeHeight = 1.19f,
            Dashboard = 0.69f,
            Back = -1.28f,
            RearSeat = -0.9f,
            Upholstery = Color.Hex(0xD2BC94),
            Accent = Paint.Glossy(Color.Hex(0x7A4626)),
        },
        Door = Rounded(0.06f, new(-0.25f, 0.27f), new(0.84f, 0.27f), new(0.84f, 1.2f), new(-0.25f, 1.2f)),
        Bonnet = [new(1.08f, -1), new(1.08f, 0.68f), new(2.3f, 0.56f), new(2.3f, -1)],
        BumperLine = (0.5f, 0.59f),
        Dress = Dress,
        Detail = Detail,
    };

    private static void Dress(Coachwork car)
    {
        // The outer edge leans from x = 0.25 at the bottom to 0.3 at the top, which a plain
        // Between could not give.
        var grille = Rounded(0.04f, new(-1, 0.53f), new(0.25f, 0.53f), new(0.3f, 0.765f), new(-1, 0.765f));
        car.Vent(Front(grille), Vector3.Back * 0.05f, new(6, 0.016f, Bright, Upright: true), surround: Bright);
        car.Inlay(Front(Between(0.36f, 0.555f, 0.9f, 0.715f, radius: 0.03f)) & Ahead(1.9f), Black);
        // The pair fits the black panel, 0.36 to 0.9 across: this lamp covers x = 0.4 to 0.51 and
        // the larger one 0.539 to 0.661. The turn lens starts at 0.7, so widening a lamp soon
        // makes them touch.
        car.RoundLamp(LampRole.Head, car.OnNose(0.455f, 0.635f), 0.055f, Bright);
        car.RoundLamp(LampRole.Head, car.OnNose(0.6f, 0.635f), 0.061f, Bright);
        // Reaching to x = 1 passes the body's side, so the lens wraps round the corner, and
        // Ahead(1.9) ends it on the flank.
        car.Lens(LampRole.TurnRight, Front(Between(0.7f, 0.59f, 1, 0.68f)) & Ahead(1.9f));
        car.Vent(Front(Between(-1, 0.275f, 0.44f, 0.35f, radius: 0.03f)), Vector3.Back * 0.05f);
        car.Lens(LampRole.Tail, Rear(Between(0.34f, 0.68f, 1, 0.775f)) & Behind(-2.1f));
        car.Lens(LampRole.TurnRight, Rear(Between(0.55f, 0.785f, 1, 0.835f)) & Behind(-2.1f));
        car.Lens(LampRole.Reverse, Rear(Between(0.34f, 0.785f, 0.54f, 0.835f)));
    }

    private static void Detail(Coachwork car)
    {
        car.BumperBar(y: 0.465f, until: 1.8f, new(0.018f, 0.03f), Bright);
        car.BumperBar(y: 0.555f, until: -1.78f, new(0.018f, 0.03f), Bright);
        car.Inlay(Side(Between(-0.96f, 0.49f, 0.96f, 0.512f)), Bright, layer: 2);
        car.Inlay(Front(Between(0.52f, 0.29f, 0.68f, 0.345f, radius: 0.02f)), ClearLens.Shaded(0.8f));
        car.Inlay(Rear(Between(-1, 0.825f, 0.3f, 0.85f)), Bright, layer: 2);
        // The rear door has no part of its own: it is scored into the body, starting from the
        // front door's edge at z = -0.25. The lower points step forward round the rear wheel arch,
        // and Outboard(0.7) keeps the line to the flanks.
        car.Score(Side(new(-0.25f, 0.27f), new(-0.25f, 1.2f), new(-1.2f, 1.2f), new(-1.2f, 0.8f), new(-0.97f, 0.6f),
            new(-0.88f, 0.42f), new(-0.8f, 0.27f))
            & Outboard(0.7f));
        // The outline runs past the tail at -2.4, so the boot lid's lower rear line comes from
        // Above(0.86), not from the shape.
        car.Score(Top(Between(-2.6f, -1, -1.78f, 0.6f)) & Above(0.86f));
        car.Mirror(z: 0.7f, new(0.16f, 0.1f), Coat);
        car.Handle(car.Door, z: -0.1f, y: 0.75f, Bright);
        car.Handle(car.Body, z: -0.98f, y: 0.765f, Bright);
        car.Badge(car.OnTail(0, 0.895f), 0.026f, Palette.Navy);
        // The lift of 0.025 is just under ring radius plus tube radius, 0.027, so the ring sinks
        // 0.002 into the deck and does not float. It is added to the Bonnet part, so it belongs to
        // that panel.
        car.Bonnet.Single.Torus(car.OnDeck(1.99f, 0) + Vector3.Up * 0.025f, Vector3.Right, 0.022f, 0.005f, Bright, sides: 5,
            tubeSides: 3);
        car.Tailpipe(new(-0.52f, 0.3f, -2.3f), 0.032f);
        // The small push forward holds the plate clear of the painted nose surface.
        NumberPlate.AddTo(car.FrontBumper.Single, "AC 5831", car.OnNose(0, 0.39f) + Vector3.Forward * 0.012f);
        NumberPlate.AddTo(car.Body.Single, "AC 5831", car.OnTail(0, 0.745f));
    }
}
