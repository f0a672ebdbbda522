namespace Forecourt.Content;

/// <summary>
/// One rigid piece of a motorcycle, drawn in centimetres where it sits on the standing machine. A coarse part has fewer
/// sides to its shapes and leaves the small ones out, so one description serves near and far.
/// </summary>
internal sealed partial class BikePart(bool isFine)
{
    private const float ThinnestCoarseRadius = 1.6f;
    private const float SmallestCoarseFace = 110;

    public MeshBuilder Mesh { get; } = new();

    /// <summary>Draws the shapes on the right, as given, and on the left.</summary>
    public void Pair(Action draw) => Mesh.Mirrored(draw);

    public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null)
    {
        if (Shows(radius, Vector3.Distance(from, to)))
            Mesh.Cylinder(from, to, radius, paint, Sides(radius), endRadius, capped: isFine && radius > 0.7f);
    }

    /// <summary>A tube through the corners, each rounded off over <paramref name="bend"/>.</summary>
    public void Pipe(float radius, Paint paint, Vector3[] corners, float bend = 6)
    {
        if (!Shows(radius, length: float.MaxValue))
            return;
        List<Vector3> path = [corners[0]];
        for (var i = 1; i < corners.Length - 1; i++)
        {
            var before = ((corners[i - 1] - corners[i]) * 0.45f).ClampLength(bend);
            var after = ((corners[i + 1] - corners[i]) * 0.45f).ClampLength(bend);
            if (isFine)
                path.AddRange(corners[i] + before, corners[i] + (before + after) / 4, corners[i] + after);
            else
                path.Add(corners[i]);
        }

        Mesh.Tube([.. path, corners[^1]], radius, paint, Sides(radius), capped: isFine && radius > 0.7f);
    }

    /// <summary>A lathed shape. Each point of the profile is a radius and a share of the way from one end to the other.</summary>
    /// <param name="paints">One for each band; the last serves for the rest.</param>
    public void Turned(Vector3 from, Vector3 to, Vector2[] profile, Paint[] paints, int? sides = null)
    {
        var (length, radius) = (Vector3.Distance(from, to), profile.Max(point => point.X));
        if (!isFine)
        {
            if (Shows(radius, length))
                Mesh.Cylinder(from, to, radius * 0.8f, paints[0], Sides(radius), capped: radius > length / 2);
            return;
        }

        using (Mesh.Aimed(from, to))
        using (Mesh.At(default, turn: new(90, 0, 0)))
        {
            Vector2[] stretched = [.. profile.Select(point => point with { Y = point.Y * length })];
            Mesh.Lathe(stretched, band => paints[Math.Min(band, paints.Length - 1)], sides ?? Sides(radius));
        }
    }

    /// <summary>A round cover that stands out sideways from <paramref name="seat"/>; to the left for a negative depth.</summary>
    public void Cover(Vector3 seat, float radius, float depth, Paint paint)
    {
        Vector2[] profile = [new(radius, 0), new(radius * 0.96f, 0.7f), new(radius * 0.76f, 1), new(0, 1)];
        if (isFine)
            Turned(seat, seat + Vector3.Right * depth, profile, [paint], sides: radius < 6 ? 10 : 14);
    }

    /// <param name="pitch">Positive lowers its front.</param>
    public void Box(Vector3 center, Vector3 size, Paint paint, float bevel = 0, float pitch = 0)
    {
        if (!isFine && MathF.Max(size.X * size.Y, MathF.Max(size.X, size.Y) * size.Z) < SmallestCoarseFace * 2)
            return;
        using (Mesh.At(center, turn: new(pitch, 0, 0)))
            Mesh.Box(default, size, paint, isFine ? bevel : 0);
    }

    /// <summary>A bar of rectangular section, given as width and height.</summary>
    public void Beam(Vector3 from, Vector3 to, Vector2 section, Paint paint, float bevel = 0)
    {
        if (Shows(section.Y / 2, Vector3.Distance(from, to)))
            Mesh.Beam(from, to, section, paint, isFine ? bevel : 0);
    }

    /// <summary>A side view, given as (z, y), with a thickness that is centred on <paramref name="x"/>.</summary>
    public void Plate(float x, float thickness, Paint paint, Vector2[] sideView, float bevel = 0)
    {
        if (!isFine && (thickness < ThinnestCoarseRadius * 2 || !IsLarge(sideView)))
            return;
        using (Mesh.At(new(x, 0, 0)))
            Mesh.ExtrudeAcross(sideView, thickness, paint, isFine ? bevel : 0);
    }

    /// <summary>Whether something flat with this outline is drawn at this level of detail.</summary>
    public bool Shows(Vector2[] outline) => isFine || IsLarge(outline);

    private static bool IsLarge(Vector2[] outline) =>
        Outlines.AreaNormal([.. outline.Select(point => new Vector3(point, 0))]).Length() / 2 > SmallestCoarseFace * 1.5f;

    private bool Shows(float radius, float length) =>
        isFine || (radius >= ThinnestCoarseRadius && radius * 2 * length >= SmallestCoarseFace);

    private int Sides(float radius) => isFine
        ? radius switch { < 0.5f => 3, < 0.9f => 4, < 1.65f => 5, < 2.35f => 6, < 3.5f => 8, < 7.5f => 12, _ => 16 }
        : radius switch { < 3 => 3, < 6 => 4, _ => 6 };
}
