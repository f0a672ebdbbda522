namespace Forecourt.Content;

/// <summary>Roofs over a footprint given as (x, z), on walls that end at the height of the eaves.</summary>
public static class Roofs
{
    private const float Overhang = 0.4f;
    private const float Thickness = 0.18f;

    /// <summary>Two slopes between gable walls. The ridge runs along x, unless the gable is to face the road.</summary>
    public static void GableRoof(this Scenery scenery, Rect footprint, RoofShape shape, Cladding gable, bool facesRoad = false)
    {
        var (length, span) = facesRoad ? (footprint.Height, footprint.Width) : (footprint.Width, footprint.Height);
        var (end, edge) = (length / 2 + shape.Verge, span / 2 + Overhang);
        var (top, bottom) = (shape.Rise + Thickness, Thickness - Overhang * shape.Rise / (span / 2));
        for (var half = 0; half < 2; half++)
        {
            using var turned =
                scenery.At(footprint.Center.X, shape.Eaves, footprint.Center.Y, yaw: half * 180 + (facesRoad ? 90 : 0));
            Slope(scenery, [new(-end, top, 0), new(-end, bottom, -edge), new(end, bottom, -edge), new(end, top, 0)], shape.Cover);
            scenery.Of(gable.Surface).Face(
                [new(length / 2, 0, -span / 2), new(length / 2, shape.Rise, 0), new(length / 2, 0, span / 2)],
                    Vector3.Right, gable.Color);
            if (half == 0)
                scenery.Body.Box(new(0, top, 0), new(2 * end + 0.02f, 0.14f, 0.26f), shape.Cover.Color.Shaded(0.78f));
        }
    }

    /// <summary>Four slopes; over a square they meet in a point.</summary>
    public static void HipRoof(this Scenery scenery, Rect footprint, RoofShape shape)
    {
        var run = MathF.Min(footprint.Width, footprint.Height) / 2;
        var (top, bottom) = (shape.Eaves + shape.Rise + Thickness, shape.Eaves + Thickness - Overhang * shape.Rise / run);
        scenery.EachSide(footprint, (_, width) =>
        {
            var (ridge, eave) = (width / 2 - run, width / 2 + Overhang);
            Slope(
                scenery,
                [new(-ridge, top, run), new(-eave, bottom, -Overhang), new(eave, bottom, -Overhang), new(ridge, top, run)],
                shape.Cover);
        });
    }

    /// <summary>A level roof edged with a cornice.</summary>
    public static void FlatRoof(this Scenery scenery, Rect footprint, float eaves, Paint cornice)
    {
        scenery.Course(footprint, eaves - 0.25f, new(0.12f, 0.25f), cornice.Shaded(0.92f));
        scenery.Course(footprint, eaves, new(0.3f, 0.22f), cornice);
        scenery.Body.Floor(footprint.Grown(-0.1f), eaves + 0.25f, Palette.Slate);
    }

    /// <summary>A stack with pots, from the frame's origin up.</summary>
    public static void Chimney(this Scenery scenery, float height, Cladding cladding)
    {
        scenery.Of(cladding.Surface).Box(new(0, height / 2, 0), new(0.9f, height, 0.6f), cladding.Color);
        scenery.Body.Box(new(0, height, 0), new(1.05f, 0.14f, 0.75f), Palette.Stone);
        scenery.Detail.Post(new(-0.22f, height, 0), 0.45f, 0.13f, Palette.Terracotta, sides: 5, topRadius: 0.1f)
            .Post(new(0.22f, height, 0), 0.38f, 0.13f, Palette.Terracotta, sides: 5, topRadius: 0.1f);
    }

    /// <summary>
    /// A small window with a roof of its own; its sill is at the frame's origin and it reaches back into the slope.
    /// </summary>
    public static void Dormer(this Scenery scenery, Cladding cover, WindowStyle style)
    {
        var footprint = new Rect(-0.7f, 0, 1.4f, 2.6f);
        scenery.Body.Block(new(-0.7f, -0.2f, 0), new(0.7f, 1.25f, 2.6f), Palette.Chalk);
        scenery.GableRoof(footprint, new(Eaves: 1.25f, Rise: 0.5f, cover) { Verge = 0.2f }, Palette.Chalk, facesRoad: true);
        scenery.Window(Walls.Opening(0, 0.25f, 0.85f, 0.85f), style with { Shutters = null, Flowers = null, HasLintel = false });
    }

    /// <summary>Tiles above, boards beneath, and a white edge down both sides and along the eave.</summary>
    private static void Slope(Scenery scenery, ReadOnlySpan<Vector3> corners, Cladding cover)
    {
        var (down, lower) = (Vector3.Down * Thickness, cover.Color.Shaded(0.9f));
        scenery.Of(cover.Surface).Face(corners, Vector3.Up, [cover.Color, lower, lower, cover.Color]);
        scenery.Body.Face([corners[0] + down, corners[1] + down, corners[2] + down, corners[3] + down], Vector3.Down, Palette.Stone);
        ReadOnlySpan<Vector3> outward = [Vector3.Left, Vector3.Back, Vector3.Right];
        for (var i = 0; i < outward.Length; i++)
            scenery.Body.Face([corners[i], corners[i + 1], corners[i + 1] + down, corners[i] + down], outward[i], Palette.Chalk);
    }
}

/// <param name="Rise">From the eaves to the ridge.</param>
public readonly record struct RoofShape(float Eaves, float Rise, Cladding Cover)
{
    /// <summary>How far a gable roof reaches past its gables.</summary>
    public float Verge { get; init; } = 0.35f;
}
