namespace Forecourt.Content;

/// <summary>A convex part of space, usually an outline drawn on one view of a car's right half.</summary>
/// <param name="Planes">Their normals point out of the region.</param>
internal sealed record SkinRegion(Plane[] Planes, SkinZone Zones = SkinZone.All)
{
    /// <summary>Views of the nose and of the tail reach no nearer to the car's middle than this.</summary>
    private const float EndDepth = 1.3f;

    /// <param name="outline">As (z, y).</param>
    public static SkinRegion Side(params Vector2[] outline) => Prism(outline, Vector3.Forward, Vector3.Up);

    /// <param name="outline">As (z, x).</param>
    public static SkinRegion Top(params Vector2[] outline) => Prism(outline, Vector3.Forward, Vector3.Right);

    /// <param name="outline">As (x, y).</param>
    public static SkinRegion Front(params Vector2[] outline) => Prism(outline, Vector3.Right, Vector3.Up) & Ahead(EndDepth);

    /// <param name="outline">As (x, y).</param>
    public static SkinRegion Rear(params Vector2[] outline) => Prism(outline, Vector3.Right, Vector3.Up) & Behind(-EndDepth);

    public static SkinRegion Ahead(float z) => new([new(Vector3.Back, z)]);

    public static SkinRegion Behind(float z) => new([new(Vector3.Forward, -z)]);

    public static SkinRegion Above(float y) => new([new(Vector3.Down, y)]);

    public static SkinRegion Below(float y) => new([new(Vector3.Up, -y)]);

    public static SkinRegion Outboard(float x) => new([new(Vector3.Left, x)]);

    public static SkinRegion Inboard(float x) => new([new(Vector3.Right, -x)]);

    public static SkinRegion Only(SkinZone zones) => new([], zones);

    public static SkinRegion operator &(SkinRegion a, SkinRegion b) => new([.. a.Planes, .. b.Planes], a.Zones & b.Zones);

    /// <summary>A rectangular outline between two opposite corners, with its corners rounded.</summary>
    public static Vector2[] Between(float left, float bottom, float right, float top, float radius = 0) =>
        Rounded(radius, new(left, bottom), new(right, bottom), new(right, top), new(left, top));

    /// <summary>An outline whose corners are rounded from <paramref name="reach"/> before each to as far after it.</summary>
    public static Vector2[] Rounded(float reach, params Vector2[] corners)
    {
        if (reach == 0)
            return corners;
        var outline = new List<Vector2>();
        for (var i = 0; i < corners.Length; i++)
        {
            var (before, after) =
                (Towards(corners[(i + corners.Length - 1) % corners.Length]), Towards(corners[(i + 1) % corners.Length]));
            outline.AddRange(corners[i] + before, corners[i] + (before + after) * 0.28f, corners[i] + after);

            Vector2 Towards(Vector2 other) => (other - corners[i]) * MathF.Min(0.45f, reach / Vector2.Distance(other, corners[i]));
        }

        return [.. outline];
    }

    private static SkinRegion Prism(Vector2[] outline, Vector3 across, Vector3 up)
    {
        var middle = Vector2.Zero;
        foreach (var point in outline)
            middle += point / outline.Length;

        var planes = new Plane[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var edge = Vector2.Normalize(outline[(i + 1) % outline.Length] - outline[i]);
            var outward = new Vector2(edge.Y, -edge.X) * (Vector2.Cross(edge, middle - outline[i]) > 0 ? 1 : -1);
            planes[i] = new(across * outward.X + up * outward.Y, -Vector2.Dot(outward, outline[i]));
        }

        return new(planes);
    }
}

/// <summary>
/// Where on a <see cref="Shell"/> a face lies. The sill and the shoulder run all round, below and above the walls.
/// </summary>
[Flags]
internal enum SkinZone
{
    Nose = 1,
    Corner = 2,
    Side = 4,
    Tail = 8,
    Sill = 16,
    Shoulder = 32,
    Deck = 64,
    All = 127,
}
