namespace Forecourt.Content;

/// <summary>A convex face whose points run round it the way a mesh's triangles do.</summary>
internal sealed record SkinFace(SkinPoint[] Points, SkinZone Zone)
{
    /// <summary>Square to the face, and as long as twice its area.</summary>
    public Vector3 Area
    {
        get
        {
            var sum = Vector3.Zero;
            for (var i = 2; i < Points.Length; i++)
                sum += Vector3.Cross(Points[i - 1].Position - Points[0].Position, Points[i].Position - Points[0].Position);
            return sum;
        }
    }

    public Vector3 Normal => Area.Normalized;

    public Vector3 Middle
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var point in Points)
                sum += point.Position;
            return sum / Points.Length;
        }
    }

    public SkinPoint After(int index) => Points[(index + 1) % Points.Length];
}

/// <summary>Faces that meet hold the same instance.</summary>
internal sealed class SkinPoint(Vector3 position, Vector3 normal = default)
{
    public Vector3 Position { get; } = position;
    public Vector3 Normal { get; set; } = normal;
}
