/*
 * Builds the engine and what feeds, cools and silences it, all on Frame. Crankcase takes its place
 * from Stance.Engine, while the other methods work from points that the caller gives, so the
 * caller must line them up with the cases. FinnedCylinder and Radiator draw in a tilted mesh frame
 * that lasts until its using block ends. Silencer also adds to the shared pipeEnds list, once for
 * each call.
 */
using static Forecourt.Content.BikePaints;

namespace Forecourt.Content;

internal abstract partial class BikeDesign
{
    /// <summary>Crankcase and gearbox round the stance's engine point, with the clutch and generator covers.</summary>
    protected void Crankcase(float width, float length, Paint cases, Paint covers)
    {
        var (at, half) = (Stance.Engine, length / 2);
        // Points are (z, y) from the engine point, going round from the front. The length must be
        // more than 13, or the two bottom corners pass each other: at 13 both lie at 0.5.
        Vector2[] side = [new(half, 4), new(half - 5, 10), new(-half + 3, 10), new(-half, 5), new(-half, -6),
            new(-half + 7, -12), new(half - 6, -12), new(half, -6)];
        Frame.Plate(0, width, cases, [.. side.Select(point => point + new Vector2(at.Z, at.Y))], bevel: 2);
        // Covers start 0.5 inside the case wall so that no gap shows. The small one starts 0.5
        // inside the face of the first: with a width of 30, the first spans 14.5 to 18.5 and the
        // second 18 to 19.1.
        Frame.Cover(at + new Vector3(width / 2 - 0.5f, -0.5f, -half * 0.25f), radius: 9, depth: 4, covers);
        Frame.Cover(at + new Vector3(width / 2 + 3, -0.5f, -half * 0.25f), radius: 3.2f, depth: 1.1f, cases);
        Frame.Cover(at + new Vector3(width / 2 - 0.5f, -1.5f, half * 0.52f), radius: 5, depth: 2.6f, covers);
        // A negative depth makes the cover stand out to the left.
        Frame.Cover(at + new Vector3(0.5f - width / 2, -1, half * 0.35f), radius: 8, depth: -4, covers);
        Frame.Box(at + new Vector3(-width / 2, 1, -half * 0.58f), new(4, 11, half * 0.7f), Plastic, bevel: 1.2f);
    }

    /// <summary>An air-cooled barrel and head.</summary>
    /// <param name="size">Width, height and length.</param>
    /// <param name="tilt">Positive leans it forward.</param>
    protected void FinnedCylinder(Vector3 foot, Vector3 size, float tilt, int fins, Paint edges, Paint rockerCover)
    {
        using (Frame.Mesh.At(foot, turn: new(tilt, 0, 0)))
        {
            if (!IsFine)
            {
                Frame.Box(new(0, size.Y / 2, 0), size, Gunmetal);
                return;
            }

            var plan = Outlines.RoundedRectangle(new(size.X, size.Z), radius: size.Z * 0.26f, stepsPerCorner: 1);
            var pitch = size.Y / fins;
            List<Vector3[]> rings = [];
            for (var fin = 0; fin < fins; fin++)
            {
                // Fins grow from 0.86 of full size at the foot to full size halfway up. With 8
                // fins, fin 0 has 0.86, fin 2 has 0.93, and fin 4 and above have 1.
                var (y, reach) = (fin * pitch, float.Lerp(0.86f, 1, Maths.Clamp01(fin * 2f / fins)));
                // Three rings make a fin: a narrow root, then the two sides of its rim. Band 1 of
                // each three is therefore the outer edge, which the Loft call paints with edges;
                // changing the number of rings breaks that rule.
                rings.AddRange(Ring(y, reach * 0.76f), Ring(y + pitch * 0.55f, reach), Ring(y + pitch * 0.95f, reach));
            }

            Frame.Mesh.Loft(rings, (band, _) => band % 3 == 1 ? edges : Plastic, new() { CreaseAngle = 50 });
            // The cover starts 0.9 below the top of the barrel, so it closes over the last fin.
            Frame.Box(new(0, size.Y + 1.6f, 0), new(size.X * 0.84f, 5, size.Z * 0.8f), rockerCover, bevel: 1.8f);

            Vector3[] Ring(float y, float scale) => [.. plan.Select(point => new Vector3(point.X * scale, y, point.Y * scale))];
        }
    }

    protected void Carburettor(Vector3 port, Vector3 airBox)
    {
        var middle = Vector3.Lerp(port, airBox, 0.5f);
        Frame.Rod(port, airBox, 2.3f, Rubber);
        // The body stands upright even when the hose through its middle slopes.
        Frame.Rod(middle + Vector3.Down * 5, middle + Vector3.Up * 6, 2.8f, Alloy);
    }

    protected void Radiator(Vector3 center, Vector2 size, float pitch)
    {
        using (Frame.Mesh.At(center, turn: new(pitch, 0, 0)))
        {
            Frame.Box(default, new(size, 4), Soot);
            Frame.Pair(() => Frame.Box(new(size.X / 2, 0, 0), new(2, size.Y + 1, 5), Gunmetal));
            // Slats lie 0.1 ahead of the core's front face, which is at z = 2. A height of 20
            // gives 8 of them, from -8 to 9.5.
            for (var y = 2 - size.Y / 2; IsFine && y < size.Y / 2; y += 2.5f)
                Frame.Mesh.Panel(new(0, y, 2.1f), new(size.X, 0.8f), Vector3.Forward, Gunmetal);
        }
    }

    /// <summary>A can that swells from its inlet and ends in a sooty outlet.</summary>
    /// <param name="taper">The share of its length over which it swells.</param>
    protected void Silencer(Vector3 inlet, Vector3 outlet, float radius, Paint can, Paint cap, float taper = 0.2f)
    {
        var bore = radius * 0.55f;
        Vector2[] profile =
            [new(2, 0), new(radius, taper), new(radius, 0.91f), new(radius * 0.74f, 1), new(bore, 1), new(0, 0.94f)];
        // The last band runs back in from the rim to 0.94 of the length, which makes the outlet
        // look hollow. The taper must stay below 0.91, where the straight part of the can ends.
        Frame.Turned(inlet, outlet, profile, [can, can, cap, cap, Soot]);
        // Recorded on coarse models too. Inlet and outlet must differ, or there is no direction to
        // normalize.
        pipeEnds.Add(new(outlet, (outlet - inlet).Normalized));
    }
}
