/*
 * Describes a small upright car as numbers and returns them as a CarDesign. Create sets the body,
 * glass, cabin, door and wheel measurements and stores Dress and Detail as delegates without
 * calling them. Given a Coachwork, Dress adds lamps, grille and bumper bars, and Detail adds
 * fittings such as mirror, badges and plates. Both place parts with literal positions that have to
 * agree with the proportions in Create, so a new nose, tail or roof means checking both methods.
 */
using static Forecourt.Content.CarPaints;
using static Forecourt.Content.SkinRegion;

namespace Forecourt.Content;

/// <summary>An old, upright three-door with round eyes and rubber-faced bumpers.</summary>
internal static class HatchbackDesign
{
    /// <summary>
    /// Z runs from the tail at -1.72 to the nose at 1.86, y is height and x is distance from the
    /// centre line. The side windows stop at z = -0.4 and -0.47, leaving a 0.07 pillar over the
    /// door's rear edge at -0.44; move the three together. The front window's y range of 0 to 2
    /// overshoots the 1.42 roof, so the greenhouse outline bounds the glass, not this shape.
    /// </summary>
    public static CarDesign Create() => new()
    {
        Kind = VehicleKind.Hatchback,
        Body = new()
        {
            Nose = 1.86f,
            Tail = -1.72f,
            HalfWidth = 0.79f,
            Taper = Curve.Smooth((-1.72f, 0.96f), (-1, 1), (0.9f, 1), (1.86f, 0.95f)),
            NoseShape = new(Radius: 0.13f, Bow: 0.05f),
            TailShape = new(Radius: 0.14f, Bow: 0.04f),
            Levels =
            [
                new(0, 0.06f, 0.1f, 0.08f), new(0.12f, 0.025f, 0.04f, 0.03f), new(0.36f, 0.005f), new(0.6f), new(0.8f, 0.006f,
                    0.004f, 0.006f),
                new(0.83f, 0.02f, 0.006f, 0.012f), new(0.96f, 0.034f, 0.016f, 0.03f), new(1, 0.062f, 0.05f, 0.05f),
            ],
            Bottom = CarDesign.Sill((-1.72f, 0.29f), (-1.2f, 0.2f), (1.2f, 0.2f), (1.86f, 0.25f)),
            Top = CarDesign.Deck(Curve.Smooth((-1.72f, 0.88f), (0.7f, 0.865f), (1.35f, 0.83f), (1.86f, 0.765f)), 0.79f,
                crown: 0.035f),
        },
        Greenhouse = new()
        {
            Foot = (0.84f, -1.66f),
            Head = (0.38f, -1.3f),
            HalfWidth = 0.72f,
            Height = 1.42f,
            Tumblehome = 0.11f,
            Dome = 0.026f,
            Taper = Curve.Linear((-1.66f, 0.96f), (-1, 1)),
            Windscreen = new(Radius: 0.06f, Bow: 0.1f),
            RearWindow = new(Radius: 0.11f, Bow: 0.04f),
            SideWindows = [Between(-0.4f, 0, 1, 2),
                Rounded(0.05f, new(-0.47f, 0.8f), new(-0.47f, 1.5f), new(-0.98f, 1.5f), new(-1.38f, 0.8f))],
        },
        Wheel = new(Width: 0.18f, RimShare: 0.62f, Ivory)
        {
            Spokes = 8, SpokeWidth = (0.26f, 0.42f), Hub = 0.52f, Lip = 0.76f, Cap = Bright,
        },
        Arch = new(Gap: 0.045f, Lip: new(0.05f, 0.016f), Palette.Plastic),
        Cabin = new()
        {
            Hips = new(-0.33f, 0.5f, -0.17f),
            EyeHeight = 1.17f,
            Dashboard = 0.56f,
            Back = -1.24f,
            RearSeat = -0.88f,
            Upholstery = Color.Hex(0x9A6B45),
            Accent = Paint.Satin(Palette.Cream),
        },
        Door = Rounded(0.07f, new(-0.44f, 0.27f), new(0.68f, 0.27f), new(0.68f, 1.2f), new(-0.44f, 1.2f)),
        Bonnet = Between(0.9f, -1, 2, 0.6f),
        BumperLine = (0.46f, 0.48f),
        Dress = Dress,
        Detail = Detail,
    };

    private static void Dress(Coachwork car)
    {
        // Starting at x = -1 carries the shape across the centre line, so its rounded edge does
        // not show in the middle of the grille.
        car.Vent(Front(Between(-1, 0.535f, 0.68f, 0.735f, radius: 0.04f)), Vector3.Back * 0.04f, new(4, 0.012f, Gunmetal),
            surround: Bright);
        car.RoundLamp(LampRole.Head, car.OnNose(0.54f, 0.635f), 0.082f, Bright);
        car.Lens(LampRole.TurnRight, Front(Between(0.5f, 0.475f, 0.66f, 0.512f)));
        car.Inlay(Rear(Between(-1, 0.56f, 0.7f, 0.73f)), Palette.Plastic);
        car.Lens(LampRole.Tail, Rear(Between(0.4f, 0.575f, 0.68f, 0.655f)));
        // The 0.01 gaps between the three lenses let the plastic panel show through as dividers.
        car.Lens(LampRole.TurnRight, Rear(Between(0.52f, 0.665f, 0.68f, 0.715f)));
        car.Lens(LampRole.Reverse, Rear(Between(0.4f, 0.665f, 0.51f, 0.715f)));
        car.BumperBar(y: 0.41f, until: 1.56f, new(0.075f, 0.1f), Palette.Plastic);
        car.BumperBar(y: 0.44f, until: -1.55f, new(0.07f, 0.1f), Palette.Plastic);
    }

    private static void Detail(Coachwork car)
    {
        car.Inlay(Side(Between(-0.8f, 0.49f, 0.8f, 0.535f)), Palette.Plastic, layer: 2);
        car.Vent(Front(Between(-1, 0.285f, 0.4f, 0.335f)), Vector3.Back * 0.04f);
        car.Score(Rear(Between(-1, 0.745f, 0.6f, 1)) & Behind(-1.6f));
        car.Score(Side(Between(-1.5f, 0.7f, -1.38f, 0.8f, radius: 0.03f)));
        car.Lens(LampRole.TurnRight, Side(Between(0.76f, 0.66f, 0.82f, 0.685f)));
        car.Mirror(z: 0.56f, new(0.14f, 0.09f), Palette.Plastic);
        car.Handle(car.Door, z: -0.3f, y: 0.79f, Bright);
        car.Badge(car.OnNose(0, 0.635f), 0.04f, Palette.Teal);
        car.Badge(car.OnTail(0, 0.81f), 0.025f, Palette.Teal);
        car.Tailpipe(new(-0.45f, 0.28f, -1.7f), 0.025f);
        // The foot starts at 1.39, below the 1.42 roof, so no gap shows under the aerial.
        car.Body.Single.Cylinder(new(0, 1.39f, 0.2f), new(0, 1.5f, 0), 0.005f, Seal, sides: 3);
        // The bumper bar stands 0.075 out from the nose, so its face is at 1.86 + 0.075 = 1.935,
        // the z used here; change them together.
        NumberPlate.AddTo(car.FrontBumper.Single, "HF 2047", new(0, 0.41f, 1.935f));
        NumberPlate.AddTo(car.Body.Single, "HF 2047", car.OnTail(0, 0.645f));
    }
}
