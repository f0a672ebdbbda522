/*
 * Parts a skin along the planes of a convex region, either in place or on a copy of the faces
 * concerned. Each face passes a cheap test, then a trial that picks the planes worth using, and
 * only then is it split for real. One knife serves a whole cut, because its record of parted edges
 * is what keeps neighbours sharing points. Healing at the end applies that record to all faces, so
 * it must follow the last split.
 */
namespace Forecourt.Content;

internal sealed partial class Skin
{
    /// <summary>What lies within the region, leaving this skin whole.</summary>
    public Skin Trace(SkinRegion region) => new Skin(faces.FindAll(face => MayReach(face, region))).Cut(region);

    /// <summary>Takes out what lies within the region and returns it.</summary>
    public Skin Cut(SkinRegion region)
    {
        var (knife, inside, outside) = (new Knife(), new List<SkinFace>(), new List<SkinFace>());
        foreach (var face in faces)
        {
            // A face that fails either test stays whole, though healing may still add points to
            // its edges.
            if (!MayReach(face, region) || PlanesAcross(face, region) is not { } planes)
            {
                outside.Add(face);
                continue;
            }

            var rest = face;
            foreach (var plane in planes)
            {
                if (rest is null)
                    break;
                // What lies beyond one plane is finished; only the part within goes on to the
                // next, so the offcuts never overlap.
                var (kept, offcut) = knife.Split(rest, plane);
                rest = kept;
                if (offcut is not null)
                    outside.Add(offcut);
            }

            if (rest is not null)
                inside.Add(rest);
        }

        // A late split may part an edge of a face already filed, so healing waits until here.
        faces = outside.ConvertAll(knife.Healed);
        return new(inside.ConvertAll(knife.Healed));
    }

    /// <summary>
    /// Rejects a face when no point lies deeper than the tolerance behind some plane, so mere
    /// contact doesn't count. Passing isn't proof: a face can slip by a corner of the region, which
    /// the trial then finds out.
    /// </summary>
    private static bool MayReach(SkinFace face, SkinRegion region)
    {
        if ((face.Zone & region.Zones) == 0)
            return false;
        foreach (var plane in region.Planes)
        {
            var deepest = float.MaxValue;
            foreach (var point in face.Points)
                deepest = MathF.Min(deepest, Plane.DotCoordinate(plane, point.Position));
            if (deepest > -Tolerance)
                return false;
        }

        return true;
    }

    /// <summary>
    /// The planes that bound the face's share of the region, or null when it has none. The rest would only shred it.
    /// </summary>
    private static Plane[]? PlanesAcross(SkinFace face, SkinRegion region)
    {
        // A knife of its own, so that trial crossings never reach the real record.
        var trial = new Knife();
        foreach (var plane in region.Planes)
        {
            if (trial.Split(face, plane).Inside is not { } rest)
                return null;
            face = rest;
        }

        // By now the face is only its share of the region. A plane bounds it if two or more
        // points, an edge's worth, lie on it; the wider margin allows for rounding in the
        // crossings.
        return Array.FindAll(
            region.Planes, plane => face.Points.Count(point => Plane.DotCoordinate(plane, point.Position) > -Tolerance * 4) > 1);
    }

    /// <summary>Splits faces, and remembers where it parted each edge so that the face across that edge can follow.</summary>
    private sealed class Knife
    {
        private readonly Dictionary<(SkinPoint, SkinPoint), SkinPoint> parted = [];

        public (SkinFace? Inside, SkinFace? Outside) Split(SkinFace face, Plane plane)
        {
            // Takes up points a neighbour has already put on these edges, instead of making second
            // ones there.
            face = Healed(face);
            var (lowest, highest) = (0f, 0f);
            foreach (var point in face.Points)
                (lowest, highest) = (MathF.Min(lowest, Height(point)), MathF.Max(highest, Height(point)));
            // Heights within the tolerance count as zero, so a face lying in the plane goes inside
            // whole.
            if (highest == 0 || lowest == 0)
                return highest == 0 ? (face, null) : (null, face);

            var (inside, outside) = (new List<SkinPoint>(), new List<SkinPoint>());
            for (var i = 0; i < face.Points.Length; i++)
            {
                var (from, to) = (face.Points[i], face.After(i));
                var (start, end) = (Height(from), Height(to));
                if (start <= 0)
                    inside.Add(from);
                if (start >= 0)
                    outside.Add(from);
                if (start * end >= 0)
                    continue;
                // Heights of -1 and 3 give -1 / -4, a quarter of the way along.
                var share = start / (start - end);
                var crossing =
                    new SkinPoint(Vector3.Lerp(from.Position, to.Position, share), Vector3.Lerp(from.Normal, to.Normal, share));
                // Stored both ways round, since the neighbour runs along the edge in the opposite
                // direction.
                parted[(from, to)] = parted[(to, from)] = crossing;
                inside.Add(crossing);
                outside.Add(crossing);
            }

            return (face with { Points = [.. inside] }, face with { Points = [.. outside] });

            float Height(SkinPoint point) =>
                Plane.DotCoordinate(plane, point.Position) is var height && MathF.Abs(height) > Tolerance ? height : 0;
        }

        public SkinFace Healed(SkinFace face)
        {
            for (var i = 0; parted.Count > 0 && i < face.Points.Length; i++)
            {
                // Repeats at the same index because the shortened first half may itself have been
                // parted; the second half gets its turn as the index moves on.
                while (parted.TryGetValue((face.Points[i], face.After(i)), out var between))
                    face = face with { Points = [.. face.Points.AsSpan(..(i + 1)), between, .. face.Points.AsSpan((i + 1)..)] };
            }

            return face;
        }
    }
}
