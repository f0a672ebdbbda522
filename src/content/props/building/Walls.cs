namespace Forecourt.Content;

/// <summary>A wall's outer face lies in the frame's xy plane and is seen from -z; places on it are rectangles in (x, y).</summary>
public static class Walls
{
    public const float Thickness = 0.25f;

    private const float FootHeight = 1.6f;
    private const float FootShade = 0.84f;

    /// <summary>A solid wall with real openings that can be seen and walked through.</summary>
    /// <param name="lining">The paint of its inner face, if that differs.</param>
    public static void Wall(
        this Scenery scenery, Rect face, Cladding cladding, IEnumerable<Rect>? openings = null, Paint? lining = null)
    {
        const float plaster = 0.01f;
        foreach (var piece in face.Without(openings ?? []))
        {
            scenery.Solid(new(piece.Min, 0), new(piece.Max, Thickness), cladding.Color, cladding.Surface);
            if (lining is { } paint)
                scenery.Body.Panel(new(piece.Center, Thickness + plaster), piece.Size, Vector3.Forward, paint);
        }
    }

    /// <summary>Only the outer face of a wall, a little darker towards the ground.</summary>
    public static void WallFace(this Scenery scenery, Rect face, Cladding cladding)
    {
        var mesh = scenery.Of(cladding.Surface);
        var foot = Math.Clamp(FootHeight - face.Y, 0, face.Height);
        if (foot > 0)
            mesh.Front(face with { Height = foot }, 0, cladding.Color.Shaded(FootShade), top: cladding.Color);
        if (foot < face.Height)
            mesh.Front(face with { Y = face.Y + foot, Height = face.Height - foot }, 0, cladding.Color);
    }

    /// <summary>Four walls that nobody enters, round a footprint given as (x, z).</summary>
    public static void Shell(this Scenery scenery, Rect footprint, float height, Cladding cladding)
    {
        scenery.EachSide(footprint, (_, width) => scenery.WallFace(new(-width / 2, -0.1f, width, height + 0.1f), cladding));
        scenery.Obstacle(new(footprint.Center.X, height / 2, footprint.Center.Y), new(footprint.Width, height, footprint.Height));
        scenery.ContactShade(footprint);
    }

    /// <summary>Moves the frame to the middle of the foot of each side of a footprint in turn, and tells that side's width.</summary>
    public static void EachSide(this Scenery scenery, Rect footprint, Action<WallSide, float> build)
    {
        foreach (var side in Enum.GetValues<WallSide>())
        {
            var (width, depth) =
                side is WallSide.Front or WallSide.Back ? (footprint.Width, footprint.Height) : (footprint.Height, footprint.Width);
            using (scenery.At(footprint.Center.X, 0, footprint.Center.Y, yaw: (float)side))
            using (scenery.At(0, 0, -depth / 2))
                build(side, width);
        }
    }

    /// <summary>A band that stands proud of the walls all round: a plinth, a string course or a cornice.</summary>
    public static void Course(this Scenery scenery, Rect footprint, float y, Vector2 section, Paint paint) => scenery.Body.Box(
        new(footprint.Center.X, y + section.Y / 2, footprint.Center.Y),
        new(footprint.Width + 2 * section.X, section.Y, footprint.Height + 2 * section.X),
        paint);

    /// <summary>A block that stands proud of the wall's face.</summary>
    public static MeshBuilder Relief(this MeshBuilder mesh, Rect area, float depth, Paint paint)
    {
        var (x0, y0, x1, y1, z) = (area.X, area.Y, area.Max.X, area.Max.Y, -depth);
        return mesh.Front(area, z, paint)
            .Face([new(x0, y0, 0), new(x0, y1, 0), new(x0, y1, z), new(x0, y0, z)], Vector3.Left, paint)
            .Face([new(x1, y0, 0), new(x1, y1, 0), new(x1, y1, z), new(x1, y0, z)], Vector3.Right, paint)
            .Face([new(x0, y0, 0), new(x1, y0, 0), new(x1, y0, z), new(x0, y0, z)], Vector3.Down, paint)
            .Face([new(x0, y1, 0), new(x1, y1, 0), new(x1, y1, z), new(x0, y1, z)], Vector3.Up, paint);
    }

    /// <summary>A place on a wall, by its middle, its lower edge and its size.</summary>
    public static Rect Opening(float x, float bottom, float width, float height) => new(x - width / 2, bottom, width, height);
}

/// <summary>As seen from the road, at -z. Each value is the yaw that turns a prop to face out of that side.</summary>
public enum WallSide
{
    Front = 0,
    Left = 90,
    Back = 180,
    Right = 270,
}
