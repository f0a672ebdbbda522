/*
 * Models what the head joint carries: neck, skull, face, hair and headwear. Head runs these steps
 * in turn, and the coarse figure stops before the face. Skin, hair and the fitted headgear are
 * placed through OnSkull, in degrees round from the nose and down from the crown, so a change
 * there moves them together. Shell wraps the skull down to a line, Patch covers a window of it,
 * and small differences in swell decide which layer lies outside another.
 */
namespace Forecourt.Content;

internal sealed partial class FigureMesh
{
    private static readonly Vector3 Skull = new(0, 0.135f, 0.008f);
    private static readonly Vector3 SkullRadii = new(0.092f, 0.118f, 0.104f);
    private static readonly Color Ink = Color.Hex(0x241C18);

    private void Head()
    {
        // The skull's lowest point is at 0.135 - 0.118 = 0.017, so the neck's upper end at 0.07 is
        // hidden inside it.
        mesh.Cylinder(new(0, -0.04f, -0.004f), new(0, 0.07f, 0), 0.046f * Limb, look.Skin.Shaded(0.92f), LimbSides, capped: false);
        Shell(swell: 0, _ => 180, look.Skin, bands: fine ? 9 : 4);
        Hair();
        Hat();
        if (!fine)
            return;

        mesh.Mirrored(HalfOfFace);
        mesh.Ellipsoid(OnSkull(0, 103, -0.002f), new(0.0145f, 0.022f, 0.019f), look.Skin.Shaded(0.97f), sides: 6);
        var lips = Color.Lerp(look.Skin, Color.Hex(0x8C3434), look.IsWoman ? 0.75f : 0.55f);
        // The beard swells 0.006 from the skull, so the mouth has to stand 0.007 out or the beard
        // would bury it.
        var proud = look.HasBeard ? 0.007f : 0;
        mesh.Tube(
            [OnSkull(-20, 121, proud), OnSkull(-10, 124.5f, proud), OnSkull(10, 124.5f, proud), OnSkull(20, 121, proud)],
            along => 0.002f + 0.003f * MathF.Sin(along * MathF.PI), lips, sides: 4);
        if (look.HasBeard)
            Patch(new(-88, 88), azimuth => new(116 - 22 * Maths.SmoothStep(40, 88, MathF.Abs(azimuth)), 172),
                swell: 0.006f, look.Hair);
    }

    private void HalfOfFace()
    {
        const float eye = 23, eyeLine = 90;
        using (mesh.At(OnSkull(eye, eyeLine, -0.002f), turn: new(0, 18, 0)))
        {
            mesh.Ellipsoid(default, new(0.0175f, 0.0135f, 0.006f), Palette.Chalk, sides: 8);
            // Its front is at 0.0035 + 0.004 = 0.0075, beyond the white's 0.006, so the dark
            // shows.
            mesh.Ellipsoid(new(-0.002f, 0.001f, 0.0035f), new(0.0098f, 0.0112f, 0.004f), Ink, sides: 8);
            if (look.HasGlasses)
                mesh.Torus(new(0, 0, 0.012f), Vector3.Forward, 0.027f, 0.003f, Ink, sides: 10, tubeSides: 3);
        }

        mesh.Tube([OnSkull(11, 77.5f), OnSkull(24, 75), OnSkull(37, 78)],
            look.IsWoman ? 0.0032f : 0.0048f, look.Hair.Shaded(0.75f), sides: 4);
        mesh.Ellipsoid(OnSkull(92, 96), new(0.011f, 0.025f, 0.017f), look.Skin.Shaded(0.95f), sides: 6);
        if (!look.HasGlasses)
            return;
        mesh.Tube([OnSkull(40, 88, 0.011f), OnSkull(62, 87, 0.006f), OnSkull(92, 86, 0.005f)], 0.003f, Ink, sides: 3);
        // Half of the bridge: it starts at azimuth 0, where its mirror image meets it.
        mesh.Tube([OnSkull(0, 87, 0.01f), OnSkull(9, 88, 0.012f)], 0.003f, Ink, sides: 3);
    }

    private void Hair()
    {
        if (look.Headwear == Headwear.Helmet)
            return;
        if (look.HairStyle == HairStyle.Balding)
        {
            // Goes round by the back of the head and leaves the forehead and crown bare. Azimuth
            // 288 counts as 72 from the nose, so both ends get the same line.
            Patch(new(72, 288), azimuth => new(66, Hairline(azimuth, 0, 92, 128)), swell: 0.007f, look.Hair);
            return;
        }

        var isLong = look.HairStyle is HairStyle.Bob or HairStyle.Long;
        // Under headwear the hair has to lie flatter than the cap's 0.016, or it would show
        // through.
        var swell = look.Headwear != Headwear.None ? 0.006f : look.HairStyle == HairStyle.Curly ? 0.026f : 0.013f;
        Shell(swell, azimuth => isLong ? Hairline(azimuth, 60, 128, 135) : Hairline(azimuth, 58, 88, 128),
            look.Hair, bands: fine ? 6 : 3);
        switch (look.HairStyle)
        {
            case HairStyle.Quiff when look.Headwear == Headwear.None:
                mesh.Ellipsoid(OnSkull(8, 40, 0.002f), new(0.062f, 0.034f, 0.05f), look.Hair, LimbSides);
                break;
            case HairStyle.Bun:
                mesh.Sphere(OnSkull(180, 48, 0.032f), 0.046f, look.Hair, LimbSides);
                break;
            case HairStyle.Bob or HairStyle.Long:
                var length = look.HairStyle == HairStyle.Long ? 0.16f : 0.085f;
                // Hangs behind the skull. Its bottom is at 0.145 - 1.5 * length above the head
                // joint: -0.095 for long hair and 0.0175 for a bob.
                mesh.Ellipsoid(
                    Skull + new Vector3(0, 0.02f - length / 2, -0.045f), new(0.104f, length + 0.01f, 0.078f), look.Hair, Sides);
                break;
        }
    }

    private void Hat()
    {
        var paint = look.HeadwearColor;
        switch (look.Headwear)
        {
            case Headwear.Cap:
                Shell(swell: 0.016f, azimuth => Hairline(azimuth, 66, 74, 84), paint, bands: fine ? 5 : 2);
                using (mesh.At(OnSkull(0, 66, 0.022f), turn: new(10, 0, 0)))
                    mesh.Ellipsoid(default, new(0.078f, 0.008f, 0.072f), paint.Shaded(0.85f), LimbSides);
                break;
            case Headwear.Hat:
                using (mesh.At(Skull + new Vector3(0, 0.052f, -0.004f), turn: new(-7, 0, 0), scale: new(0.94f, 1, 1.05f)))
                {
                    mesh.Lathe(
                        [new(0, 0), new(0.17f, 0), new(0.105f, 0.012f), new(0.102f, 0.038f), new(0.088f, 0.09f), new(0, 0.096f)],
                        band => band == 2 ? Palette.DarkWood : paint, Sides);
                }

                break;
            case Headwear.Helmet:
                Shell(swell: 0.03f, azimuth => Hairline(azimuth, 68, 132, 126), Paint.Glossy(paint), bands: fine ? 7 : 3);
                // The visor stands 0.003 outside the helmet and starts at 64 degrees, so it
                // overlaps the helmet's front edge at 68.
                Patch(new(-62, 62), _ => new(64, 100), swell: 0.033f, Paint.Glossy(Color.Hex(0x1E2833)));
                break;
        }
    }

    /// <summary>How far down from the crown something reaches, in degrees, at the forehead, the ears and the nape.</summary>
    private static float Hairline(float azimuth, float front, float side, float back)
    {
        var round = MathF.Abs(Maths.DeltaAngle(0, azimuth));
        // Both branches give the side value at 90 degrees, so the line has no step where they
        // meet.
        return round < 90
            ? Maths.Lerp(front, side, Maths.SmoothStep(38, 76, round))
            : Maths.Lerp(side, back, Maths.SmoothStep(95, 140, round));
    }

    /// <summary>Covers the skull from the crown down to a line, where it tucks in to the skin.</summary>
    private void Shell(float swell, Func<float, float> lowestAt, Paint paint, int bands)
    {
        var sides = fine ? 16 : 6;
        // A swollen shell gets one more ring when fine, 3 degrees past the line and 0.004 below
        // the skin, to close the edge. With 6 bands, rings 0 to 6 go from crown to line and ring 7
        // tucks in. Ring 0 has all its points at the crown, so it leaves no hole there.
        var rings = Enumerable.Range(0, bands + (swell > 0 && fine ? 2 : 1)).Select(band => Enumerable.Range(0, sides).Select(point =>
        {
            var azimuth = point * 360f / sides;
            return band > bands
                ? OnSkull(azimuth, lowestAt(azimuth) + 3, -0.004f)
                : OnSkull(azimuth, lowestAt(azimuth) * band / bands, swell);
        }).ToArray());
        mesh.Loft([.. rings], paint, new() { Capped = false, CreaseAngle = 100 });
    }

    /// <summary>Covers the skull between two azimuths, and at each of them between two angles from the crown.</summary>
    private void Patch(Vector2 azimuths, Func<float, Vector2> spanAt, float swell, Paint paint)
    {
        var (columns, rows) = fine ? (10, 4) : (4, 2);
        // Ten columns need eleven strips to reach both azimuths. The loft stays open, since the
        // last strip must not be joined to the first.
        var strips = Enumerable.Range(0, columns + 1).Select(column => float.Lerp(azimuths.X, azimuths.Y, (float)column / columns))
            .Select(azimuth => Enumerable.Range(0, rows + 1)
                .Select(row => OnSkull(azimuth, float.Lerp(spanAt(azimuth).X, spanAt(azimuth).Y, (float)row / rows), swell))
                    .ToArray());
        mesh.Loft([.. strips], paint, new() { Closed = false, CreaseAngle = 100 });
    }

    /// <param name="azimuth">Degrees to the right of the nose.</param>
    /// <param name="polar">Degrees down from the crown.</param>
    private static Vector3 OnSkull(float azimuth, float polar, float swell = 0)
    {
        // Azimuth 0 with polar 90 gives +z, the face; azimuth 90 turns that to +x, and polar 0 is
        // straight up.
        var unit = new Vector3(Maths.Sin(azimuth) * Maths.Sin(polar), Maths.Cos(polar), Maths.Cos(azimuth) * Maths.Sin(polar));
        var point = unit * (SkullRadii + new Vector3(swell));

        // Below the ears the head is drawn forward into a jaw.
        var jaw = Maths.SmoothStep(100, 170, polar);
        return Skull + point + new Vector3(0, 0, jaw * 0.03f);
    }
}
