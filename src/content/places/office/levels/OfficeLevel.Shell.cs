using static Forecourt.Content.DealershipPlan;

namespace Forecourt.Content;

internal abstract partial class OfficeLevel
{
    private const float FloorHeight = 0.02f;
    private const float Skirting = 0.12f;
    private const float PaneWidth = 1.5f;

    /// <summary>In metres onto the wall: the door has the broader frame.</summary>
    private const float DoorCasing = 0.16f, WindowCasing = 0.08f;

    /// <summary>In metres beyond the frame at each end.</summary>
    private const float SillOverhang = 0.08f;

    /// <summary>How far a window's sill stands out from the wall, and how thick it is, in metres.</summary>
    private static readonly Vector2 SillDepth = new(0.14f, 0.07f);

    /// <summary>The doorstep, across the doorway and out from the wall, in metres; low enough to walk and roll over unseen.</summary>
    private static readonly Vector3 Step = new(OfficeDoor.Width + 0.5f, 0.07f, 0.7f);

    /// <summary>Bluish, since the warm light from the lamps and the ground makes it white.</summary>
    protected static readonly Color CeilingPaint = Color.Hex(0xEAF1FF);

    private static readonly Rect Doorway = Walls.Opening(DoorX, 0, OfficeDoor.Width, OfficeDoor.Height);

    /// <summary>Walls with the door and with glazed openings, a floor and a ceiling.</summary>
    /// <param name="height">Of the walls outside, which may rise past the ceiling.</param>
    protected void Room(float height, Func<WallSide, Rect[]> windowsOf)
    {
        Scenery.EachSide(Footprint, (side, width) =>
        {
            var windows = windowsOf(side);
            Rect[] openings = side == WallSide.Front ? [Doorway, .. windows] : windows;
            foreach (var piece in new Rect(-width / 2, 0, width, height).Without(openings))
            {
                outside.Front(piece, 0, OutsideShade(piece.Y), top: OutsideShade(piece.Max.Y));
                Scenery.Obstacle(new(piece.Center, Walls.Thickness / 2), new(piece.Size, Walls.Thickness));
            }

            foreach (var opening in openings)
                Surround(opening, opening == Doorway ? DoorCasing : WindowCasing);
            foreach (var window in windows)
            {
                Scenery.Glazing(window, Trim, lights: Math.Max(2, (int)(window.Width / PaneWidth)));
                if (window.Y > Skirting)
                    Sill(window);
            }
            using (Scenery.At(0, 0, Walls.Thickness, yaw: 180))
                Lining(width - 2 * Walls.Thickness, openings.Select(opening => opening with { X = -opening.Max.X }));
        });

        floor.Floor(Footprint.Grown(-0.02f), FloorHeight, Color.White.Shaded(0.92f));
        Scenery.Showcase.Panel(
            new(Footprint.Center.X, Ceiling, Footprint.Center.Y), Footprint.Grown(-0.05f).Size, Vector3.Down, CeilingPaint);
        Scenery.Obstacle(new(Footprint.Center.X, Ceiling + 0.1f, Footprint.Center.Y), new(Footprint.Width, 0.2f, Footprint.Height))
            .ContactShade(Footprint);
        foreach (var lawn in Site.Without([Footprint]))
            Scenery.Of(Surfaces.Grass).Floor(lawn, 0, Palette.Grass);
        Scenery.Detail.Box(new(DoorX, Step.Y / 2, -Step.Z / 2), Step, Palette.Stone, bevel: 0.02f)
            .Box(new(DoorX, Step.Y + 0.012f, -Step.Z / 2), new(OfficeDoor.Width - 0.1f, 0.025f, Step.Z - 0.15f), Palette.Earth);
        Scenery.NightLight.Disc(new(DoorX, 0.04f, -1.2f), 4, Vector3.Up, Palette.LampLight.Shaded(0.3f), rim: Color.Black);
    }

    /// <summary>An inner wall just behind the desk, from the left wall to <paramref name="end"/>.</summary>
    protected void Partition(float end)
    {
        const float thickness = 0.14f;
        var (start, z) = (Footprint.X + Walls.Thickness, Desk.Position.Z + 0.45f + thickness / 2);
        for (var side = 0; side < 2; side++)
        {
            using var middle = Scenery.At((start + end) / 2, 0, z, yaw: side * 180);
            using var face = Scenery.At(0, 0, -thickness / 2);
            Lining(end - start, openings: []);
        }

        Scenery.Showcase.Box(new(end, Ceiling / 2, z), new(0.08f, Ceiling, thickness + 0.06f), Trim);
        Scenery.Obstacle(new((start + end) / 2, Ceiling / 2, z), new(end - start, Ceiling, thickness));
    }

    /// <summary>
    /// Closes the garden on either side of the building, so that no vehicle is left where the next level will stand.
    /// </summary>
    protected void Enclose(Action<Scenery, float> boundary)
    {
        Vector2[] corners =
        [
            new(Footprint.X, 0.2f), new(Site.X, 0.2f), new(Site.X, Site.Max.Y), Site.Max,
            new(Site.Max.X, 0.2f), new(Footprint.Max.X, 0.2f),
        ];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            Scenery.Along(to, from, boundary);
    }

    private static Color OutsideShade(float y) => Color.White.Shaded(Maths.Lerp(0.86f, 1, y / 3));

    private Color InsideShade(float y) => Color.White.Shaded(float.Lerp(0.8f, 0.98f, y / Ceiling));

    private void Lining(float width, IEnumerable<Rect> openings)
    {
        foreach (var piece in new Rect(-width / 2, 0, width, Ceiling).Without(openings))
        {
            inside.Front(piece, 0, InsideShade(piece.Y), top: InsideShade(piece.Max.Y));
            if (piece.Y == 0)
                Scenery.ShowcaseDetail.Relief(piece with { Height = MathF.Min(Skirting, piece.Height) }, 0.02f, Trim);
        }

        Scenery.ShowcaseDetail.Relief(new(-width / 2, Ceiling - 0.08f, width, 0.08f), 0.05f, Trim);
    }

    /// <param name="casing">How far, in metres, the frame reaches onto the wall.</param>
    private void Surround(Rect opening, float casing)
    {
        const float proud = 0.035f;
        foreach (var bar in opening.Grown(casing).Without([opening.Grown(-0.01f)]).Where(bar => bar.Max.Y > Skirting / 2))
            Scenery.Body.Block(new(bar.Min, -proud), new(bar.Max, Walls.Thickness + proud), new Paint(Trim).Glowing(0.35f));
    }

    /// <summary>A ledge under a window outside, which tells it from a door at a glance.</summary>
    private void Sill(Rect window)
    {
        var (left, right) = (window.X - WindowCasing - SillOverhang, window.Max.X + WindowCasing + SillOverhang);
        Scenery.Body.Block(new(left, window.Y - WindowCasing - SillDepth.Y, -SillDepth.X), new(right, window.Y - WindowCasing, 0.02f),
            new Paint(Trim.Shaded(0.92f)).Glowing(0.35f), bevel: 0.015f);
    }
}
