/*
 * Builds both wheels with their tyres, spokes, discs and calipers from a BikeWheelStyle. Wheels is
 * the entry point: Wheel draws what spins on the wheel's own part, and Calipers draws what stays
 * still on Fork or Arm. A wheel is modelled lying flat, with its axle along y, and the mesh frame
 * set in Wheel turns it upright; the helpers that take a mesh rely on that frame being open.
 * Coarse models go through CoarseWheel instead, without separate discs, though calipers are still
 * drawn.
 */
using static Forecourt.Content.BikePaints;

namespace Forecourt.Content;

internal abstract partial class BikeDesign
{
    /// <summary>
    /// Tyre takes this off the height of a knobbly tyre, so that the knobs bring it back to the
    /// wheel's radius. A crown knob starts 1.9 inside that radius and its top is 1.87 further out,
    /// 0.03 short of it.
    /// </summary>
    private const float KnobHeight = 1.3f;
    /// <summary>
    /// From the wheel's middle plane to each disc. Calipers uses it too, so discs and calipers move
    /// together.
    /// </summary>
    private const float DiscOffset = 6;

    private int WheelSides => IsFine ? 32 : 16;

    protected void Wheels(BikeWheelStyle front, BikeWheelStyle rear)
    {
        Wheel(FrontWheel, FrontAxle, front);
        Wheel(RearWheel, RearAxle, rear);
        // Angles start straight ahead and rise through the top: 165 puts the front caliper behind
        // the fork leg, and 40 puts the rear one above and ahead of the axle.
        Calipers(Fork, FrontAxle, front, angle: 165);
        Calipers(Arm, RearAxle, rear, angle: 40);
    }

    /// <summary>A point on a wheel that lies flat, with its axle along y.</summary>
    private static Vector3 OnWheel(float angle, float radius, float side) =>
        new(Maths.Cos(angle) * radius, side, Maths.Sin(angle) * radius);

    /// <summary>
    /// A radius of 0 means no brake, which drops disc and caliper alike. A single disc goes on the
    /// right, away from the chain.
    /// </summary>
    private static int[] DiscSides(BikeWheelStyle style) => style.DiscRadius == 0 ? [] : style.HasTwinDiscs ? [1, -1] : [1];

    private void Wheel(BikePart wheel, Vector3 axle, BikeWheelStyle style)
    {
        var rim = WheelRadius - style.TyreHeight;
        using (wheel.Mesh.At(axle, turn: new(0, 0, -90)))
        {
            if (!IsFine)
            {
                CoarseWheel(wheel.Mesh, rim, style);
                return;
            }

            Tyre(wheel.Mesh, rim, style);
            var lip = style.Width * 0.36f;
            // The lips reach 0.4 past the tyre's inner edge and lie slightly wider than it, at
            // 0.36 of the width against 0.35, so they cover the seam.
            Vector2[] section =
                [new(rim + 0.4f, -lip), new(rim - 1, -lip), new(rim - 2.4f, 0), new(rim - 1, lip), new(rim + 0.4f, lip)];
            Vector3[][] rings =
                [.. section.Select(at => Outlines.Circle(at.X, WheelSides).Select(p => new Vector3(p.X, at.Y, p.Y)).ToArray())];
            wheel.Mesh.Loft(rings, style.Rim, new() { Capped = false, Inward = true });

            var hub = style.HubRadius;
            Vector2[] barrel = [new(0, -6), new(hub * 0.6f, -5.5f), new(hub, -4), new(hub, 4), new(hub * 0.6f, 5.5f), new(0, 6)];
            wheel.Mesh.Lathe(barrel, style.CastSpokes > 0 ? style.Rim : Alloy, sides: hub > 6 ? 14 : 8);
            if (style.CastSpokes > 0)
                CastSpokes(wheel.Mesh, rim, style);
            else
                WireSpokes(wheel.Mesh, rim, hub);
            foreach (var side in DiscSides(style))
                BrakeDisc(wheel.Mesh, style, side * DiscOffset);
        }
    }

    private void CoarseWheel(MeshBuilder mesh, float rim, BikeWheelStyle style)
    {
        var half = style.Width / 2;
        Vector2[] section = [new(rim - 2, 0), new(rim + 1, -half), new(WheelRadius, 0), new(rim + 1, half), new(rim - 2, 0)];
        // The section is a closed diamond: bands 0 and 3 face the axle and are rim, 1 and 2 are
        // tyre.
        mesh.Lathe(section, band => band is 0 or 3 ? style.Rim : Rubber, WheelSides, creaseAngle: 180);
        // No disc is drawn here, so a large brake widens the hub cone to 0.8 of the disc's radius.
        var hub = MathF.Max(style.HubRadius, style.DiscRadius * 0.8f);
        mesh.Lathe([new(0, -4), new(hub, 0), new(0, 4)], Alloy, sides: 6);
        var spokes = style.CastSpokes > 0 ? Math.Min(style.CastSpokes, 5) : 6;
        for (var angle = 0f; angle < 359; angle += 360f / spokes)
        {
            Vector3[] blade = [OnWheel(angle - 90, 2, 0), OnWheel(angle + 90, 2, 0), OnWheel(angle, rim, 0)];
            // A blade has no thickness, so it is drawn once for each side.
            mesh.Polygon(blade, Vector3.Up, style.Rim).Polygon(blade, Vector3.Down, style.Rim);
        }
    }

    private void Tyre(MeshBuilder mesh, float rim, BikeWheelStyle style)
    {
        var (half, height) = (style.Width / 2, style.TyreHeight - (style.IsKnobbly ? KnobHeight : 0));
        Vector2[] flank = [new(rim, half * 0.7f), new(rim + height * 0.45f, half), new(rim + height * 0.84f, half * 0.68f)];
        // Seven points from bead to bead: index 3 is the crown, and bands 0 and 5 are the
        // sidewalls. The painting and the tread below depend on these numbers.
        Vector2[] section = [.. flank, new(rim + height, 0), .. flank.Reverse().Select(point => point with { Y = -point.Y })];
        mesh.Lathe(section, band => band is 0 or 5 ? style.Sidewall ?? Rubber : Rubber, WheelSides, creaseAngle: 180);
        for (var step = 0; step < WheelSides; step++)
        {
            // Side alternates between -1 and 1, which staggers the knobs across the tread.
            var (angle, side) = (step * 360f / WheelSides, step % 2 * 2 - 1);
            if (style.IsKnobbly)
            {
                Knob(mesh, angle, section[3] + new Vector2(-0.3f, side * half * 0.2f), tilt: 0);
                // Shoulder knobs sit half a step after the crown ones and lean outwards by 0.8 for
                // each 1 of radius, about 39 degrees.
                Knob(mesh, angle + 180f / WheelSides, flank[2] * new Vector2(0.985f, side * 1.1f), tilt: side * 0.8f);
                continue;
            }

            // Slanted grooves let the eye see the wheel turn.
            var (inner, outer) = (Vector2.Lerp(section[3], flank[2], 0.12f), flank[2]);
            foreach (var way in (ReadOnlySpan<int>)[1, -1])
            {
                // Each groove is 1.3 degrees wide and slants by 6.7, ending within 8 degrees; the
                // next starts 11.25 on, so they don't overlap. The inner end is lifted by 0.06 to
                // keep it out of the rubber.
                Vector3[] groove =
                [
                    OnWheel(angle, inner.X + 0.06f, inner.Y * way), OnWheel(angle + 1.3f, inner.X + 0.06f, inner.Y * way),
                    OnWheel(angle + 8, outer.X, outer.Y * way), OnWheel(angle + 6.7f, outer.X, outer.Y * way),
                ];
                mesh.Polygon(groove, OnWheel(angle, 1, 0), Soot);
            }
        }
    }

    private static void Knob(MeshBuilder mesh, float angle, Vector2 foot, float tilt)
    {
        var root = OnWheel(angle, foot.X - 0.3f, foot.Y);
        using (mesh.Aimed(root, root + OnWheel(angle, 1, tilt)))
            mesh.Box(new(0, 0, 0.7f), new(3.4f, 2.8f, KnobHeight * 1.8f), Rubber);
    }

    private static void CastSpokes(MeshBuilder mesh, float rim, BikeWheelStyle style)
    {
        // The split is the angle between two legs that share a root. With 5 spokes and a split of
        // 20, the first pair ends at -10 and 10 degrees.
        float[] splits = style.SpokeSplit > 0 ? [-style.SpokeSplit / 2, style.SpokeSplit / 2] : [0];
        for (var spoke = 0; spoke < style.CastSpokes; spoke++)
        {
            var angle = spoke * 360f / style.CastSpokes;
            foreach (var split in splits)
            {
                // Both ends are sunk, the root 1 into the hub and the tip 1 past the rim's inner
                // face at rim - 2.4, because the cylinders have no caps.
                var (root, tip) = (OnWheel(angle, style.HubRadius - 1, 0), OnWheel(angle + split, rim - 1.4f, 0));
                mesh.Cylinder(root, tip, style.SpokeWidth * 0.7f, style.Rim, sides: 4, endRadius: style.SpokeWidth * 0.45f,
                    capped: false);
            }
        }
    }

    private static void WireSpokes(MeshBuilder mesh, float rim, float hub)
    {
        const int count = 24;
        for (var spoke = 0; spoke < count; spoke++)
        {
            // Side changes with each spoke and lead with each second one, so four spokes in a row
            // cover all the pairings. Roots lie 55 degrees before or after their tips, which makes
            // the spokes cross.
            var (angle, side, lead) = (spoke * 360f / count, spoke % 2 * 2 - 1, spoke / 2 % 2 * 2 - 1);
            mesh.Cylinder(OnWheel(angle + lead * 55, hub - 0.3f, side * 3.6f), OnWheel(angle, rim - 2, 0), 0.26f, Alloy,
                sides: 3, capped: false);
        }
    }

    private static void BrakeDisc(MeshBuilder mesh, BikeWheelStyle style, float side)
    {
        // The ring is 3.6 wide, so a brake needs a radius above that.
        var (outer, inner) = (style.DiscRadius, style.DiscRadius - 3.6f);
        mesh.Lathe([new(inner, side), new(outer, side - 0.3f), new(outer, side + 0.3f), new(inner, side)], Steel, sides: 18);
        for (var angle = 0; angle < 360; angle += 60)
        {
            Vector3[] arm =
            [
                OnWheel(angle - 35, 2.5f, side), OnWheel(angle - 6, inner + 0.4f, side),
                OnWheel(angle + 6, inner + 0.4f, side), OnWheel(angle + 35, 2.5f, side),
            ];
            mesh.Polygon(arm, Vector3.Up, Gunmetal).Polygon(arm, Vector3.Down, Gunmetal);
        }
    }

    private static void Calipers(BikePart carrier, Vector3 axle, BikeWheelStyle style, float angle)
    {
        foreach (var side in DiscSides(style))
        {
            // At 6.8 from the middle, the 4 wide caliper spans 4.8 to 8.8 and so straddles the
            // disc at 6.
            var hub = axle + Vector3.Right * side * (DiscOffset + 0.8f);
            var center = hub + new Vector3(0, Maths.Sin(angle), Maths.Cos(angle)) * (style.DiscRadius - 1.5f);
            carrier.Box(center, new(4, style.DiscRadius * 0.7f, 4.6f), style.Caliper, bevel: 1, pitch: -angle);
            carrier.Beam(hub + Vector3.Right * side, center + Vector3.Right * side, new(1, 3), Gunmetal);
        }
    }
}
