/*
 * Cuts the wheel arches out of the body and models what lies behind the skin: wheel wells, floor,
 * subframes and engine bay. The constructor runs CutArch and AddUnderside before the panels are
 * cut loose, but AddEngineBay after, because that hangs the bay from the bonnet's own skin. Shapes
 * for the right side go to Body.Half, which is mirrored later; those that span the centre line or
 * occur once go to Body.Single.
 */
using static Forecourt.Content.SkinRegion;

namespace Forecourt.Content;

internal sealed partial class Coachwork
{
    /// <summary>
    /// Stays zero on the coarse car, where AddEngineBay does not run.
    /// </summary>
    public Vector3 EngineCenter { get; private set; }

    private void CutArch(float z)
    {
        var (arch, hub) = (design.Arch, new Vector2(z, design.Facts.WheelRadius));
        var opening = ArchLine(hub, arch.Radius(hub.Y));
        // The arc's feet are dropped to y = 0 so that the cut runs right through the sill, while
        // Outboard spares the skin nearer the middle than the well's wall.
        Body.Skin.Cut(Side([new(opening[0].X, 0), .. opening[1..^1], new(opening[^1].X, 0)]) & Outboard(design.WellWall));

        var edge = Array.ConvertAll(opening, point => OnSide(point.X, point.Y));
        var lip = Array.ConvertAll(edge, point => point + Vector3.Right * arch.Lip.Y);
        var blend = Array.ConvertAll(ArchLine(hub, arch.Radius(hub.Y) + arch.Lip.X), point => OnSide(point.X, point.Y));
        var crest = lip.Zip(blend, (inner, outer) => Vector3.Lerp(inner, outer + Vector3.Right * arch.Lip.Y, 0.4f)).ToArray();
        var sheet = new LoftOptions { Closed = false, CreaseAngle = 60 };
        Body.Half.Loft(IsFine ? [blend, crest, lip] : [blend, lip], arch.Paint, sheet with { Facing = Vector3.Right });

        var wall = Array.ConvertAll(edge, point => point with { X = design.WellWall });
        Body.Half.Loft([lip, wall], CarPaints.Shadow, sheet with { Facing = Vector3.Down }).Polygon(wall, Vector3.Right,
            CarPaints.Shadow);
    }

    /// <summary>From the sill ahead of a wheel, over it, to the sill behind.</summary>
    private Vector2[] ArchLine(Vector2 hub, float radius)
    {
        var (ahead, behind) = (shell.Bottom(0, hub.X + radius), shell.Bottom(0, hub.X - radius));
        // The arc starts no lower than the hub. With a hub at 0.3, a radius of 0.4 and a sill at
        // 0.46, asin(0.2 / 0.4) gives 30 degrees; a sill well below the hub clamps to 0, a half
        // circle.
        var start = MathF.Asin(Maths.Clamp01((MathF.Max(ahead, behind) + 0.04f - hub.Y) / radius)) * Maths.RadToDeg;
        var line = Array.ConvertAll(Outlines.Arc(default, 1, start, 180 - start, steps: IsFine ? 12 : 6), unit =>
        {
            // At full squareness the top stays at 1, the point at 45 degrees moves from 0.71 to
            // 0.82 on both axes, and the sides reach 1 / 0.92 = 1.09.
            var square = unit / MathF.Max(unit.Y, MathF.Abs(unit.X) * 0.92f + unit.Y * 0.3f);
            return hub + Vector2.Lerp(unit, square, design.Arch.Squareness) * radius;
        });
        return [line[0] with { Y = ahead }, .. line, line[^1] with { Y = behind }];
    }

    private void AddUnderside()
    {
        var reach = design.Arch.Radius(design.Facts.WheelRadius) + 0.03f;
        var rim = shell.Ring(shell.Levels[0], new(Across: 1, Along: IsFine ? 12 : 1, Corner: 1));
        // From the centre line out to the sill, but no further than the well's wall, so that the
        // pan leaves the wheels' space open.
        Vector3[][] pan =
        [
            Array.ConvertAll(rim, point => point with { X = 0 }),
            Array.ConvertAll(rim, point => point with { X = MathF.Min(point.X, design.WellWall) }),
        ];
        Body.Half.Loft(pan, CarPaints.Underside, new() { Closed = false, Facing = Vector3.Down });
        if (!IsFine)
            return;

        var (floor, sill) = (design.Floor, OnSide(0, design.Floor).X - 0.02f);
        Body.Half.Block(new(0, floor - 0.01f, reach - design.Axle), new(sill, floor + 0.03f, design.Axle - reach),
            CarPaints.Underside);
        // In Single, since mirroring would add a second pipe at x = -0.15.
        Body.Single.Cylinder(new(0.15f, floor - 0.01f, -design.Axle), new(0.15f, floor - 0.01f, design.Axle), 0.03f,
            CarPaints.Gunmetal, sides: 5);
        Body.Single.Box(new(0.15f, floor, -0.5f), new(0.22f, 0.09f, 0.5f), CarPaints.Gunmetal);
        AddSubframe(design.Axle, shell.Nose - 0.3f, design.BumperLine.Front);
        AddSubframe(-design.Axle, shell.Tail + 0.26f, design.BumperLine.Rear);
    }

    /// <summary>An axle, and the structure that a lost bumper lays bare.</summary>
    private void AddSubframe(float axle, float end, float top)
    {
        var (hub, bottom) = (new Vector3(design.Facts.Track / 2, design.Facts.WheelRadius, axle), shell.Bottom(0, end) + 0.02f);
        Body.Single.Cylinder(hub with { X = -hub.X }, hub, 0.045f, CarPaints.Underside, sides: 6, capped: false)
            .Block(new(-design.WellWall + 0.01f, bottom, axle), new(design.WellWall - 0.01f, top - 0.02f, end), CarPaints.Underside)
            .Box(new(0, (bottom + top) / 2, end), new(design.WellWall * 2 + 0.16f, 0.08f, 0.08f), CarPaints.Gunmetal);
    }

    private void AddEngineBay()
    {
        var (lid, wells) = (Bonnet.Skin.Bounds, design.Facts.WheelRadius * 2 + design.Arch.Gap + 0.02f);
        // The bay's floor lies 0.26 below the lid in the middle and rises beside the wheels to
        // clear their tops, yet stays at least 0.03 under the lid.
        Bonnet.Skin.AddHollow(Body.Half, CarPaints.Coat.Shaded(0.45f), CarPaints.Underside, point => point with
        {
            Y = float.Lerp(point.Y - 0.26f, MathF.Min(point.Y - 0.03f, wells),
                Maths.SmoothStep(-0.25f, -0.05f, point.X - design.WellWall)),
        });

        var (length, z) = (MathF.Min(lid.Size.Z * 0.55f, 0.6f), lid.Center.Z);
        // The drop of the body's top over the engine's length, so that the engine tilts with the
        // bonnet above it.
        var fall = Maths.Atan2(shell.Top(0, z - length / 2) - shell.Top(0, z + length / 2), length);
        EngineCenter = new(0, shell.Top(0, z) - 0.2f, z);
        using (Body.Single.At(EngineCenter, turn: new(fall, 0, 0)))
            CarEngine.AddTo(Body.Single, length);
    }
}
