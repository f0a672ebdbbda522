namespace Forecourt.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A cylinder, or with an <paramref name="endRadius"/> a cone.</summary>
    public MeshBuilder Cylinder(
        Vector3 from, Vector3 to, float radius, Paint paint, int sides = 10, float? endRadius = null, bool capped = true) =>
        Tube([from, to], along => float.Lerp(radius, endRadius ?? radius, along), paint, sides, capped);

    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, Paint paint, int sides = 8, bool capped = true) =>
        Tube(path, _ => radius, paint, sides, capped);

    /// <summary>A round tube along a path; <see cref="Outlines.Spline"/> makes a flowing one.</summary>
    /// <param name="radius">By the share of the path's points that has been passed, 0..1.</param>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, Paint paint, int sides = 8, bool capped = true)
    {
        var rings = new Vector3[path.Count][];
        var turn = Quaternion.Look(path[1] - path[0]);
        for (var i = 0; i < path.Count; i++)
        {
            // Each ring is turned from the last by the least amount, so that the tube does not twist.
            var heading = (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Normalized
                + (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            turn = Quaternion.FromTo(turn * Vector3.Forward, heading) * turn;
            rings[i] = [.. Outlines.Circle(radius(i / (path.Count - 1f)), sides)
                .Select(point => path[i] + turn * new Vector3(point, 0))];
        }

        return Loft(rings, paint, new() { Capped = capped, CreaseAngle = 100 });
    }

    /// <summary>A profile of (radius, y) spun round the frame's y axis. End it on the axis to close it.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, Paint paint, int sides = 16, float creaseAngle = 50) =>
        Lathe(profile, _ => paint, sides, creaseAngle);

    /// <param name="paintOfBand">The paint between each point of the profile and the next.</param>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, Func<int, Paint> paintOfBand, int sides = 16, float creaseAngle = 50) =>
        Loft(Spun(profile, sides), (band, _) => paintOfBand(band), new() { Capped = false, CreaseAngle = creaseAngle });

    /// <summary>A lathed sheet that is seen from above, however it is dished: a reflector, the face of a rim.</summary>
    public MeshBuilder Dome(IReadOnlyList<Vector2> profile, Func<int, Paint> paintOfBand, int sides = 16) =>
        Loft(Spun(profile, sides), (band, _) => paintOfBand(band), new() { Capped = false, Facing = Vector3.Up });

    public MeshBuilder Sphere(Vector3 center, float radius, Paint paint, int sides = 10) =>
        Ellipsoid(center, new(radius), paint, sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Paint paint, int sides = 10)
    {
        var profile = Outlines.Arc(default, radius: 1, from: -90, to: 90, steps: Math.Max(sides / 2, 3));
        profile[0].X = profile[^1].X = 0;
        using (At(center, scale: radii))
            return Lathe(profile, paint, sides, creaseAngle: 180);
    }

    /// <summary>A ring round an axis; <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Torus(Vector3 center, Vector3 axis, float radius, float thickness, Paint paint, int sides = 20, int tubeSides = 6)
    {
        using (Aimed(center, center + axis))
        using (At(default, turn: new(90, 0, 0)))
            return Lathe(Outlines.Arc(new(radius, 0), thickness, from: 0, to: 360, tubeSides), paint, sides, creaseAngle: 180);
    }

    private static Vector3[][] Spun(IReadOnlyList<Vector2> profile, int sides)
    {
        var circle = Outlines.Circle(1, sides);
        return [.. profile.Select(
            point => Array.ConvertAll(circle, unit => new Vector3(unit.X * point.X, point.Y, unit.Y * point.X)))];
    }
}
