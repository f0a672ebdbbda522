namespace Forecourt.Content;

internal sealed partial class BikePart
{
    /// <summary>A closed, flowing body through the stations: a tank, a seat or a tail.</summary>
    /// <param name="x">Where its middle is; off the centre line it is drawn on both sides.</param>
    public BikeSkin Pod(PodSection section, Paint paint, PodStation[] stations, float x = 0)
    {
        var half = section.Half;
        if (!isFine)
        {
            half = [half[0], half[half.Length / 3], half[half.Length * 2 / 3], half[^1]];
            stations = [.. stations.Where((_, i) => i % 2 == 0 || i == stations.Length - 1 || stations.Length < 5)];
        }

        Vector2[] outline = [.. half, .. half[1..^1].Reverse().Select(point => point with { X = -point.X })];
        Vector3[][] rings =
            [.. stations.Select(station => outline.Select(point => station.At(point) + new Vector3(x, 0, 0)).ToArray())];
        var options = new LoftOptions { CreaseAngle = isFine ? section.CreaseAngle : 80 };
        return Skin(Flowing(rings), paint, options, isPaired: x != 0);
    }

    /// <summary>
    /// A thin panel through a grid of points on the right side, lined on its back. Where every row starts on the centre line
    /// it runs on smoothly across it; otherwise it is drawn on both sides.
    /// </summary>
    /// <param name="facing">The way its painted side looks.</param>
    /// <param name="isCreased">Keeps the folds between the rows, for sharp-edged bodywork.</param>
    /// <param name="edging">A bead along the rows' outer ends.</param>
    public BikeSkin Shell(
        Paint paint, Vector3 facing, Vector3[][] rows, bool isCreased = false, Paint? lining = null, Paint? edging = null)
    {
        var isPaired = rows.Any(row => row[0].X != 0);
        if (!isFine)
            rows = [.. rows.Select(row => row.Where((_, i) => i % 2 == 0 || i == row.Length - 1).ToArray())];
        if (!isPaired)
            rows = [.. rows.Select(row => (Vector3[])[.. row[1..].Reverse().Select(point => point with { X = -point.X }), .. row])];
        if (isFine && (isPaired || !isCreased))
            rows = [.. rows.Select(row => Outlines.Spline(row, stepsPerSpan: 2))];
        if (!isCreased)
            rows = Flowing(rows);

        var options = new LoftOptions { Closed = false, Facing = facing, CreaseAngle = isCreased ? 32 : 70 };
        var skin = Skin(rows, paint, options, isPaired);
        if (paint != BikePaints.Windscreen && (isFine || lining is not null))
            Skin(rows, lining ?? BikePaints.Plastic, options with { Inward = true }, isPaired);
        if (edging is { } bead && isFine)
            Pair(() => Mesh.Tube([.. rows.Select(row => row[^1])], radius: 0.75f, bead, sides: 4));
        return skin;
    }

    /// <summary>A mudguard round an axle. Angles run from straight ahead over the top; its ends are drawn in.</summary>
    /// <param name="skirt">How far its sides come down towards the axle.</param>
    public BikeSkin Mudguard(Vector3 axle, float radius, float from, float to, float width, float skirt, Paint paint)
    {
        var steps = (int)MathF.Ceiling((to - from) / (isFine ? 14 : 40));
        Vector2[] crown = isFine
            ? [new(-1, 1), new(-0.92f, 0.42f), new(-0.55f, 0.1f), new(0, 0), new(0.55f, 0.1f), new(0.92f, 0.42f), new(1, 1)]
            : [new(-1, 1), new(0, 0), new(1, 1)];
        Vector3[][] rows = [.. Enumerable.Range(0, steps + 1).Select(step => crown.Select(point => Place(step, point)).ToArray())];
        var options = new LoftOptions { Closed = false, Facing = Heading((from + to) / 2), CreaseAngle = 80 };
        var skin = Skin(rows, paint, options, isPaired: false);
        if (isFine)
            Skin(rows, BikePaints.Plastic, options with { Inward = true }, isPaired: false);
        return skin;

        static Vector3 Heading(float angle) => new(0, Maths.Sin(angle), Maths.Cos(angle));

        Vector3 Place(int step, Vector2 point)
        {
            var end = step == 0 ? 1 : step == steps ? -1 : 0;
            var angle = float.Lerp(from, to, (float)step / steps) + end * point.Y * 7;
            return axle + Heading(angle) * (radius - point.Y * skirt * (end == 0 ? 1 : 0.7f)) + Vector3.Right * (point.X * width / 2);
        }
    }

    private Vector3[][] Flowing(Vector3[][] rings)
    {
        if (!isFine)
            return rings;
        Vector3[][] lines = [.. rings[0].Select((_, point) => Outlines.Spline([.. rings.Select(ring => ring[point])], 2))];
        return [.. lines[0].Select((_, ring) => lines.Select(line => line[ring]).ToArray())];
    }

    private BikeSkin Skin(Vector3[][] rings, Paint paint, LoftOptions options, bool isPaired)
    {
        var first = Mesh.TriangleCount;
        if (isPaired)
            Pair(() => Mesh.Loft(rings, paint, options));
        else
            Mesh.Loft(rings, paint, options);
        return new(this, first..Mesh.TriangleCount);
    }
}
