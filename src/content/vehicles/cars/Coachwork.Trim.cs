using static Forecourt.Content.SkinRegion;

namespace Forecourt.Content;

internal sealed partial class Coachwork
{
    /// <summary>How far each layer of trim stands above the one under it.</summary>
    private float Layer => IsFine ? 0.004f : 0.009f;

    /// <summary>Covers a region of whichever panels it crosses.</summary>
    public void Inlay(SkinRegion region, Paint paint, int layer = 1)
    {
        foreach (var panel in Panels)
            panel.Skin.Trace(region).AddTo(panel.Half, paint, lift: Layer * layer);
    }

    /// <summary>Draws the gap round a panel that never opens.</summary>
    public void Score(SkinRegion region) => AddSeam(Body.Skin.Trace(region), Body.Half);

    /// <summary>Opens a dark hollow that runs along <paramref name="depth"/>, with bars across its mouth and a surround.</summary>
    public void Vent(SkinRegion region, Vector3 depth, Slats? slats = null, Paint? surround = null)
    {
        if (!IsFine)
        {
            Inlay(region, Color.Lerp(CarPaints.Shadow.Color, slats?.Paint.Color ?? CarPaints.Shadow.Color, 0.25f));
            return;
        }

        foreach (var panel in Panels)
        {
            var mouth = panel.Skin.Cut(region);
            if (mouth.IsEmpty)
                continue;
            mouth.AddHollow(panel.Half, CarPaints.Seal, CarPaints.Shadow, point => point + depth);
            if (surround is { } frame)
                mouth.AddEdging(panel.Half, frame, new(-0.014f, 0), new(-0.002f, 0.012f), new(0.012f, -0.002f));
            foreach (var bar in slats?.Across(mouth.Bounds) ?? [])
                mouth.Trace(bar).AddTo(panel.Half, slats!.Paint, lift: -0.006f);
        }
    }

    /// <summary>
    /// A bar that wraps round an end at a height, from its middle to where <paramref name="until"/> is passed along z.
    /// </summary>
    /// <param name="section">How far it stands out, and its height.</param>
    public void BumperBar(float y, float until, Vector2 section, Paint paint)
    {
        var level = shell.Levels.MinBy(level => MathF.Abs(shell.Ring(level, grid)[until > 0 ? 0 : ^1].Y - y))!;
        var ring = shell.Ring(level, grid with { Across = IsFine ? 3 : 1 });
        List<Vector3> path = [.. (until > 0 ? ring : Enumerable.Reverse(ring)).TakeWhile(point => point.Z / until > 1.02f)];
        path.Add(path[^1] with { X = OnSide(until, y).X, Z = until });

        var (reach, half) = (section.X, section.Y / 2);
        Vector2[] shape = IsFine
            ? [new(-0.03f, half), new(reach * 0.75f, half), new(reach, half * 0.55f), new(reach, -half * 0.55f),
                new(reach * 0.7f, -half), new(-0.03f, -half)]
            : [new(-0.03f, half), new(reach, half), new(reach, -half), new(-0.03f, -half)];
        var rings = path.Select((point, i) =>
        {
            var heading = i == 0 ? Vector3.Right : (path[Math.Min(i + 1, path.Count - 1)] - path[i - 1]).Flat.Normalized;
            var outward = Vector3.Cross(heading, Vector3.Up) * MathF.Sign(until) * new Vector3(0.45f, 0, 1);
            return Array.ConvertAll(shape, offset => point with { Y = y + offset.Y } + outward * offset.X);
        });
        (until > 0 ? FrontBumper : RearBumper).Half.Loft([.. rings], paint, new() { CreaseAngle = 62 });
    }

    /// <summary>A door mirror on a stalk; <paramref name="size"/> is that of its glass.</summary>
    public void Mirror(float z, Vector2 size, Paint paint)
    {
        var foot = OnDeck(z, design.Greenhouse.HalfWidthAt(z) + 0.015f);
        var middle = foot + new Vector3(size.X / 2 + 0.07f, size.Y / 2 + 0.035f, -0.02f);
        var outline = Outlines.RoundedRectangle(size, radius: MathF.Min(size.X, size.Y) * 0.32f, stepsPerCorner: 2);
        Door.Half.Beam(foot, middle + new Vector3(-size.X * 0.25f, -size.Y * 0.25f, 0.02f), new(0.035f, 0.022f), CarPaints.Seal);
        using (Door.Half.At(middle, turn: new(0, 14, 0)))
        {
            Door.Half.Loft([Ring(1, -0.02f), Ring(1, 0.02f), Ring(0.6f, 0.06f)], paint, new() { CreaseAngle = 70 })
                .Polygon(Ring(0.88f, -0.022f), Vector3.Back, Paint.Metal(Color.Hex(0x9FB0BC), gloss: 1));
        }

        Vector3[] Ring(float scale, float depth) => Array.ConvertAll(outline, point => new Vector3(point * scale, depth));
    }

    public void Handle(CarPanel panel, float z, float y, Paint paint)
    {
        panel.Skin.Trace(Side(Between(z - 0.05f, y - 0.028f, z + 0.05f, y + 0.018f))).AddTo(panel.Half, CarPaints.Seam, Layer);
        panel.Half.Box(OnSide(z, y) + Vector3.Right * 0.012f, new(0.026f, 0.024f, 0.15f), paint);
    }

    /// <summary>A round emblem on the centre line of the nose or the tail.</summary>
    public void Badge(Vector3 at, float radius, Color color)
    {
        var outward = Vector3.Forward * MathF.Sign(at.Z);
        Body.Single.Cylinder(at - outward * 0.02f, at + outward * 0.012f, radius, CarPaints.Bright, sides: 8)
            .Cylinder(at, at + outward * 0.015f, radius * 0.65f, Paint.Glossy(color), sides: 6);
    }

    /// <summary>Leaves a tailpipe's end at a point, pointing backwards.</summary>
    public void Tailpipe(Vector3 end, float radius)
    {
        Exhausts.Add(end);
        using (Body.Single.At(end, turn: new(-90, 0, 0)))
        {
            Body.Single.Lathe(
                [new(radius, -0.35f), new(radius, 0), new(radius * 0.78f, 0), new(0, -0.03f)],
                band => band < 2 ? CarPaints.Bright : CarPaints.Shadow, sides: 8);
        }
    }

    public List<Vector3> Exhausts { get; } = [];
}

/// <summary>Evenly spaced bars across a vent, level or upright.</summary>
internal sealed record Slats(int Count, float Thickness, Paint Paint, bool Upright = false)
{
    public IEnumerable<SkinRegion> Across(Bounds mouth) => Enumerable.Range(0, Count).Select(i =>
    {
        var at = Vector3.Lerp(mouth.Min, mouth.Max, Upright ? (i + 0.5f) / (Count + 0.5f) : (i + 1f) / (Count + 1));
        return Upright
            ? Outboard(at.X - Thickness / 2) & Inboard(at.X + Thickness / 2)
            : Above(at.Y - Thickness / 2) & Below(at.Y + Thickness / 2);
    });
}
