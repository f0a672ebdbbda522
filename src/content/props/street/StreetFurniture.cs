/*
 * Puts together the small fixtures of a street from posts, boxes and discs round the frame's
 * origin, with the front towards negative z where a piece has one. The fixtures add a simple
 * obstacle, and mostly a contact shade, beside their visible shapes; Bunting, which hangs between
 * two given points, adds neither. Methods keep no state between calls, and Planter relies on
 * Blossoms for its flowers. Layers that share a face are set a few millimetres apart, because
 * surfaces in the same plane would flicker.
 */
namespace Forecourt.Content;

public static class StreetFurniture
{
    /// <summary>The height of a bench's or a chair's seat.</summary>
    public const float SeatHeight = 0.46f;

    private static readonly Paint Iron = Paint.Satin(Color.Hex(0x2B403C));

    /// <summary>
    /// In metres. A pool of light round the lamp's foot with the night between the pools, so that the pavement and hedges
    /// a few lamps along are not lit as by day.
    /// </summary>
    private const float LampReach = 9.5f, PoolRadius = 4.5f;

    /// <summary>A cast post with a lantern, and after dark its light.</summary>
    public static void StreetLamp(this Scenery scenery)
    {
        const float lantern = 3.9f;
        // The glass runs from 3.9 to 4.38 m and the cap starts at 4.36 m, so that they overlap by
        // 2 cm and leave no slit.
        scenery.Body.Post(default, lantern, 0.07f, Iron, sides: 5, topRadius: 0.045f)
            .Post(new(0, lantern, 0), 0.48f, 0.13f, new Paint(Color.Hex(0xFFEBC0)).Glowing(), sides: 6, topRadius: 0.24f)
            .Post(new(0, lantern + 0.46f, 0), 0.22f, 0.32f, Iron, sides: 6, topRadius: 0.02f);
        // Foot, collar and finial, with a disc that closes the cap from below. The collar widens
        // to 0.15 m, just more than the foot of the glass.
        scenery.Detail.Post(default, 0.8f, 0.14f, Iron, topRadius: 0.1f).Post(new(0, 0.8f, 0), 0.15f, 0.1f, Iron, topRadius: 0.05f)
            .Post(new(0, lantern - 0.16f, 0), 0.18f, 0.04f, Iron, topRadius: 0.15f)
            .Disc(new(0, lantern + 0.46f, 0), 0.32f, Vector3.Down, Iron, sides: 6)
            .Bead(new(0, lantern + 0.72f, 0), new(0.05f, 0.09f, 0.05f), Iron);
        // The light hangs half a metre in front of the post rather than inside it.
        scenery.Obstacle(0.2f, lantern, 0.2f).ContactShade(radius: 0.45f)
            .NightLamp(new(0, lantern, -0.5f), range: LampReach, intensity: 0.8f);
        // Lifted 2 cm so that it does not share a plane with the pavement. The colour falls to
        // black at the rim, which leaves no hard edge.
        scenery.NightLight.Disc(new(0, 0.02f, -0.8f), PoolRadius, Vector3.Up, Palette.LampLight.Shaded(0.3f), sides: 12, rim: Color.Black);
        // Upright discs in two crossing planes, facing four ways, so that the glow round the
        // lantern shows from whichever side one looks.
        foreach (var facing in (ReadOnlySpan<Vector3>)[Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward])
            scenery.NightLight.Disc(
                new(0, lantern + 0.22f, 0), 0.85f, facing, Palette.LampLight.Shaded(0.36f), sides: 10, rim: Color.Black);
    }

    public static void Bench(this Scenery scenery)
    {
        const float length = 1.8f;
        var mesh = scenery.Detail;
        // Slats are 13 cm deep and 15 cm apart, which leaves gaps of 2 cm. Their tops lie exactly
        // at SeatHeight.
        for (var slat = 0; slat < 3; slat++)
            mesh.Box(new(0, SeatHeight - 0.02f, slat * 0.15f - 0.15f), new(length, 0.04f, 0.13f), Palette.Wood);
        // The upper slat sits 2 cm further back, so the backrest seems to lean.
        for (var slat = 0; slat < 2; slat++)
            mesh.Box(new(0, 0.65f + slat * 0.17f, 0.24f + slat * 0.02f), new(length, 0.13f, 0.04f), Palette.Wood);
        // Legs and armrest are given for one end; mirroring makes the other.
        mesh.Mirrored(() => mesh.Box(new(0.8f, 0.45f, 0.3f), new(0.06f, 0.9f, 0.05f), Iron)
            .Box(new(0.8f, 0.32f, -0.2f), new(0.06f, 0.64f, 0.05f), Iron)
            .Box(new(0.8f, 0.65f, 0.03f), new(0.07f, 0.04f, 0.55f), Iron));
        scenery.Obstacle(length, SeatHeight, 0.55f).ContactShade(radius: 1);
    }

    public static void LitterBin(this Scenery scenery)
    {
        // The bin widens upwards and is about 0.26 m in radius at the amber band, so the band's
        // 0.27 m stands out by roughly a centimetre.
        scenery.Detail.Post(default, 0.8f, 0.22f, Iron, sides: 8, topRadius: 0.27f)
            .Post(new(0, 0.6f, 0), 0.06f, 0.27f, Palette.Amber, sides: 8)
            .Post(new(0, 0.8f, 0), 0.1f, 0.27f, Iron, sides: 8, topRadius: 0.17f)
            .Disc(new(0, 0.88f, 0), 0.2f, Vector3.Up, Color.Black, sides: 8);
        scenery.Obstacle(0.45f, 0.9f, 0.45f).ContactShade(radius: 0.55f);
    }

    /// <summary>A wooden trough of flowers.</summary>
    public static void Planter(this Scenery scenery, Color flowers, float length = 1.4f)
    {
        scenery.Detail.Box(new(0, 0.22f, 0), new(length, 0.44f, 0.5f), Palette.Wood)
            .Box(new(0, 0.44f, 0), new(length + 0.08f, 0.06f, 0.58f), Palette.DarkWood);
        scenery.Obstacle(length, 0.5f, 0.5f).ContactShade(new Rect(-length / 2, -0.25f, length, 0.5f), spread: 0.25f);
        // The rim's top is at 0.47 m, so the flowers' ground lies 1 cm above it. The patch is 0.4
        // m deep, one row, and stays inside the trough.
        using (scenery.At(0, 0.48f, 0))
            scenery.Blossoms(new(length, 0.4f), flowers);
    }

    public static void Bollard(this Scenery scenery)
    {
        // The knob's centre is 3 cm above the post's end, which it covers.
        scenery.Detail.Post(default, 0.8f, 0.09f, Iron, topRadius: 0.065f).Lump(new(0, 0.83f, 0), new(0.09f), Iron);
        scenery.Obstacle(0.16f, 0.9f, 0.16f);
    }

    /// <summary>A chalk board that stands on the pavement, written on both sides.</summary>
    public static void SandwichBoard(this Scenery scenery, string text)
    {
        for (var side = 0; side < 2; side++)
        {
            using var turned = scenery.At(0, 0, 0, yaw: side * 180);
            // The lean comes after the half turn, so both boards tip inwards. Hinged at the foot,
            // 24 cm out, a board of 1.05 m moves in by about 22 cm at 12 degrees, and the two tops
            // nearly touch.
            using var leaning = scenery.Detail.At(new(0, 0, -0.24f), turn: new(12, 0, 0));
            scenery.Detail.Block(new(-0.33f, 0, 0), new(0.33f, 1.05f, 0.035f), Palette.Wood)
                .Front(Walls.Opening(0, 0.2f, 0.54f, 0.79f), -0.004f, Palette.Charcoal);
            scenery.Lettering(text, new(0, 0.6f, -0.012f), new(0.46f, 0.11f), Palette.Chalk);
        }

        scenery.Obstacle(0.66f, 1, 0.45f).ContactShade(radius: 0.6f);
    }

    public static void PostBox(this Scenery scenery)
    {
        var enamel = Paint.Satin(Palette.Yellow);
        // The box starts at 0.69 m, so the post reaches 1 cm into it. Its front is at -0.18, with
        // the slot at -0.185 and the lettering at -0.19; a change of depth must move all three.
        scenery.Detail.Post(default, 0.7f, 0.06f, Iron).Box(new(0, 1, 0), new(0.5f, 0.62f, 0.36f), enamel, bevel: 0.06f)
            .Front(Walls.Opening(0, 1.13f, 0.3f, 0.04f), -0.185f, Palette.Charcoal);
        scenery.Lettering("POST", new(0, 0.95f, -0.19f), new(0.34f, 0.09f), Palette.Navy).Obstacle(0.5f, 1.3f, 0.36f)
            .ContactShade(radius: 0.4f);
    }

    /// <summary>A round table under a parasol, with a chair on either side along x.</summary>
    public static void CafeTable(this Scenery scenery, Color parasol)
    {
        const int gores = 8;
        var mesh = scenery.Detail;
        mesh.Post(default, 2.4f, 0.025f, Palette.Chalk, sides: 4).Cylinder(new(0, 0.71f, 0), new(0, 0.75f, 0), 0.42f, Palette.Chalk);
        // One chair, mirrored across the table. The tall legs at x = 1 also carry the backrest,
        // and the short ones end inside the seat.
        mesh.Mirrored(() => mesh.Box(new(0.8f, SeatHeight - 0.02f, 0), new(0.4f, 0.04f, 0.4f), Palette.Wood)
            .Box(new(1, 0.74f, 0), new(0.03f, 0.22f, 0.4f), Palette.Wood)
            .Post(new(1, 0, 0.18f), 0.8f, 0.018f, Iron, sides: 3).Post(new(1, 0, -0.18f), 0.8f, 0.018f, Iron, sides: 3)
            .Post(new(0.63f, 0, 0.18f), 0.43f, 0.018f, Iron, sides: 3).Post(new(0.63f, 0, -0.18f), 0.43f, 0.018f, Iron, sides: 3));
        // Eight steps give nine points, the last back at the start, so rim[i + 1] is there for the
        // last gore too. An even number keeps the two colours alternating all the way round.
        var rim = Outlines.Arc(default, radius: 1.35f, from: 0, to: 360, gores);
        for (var i = 0; i < gores; i++)
        {
            ReadOnlySpan<Vector3> gore = [new(0, 2.55f, 0), new(rim[i].X, 2.1f, rim[i].Y), new(rim[i + 1].X, 2.1f, rim[i + 1].Y)];
            var cloth = i % 2 == 0 ? parasol : Palette.Chalk;
            // Drawn once for each side, as the cloth has no thickness and is seen from below as
            // well.
            scenery.Body.Face(gore, Vector3.Up, cloth).Face(gore, Vector3.Down, cloth);
        }

        // The first obstacle is the table; the second, 2 m long and as high as a seat, takes in
        // both chairs.
        scenery.Obstacle(0.8f, 0.75f, 0.8f).Obstacle(2, SeatHeight, 0.4f).ContactShade(radius: 0.9f);
    }

    /// <summary>A sagging string of pennants.</summary>
    public static void Bunting(this Scenery scenery, Vector3 from, Vector3 to)
    {
        Color[] colors = [Palette.Red, Palette.Chalk, Palette.Teal, Palette.Yellow, Palette.Navy];
        var length = Vector3.Distance(from, to);
        // A 6 m string has 10 flags. Below 0.55 m there are none, and the loop is skipped before
        // Hung could divide by zero.
        var (flags, across) = ((int)(length / 0.55f), Vector3.Cross(to - from, Vector3.Up));
        for (var i = 0; i < flags; i++)
        {
            var (start, end, cord) = (Hung(i), Hung(i + 1), Vector3.Up * 0.02f);
            foreach (var facing in (ReadOnlySpan<Vector3>)[across, -across])
            {
                // The cord is a 2 cm strip from one hanging point to the next. A pennant takes the
                // middle 70% of that step, so neighbours do not touch, and its corners follow the
                // same curve.
                scenery.Detail.Face([start, end, end + cord, start + cord], facing, Palette.Charcoal)
                    .Face(
                        [Hung(i + 0.15f), Hung(i + 0.85f), Hung(i + 0.5f) + Vector3.Down * 0.42f], facing, colors[i % colors.Length]);
            }
        }

        // The sag is a parabola that is zero at both ends and deepest halfway, at 0.055 of the
        // length: 33 cm for 6 m. Fractions of a flag are allowed.
        Vector3 Hung(float flag) =>
            Vector3.Lerp(from, to, flag / flags) + Vector3.Down * (length * 0.22f * flag / flags * (1 - flag / flags));
    }
}
