namespace Forecourt.Content;

/// <summary>For laying out walls and floors.</summary>
public static class RectCutting
{
    private const float Sliver = 0.001f;

    extension(Rect area)
    {
        /// <summary>Larger by a margin on every side; smaller when it is negative.</summary>
        public Rect Grown(float margin) => Rect.Between(area.Min - new Vector2(margin), area.Max + new Vector2(margin));

        public bool Overlaps(Rect other) => area.Intersect(other) is { Width: > Sliver, Height: > Sliver };

        /// <summary>Rectangles that together cover all of it but the holes.</summary>
        public IEnumerable<Rect> Without(IEnumerable<Rect> holes) =>
            holes.Aggregate(new[] { area }, (pieces, hole) => [.. pieces.SelectMany(piece => Around(piece, hole))]);
    }

    private static IEnumerable<Rect> Around(Rect area, Rect hole)
    {
        if (!area.Overlaps(hole))
            return [area];
        var cut = area.Intersect(hole);
        Rect[] pieces =
        [
            area with { Width = cut.X - area.X },
            area with { X = cut.Max.X, Width = area.Max.X - cut.Max.X },
            cut with { Y = area.Y, Height = cut.Y - area.Y },
            cut with { Y = cut.Max.Y, Height = area.Max.Y - cut.Max.Y },
        ];
        return pieces.Where(piece => piece is { Width: > Sliver, Height: > Sliver });
    }
}
