namespace Forecourt.Content;

/// <summary>
/// A smooth surface of convex faces on the right of x = 0, out of which panels, windows and openings are cut. Neighbouring
/// faces always share their points, so that a dent opens no cracks.
/// </summary>
internal sealed partial class Skin(List<SkinFace> faces)
{
    private const float Tolerance = 2e-4f;

    public bool IsEmpty => faces.Count == 0;

    public Bounds Bounds => Bounds.Around([.. faces.SelectMany(face => face.Points).Select(point => point.Position)]);

    public Skin Copy() => new([.. faces]);

    /// <summary>The outermost point on a line that comes from <paramref name="side"/>, or the nearest thing to it.</summary>
    public SkinPoint Probe(Vector3 through, Vector3 side)
    {
        var (best, bestScore) = (faces[0], float.MinValue);
        foreach (var face in faces)
        {
            if (Vector3.Dot(face.Normal, side) < 0.15f)
                continue;
            var (middle, within) = (face.Middle, 0f);
            for (var i = 0; i < face.Points.Length; i++)
            {
                var from = face.Points[i].Position;
                var across = Vector3.Cross(face.After(i).Position - from, side).Normalized;
                within = MathF.Min(within, Vector3.Dot(across, through - from) * MathF.Sign(Vector3.Dot(across, middle - from)));
            }

            var score = within * 100 + Vector3.Dot(middle, side);
            if (score > bestScore)
                (best, bestScore) = (face, score);
        }

        var normal = best.Normal;
        return new(through + side * Vector3.Dot(best.Middle - through, normal) / Vector3.Dot(side, normal), normal);
    }

    /// <summary>Adds the surface to a mesh, raised by <paramref name="lift"/>; a negative facing turns it inside out.</summary>
    public void AddTo(MeshBuilder mesh, Paint paint, float lift = 0, float facing = 1) =>
        AddTo(mesh, paint, point => new(point.Position + point.Normal * lift, point.Normal * facing));

    public void AddTo(MeshBuilder mesh, Paint paint, Func<SkinPoint, SkinPoint> move)
    {
        var numbers = new Dictionary<SkinPoint, int>();
        foreach (var face in faces)
        {
            for (var i = 2; i < face.Points.Length; i++)
                mesh.AddTriangle(NumberOf(face.Points[0]), NumberOf(face.Points[i - 1]), NumberOf(face.Points[i]));
        }

        int NumberOf(SkinPoint point)
        {
            if (numbers.TryGetValue(point, out var number))
                return number;
            var moved = move(point);
            return numbers[point] = mesh.AddVertex(moved.Position, moved.Normal, paint);
        }
    }

    /// <summary>Runs a moulding round the border. Its section is given as (in from the border, up from the surface).</summary>
    public void AddEdging(MeshBuilder mesh, Paint paint, params Vector2[] section)
    {
        var border = Border();
        var mitres = new Dictionary<SkinPoint, Vector3>();
        foreach (var edge in border)
        {
            Join(edge.From, edge.Inward);
            Join(edge.To, edge.Inward);
        }

        for (var i = 1; i < section.Length; i++)
        {
            var (from, to) = (section[i - 1], section[i]);
            foreach (var edge in border)
            {
                mesh.AddQuad(Corner(edge.From, from), Corner(edge.To, from), Corner(edge.To, to), Corner(edge.From, to));

                int Corner(SkinPoint point, Vector2 offset) => mesh.AddVertex(
                    point.Position + mitres[point] * offset.X + point.Normal * offset.Y,
                    point.Normal * (to.X - from.X) - edge.Inward * (to.Y - from.Y), paint);
            }
        }

        void Join(SkinPoint point, Vector3 inward) => mitres[point] = mitres.TryGetValue(point, out var other)
            ? (other + inward) / MathF.Max(1 + Vector3.Dot(other, inward), 0.5f)
            : inward;
    }

    /// <summary>Adds the walls and the floor of a hollow under the surface.</summary>
    /// <param name="sink">Takes a point of the surface to the floor.</param>
    public void AddHollow(MeshBuilder mesh, Paint walls, Paint floor, Func<Vector3, Vector3> sink)
    {
        AddTo(mesh, floor, point => new(sink(point.Position), point.Position - sink(point.Position)));
        foreach (var edge in Border())
        {
            var (from, to) = (edge.From.Position, edge.To.Position);
            mesh.AddQuad(Corner(from), Corner(to), Corner(sink(to)), Corner(sink(from)));

            int Corner(Vector3 position) => mesh.AddVertex(position, edge.Inward, walls);
        }
    }

    /// <summary>The edges that only one face has, except those on the car's centre line.</summary>
    private List<Edge> Border()
    {
        var all = new HashSet<(SkinPoint, SkinPoint)>();
        foreach (var face in faces)
        {
            for (var i = 0; i < face.Points.Length; i++)
                all.Add((face.Points[i], face.After(i)));
        }

        var border = new List<Edge>();
        foreach (var face in faces)
        {
            for (var i = 0; i < face.Points.Length; i++)
            {
                var (from, to) = (face.Points[i], face.After(i));
                if (!all.Contains((to, from)) && from.Position.X + to.Position.X > Tolerance)
                    border.Add(new(from, to, Vector3.Cross(from.Normal + to.Normal, to.Position - from.Position).Normalized));
            }
        }

        return border;
    }

    private sealed record Edge(SkinPoint From, SkinPoint To, Vector3 Inward);
}
