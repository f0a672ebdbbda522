namespace Forecourt.Content;

/// <summary>Solid boundaries that run along x, centred on the frame's origin.</summary>
public static class Fences
{
    /// <summary>Lays a boundary between two points of the frame's ground: <c>Along(a, b, Fences.PicketFence)</c>.</summary>
    public static void Along(this Scenery scenery, Vector2 from, Vector2 to, Action<Scenery, float> boundary)
    {
        var (middle, run) = ((from + to) / 2, to - from);
        using (scenery.At(middle.X, 0, middle.Y, yaw: -Maths.Atan2(run.Y, run.X)))
            boundary(scenery, run.Length());
    }

    /// <summary>Evenly spaced places from one end of a length to the other, no further apart than asked.</summary>
    public static IEnumerable<float> Spaced(float length, float spacing)
    {
        var gaps = (int)MathF.Ceiling(length / spacing);
        return Enumerable.Range(0, gaps + 1).Select(i => length * ((float)i / gaps - 0.5f));
    }

    public static void PicketFence(this Scenery scenery, float length)
    {
        foreach (var x in Spaced(length - 0.1f, 0.24f))
        {
            ReadOnlySpan<Vector3> picket =
                [new(x - 0.06f, 0, 0), new(x - 0.06f, 0.86f, 0), new(x + 0.06f, 0.94f, 0), new(x + 0.06f, 0, 0)];
            scenery.Detail.Face(picket, Vector3.Back, Palette.Chalk).Face(picket, Vector3.Forward, Palette.Chalk);
        }

        Rails(scenery, length, [0.28f, 0.68f], postHeight: 1, Palette.Chalk);
    }

    /// <summary>Posts and two rails, as round a field.</summary>
    public static void RailFence(this Scenery scenery, float length) =>
        Rails(scenery, length, [0.5f, 1], postHeight: 1.2f, Palette.Wood);

    /// <summary>Close boards that cannot be seen over.</summary>
    public static void BoardFence(this Scenery scenery, float length)
    {
        const float height = 1.7f;
        scenery.Solid(new(-length / 2, -0.05f, -0.04f), new(length / 2, height, 0.04f), Palette.Wood, Surfaces.Boards);
        scenery.Detail.Box(new(0, height, 0), new(length, 0.06f, 0.14f), Palette.DarkWood);
    }

    public static void GardenWall(this Scenery scenery, float length, Cladding cladding, float height = 0.75f)
    {
        scenery.Solid(new(-length / 2, -0.05f, -0.17f), new(length / 2, height, 0.17f), cladding.Color, cladding.Surface);
        scenery.Body.Box(new(0, height + 0.04f, 0), new(length + 0.08f, 0.08f, 0.44f), Palette.Stone);
        scenery.ContactShade(new Rect(-length / 2, -0.17f, length, 0.34f), spread: 0.4f);
    }

    /// <summary>Iron bars with spear tips.</summary>
    public static void Railings(this Scenery scenery, float length, float height = 1.1f)
    {
        foreach (var x in Spaced(length, 0.22f))
            scenery.Detail.Post(new(x, 0, 0), height, 0.025f, Palette.Charcoal, sides: 3, topRadius: 0.012f);
        Rails(scenery, length, [0.15f, height - 0.18f], postHeight: height + 0.1f, Palette.Charcoal);
    }

    private static void Rails(Scenery scenery, float length, ReadOnlySpan<float> heights, float postHeight, Paint paint)
    {
        foreach (var y in heights)
            scenery.Body.Box(new(0, y, 0.03f), new(length, 0.08f, 0.04f), paint);
        foreach (var x in Spaced(length, 3))
            scenery.Detail.Box(new(x, postHeight / 2 - 0.03f, 0.03f), new(0.1f, postHeight, 0.1f), paint);
        scenery.Obstacle(length, postHeight, 0.2f);
    }
}
