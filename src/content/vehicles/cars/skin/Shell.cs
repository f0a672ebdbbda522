namespace Forecourt.Content;

/// <summary>The right half of a rounded, open-bottomed box: a stack of plans joined into walls, under a deck.</summary>
internal sealed record Shell
{
    public required float Nose { get; init; }
    public required float Tail { get; init; }
    public required float HalfWidth { get; init; }

    /// <summary>The share of the width that is left, by z.</summary>
    public Curve Taper { get; init; } = Curve.Constant(1);

    public required ShellEnd NoseShape { get; init; }
    public required ShellEnd TailShape { get; init; }

    /// <summary>From the bottom up.</summary>
    public required ShellLevel[] Levels { get; init; }

    /// <summary>Heights by x and z.</summary>
    public required Func<float, float, float> Bottom { get; init; }

    public required Func<float, float, float> Top { get; init; }

    /// <summary>The points of one level, from the middle of the nose round to the middle of the tail.</summary>
    public Vector3[] Ring(ShellLevel level, ShellGrid grid) => Array.ConvertAll(grid.Round(), cell =>
    {
        var (foot, here, head) = (InPlan(Levels[0], cell, grid), InPlan(level, cell, grid), InPlan(Levels[^1], cell, grid));
        return here with { Y = float.Lerp(Bottom(foot.X, foot.Z), Top(head.X, head.Z), level.Height) };
    });

    public Skin ToSkin(ShellGrid grid)
    {
        var (round, faces) = (grid.Round(), new List<SkinFace>());
        var rings = Array.ConvertAll(Levels, level => Array.ConvertAll(Ring(level, grid), position => new SkinPoint(position)));
        for (var band = 0; band < rings.Length - 1; band++)
        {
            for (var i = 0; i < round.Length - 1; i++)
            {
                var zone = band == 0 ? SkinZone.Sill : Levels[band].Height > ShellLevel.ShoulderFrom
                    ? SkinZone.Shoulder
                    : grid.ZoneAfter(i);
                faces.Add(new([rings[band][i], rings[band][i + 1], rings[band + 1][i + 1], rings[band + 1][i]], zone));
            }
        }

        var deck = new SkinPoint[grid.Columns + 1, grid.Rows + 1];
        for (var i = 0; i < round.Length; i++)
            deck[round[i].Column, round[i].Row] = rings[^1][i];
        for (var column = 0; column < grid.Columns; column++)
        {
            for (var row = 0; row < grid.Rows; row++)
                faces.Add(new([OnDeck(column, row), OnDeck(column, row + 1), OnDeck(column + 1, row + 1),
                    OnDeck(column + 1, row)], SkinZone.Deck));
        }

        Smooth(faces);
        return new(faces);

        SkinPoint OnDeck(int column, int row)
        {
            var plan = InPlan(Levels[^1], new(column, row), grid);
            return deck[column, row] ??= new(plan with { Y = Top(plan.X, plan.Z) });
        }
    }

    /// <summary>Weighting by area keeps broad faces calm and lets narrow bands read as creases.</summary>
    private static void Smooth(List<SkinFace> faces)
    {
        foreach (var face in faces)
        {
            var area = face.Area;
            foreach (var point in face.Points)
                point.Normal += area;
        }

        foreach (var face in faces)
        {
            foreach (var point in face.Points)
                point.Normal = Vector3.Normalize(point.Position.X == 0 ? point.Normal with { X = 0 } : point.Normal);
        }
    }

    private Vector3 InPlan(ShellLevel level, ShellCell cell, ShellGrid grid)
    {
        var along = Maths.Clamp01((cell.Row - grid.Corner) / (float)grid.Along);
        var (width, radius) = (HalfWidth - level.Side, float.Lerp(TailShape.Radius, NoseShape.Radius, along));
        var corner = new Vector2(Math.Max(cell.Column - grid.Across, 0),
            cell.Row - Math.Clamp(cell.Row, grid.Corner, grid.Corner + grid.Along));
        if (corner != Vector2.Zero)
            corner *= MathF.Max(corner.X, MathF.Abs(corner.Y)) / corner.Length() * radius / grid.Corner;

        var x = (width - radius) * Math.Min(cell.Column, grid.Across) / grid.Across + corner.X;
        var sweep = x * x / (width * width);
        var nose = Nose - level.Nose - NoseShape.Radius - NoseShape.Bow * sweep;
        var tail = Tail + level.Tail + TailShape.Radius + TailShape.Bow * sweep;
        var z = float.Lerp(tail, nose, along) + corner.Y;
        return new(x * Taper.Evaluate(z), 0, z);
    }
}

/// <summary>An end seen from above: the radius of its corners, and how far they are swept back from its middle.</summary>
internal sealed record ShellEnd(float Radius, float Bow);

/// <summary>A plan at a share of the shell's height, set in from the full size at the side, the nose and the tail.</summary>
internal sealed record ShellLevel(float Height, float Side = 0, float Nose = 0, float Tail = 0)
{
    public const float ShoulderFrom = 0.85f;
}
