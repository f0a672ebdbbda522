/*
 * Builds what the rider holds, reads and stands on: bars, grips, levers, cables, mirrors,
 * instruments and pegs, and also the filler cap. Positions come from Stance, with x to the right
 * and z ahead. Bar parts go on Steering, pegs and cap on Frame, while mirrors and instruments go
 * on the part that the caller passes. Handlebar and ClipOns both finish by calling Grips, so a
 * design that uses either must not call it again. When IsFine is false, small details are left
 * out.
 */
using static Forecourt.Content.BikePaints;

namespace Forecourt.Content;

internal abstract partial class BikeDesign
{
    /// <summary>
    /// Measured from Stance.Grip along the grip's axis, so a grip is 12 long. BarEnd lies 6 + 4 =
    /// 10 inboard of the grip's middle, which is the inner face of the switch block that Grips
    /// draws (middle at -8, length 4).
    /// </summary>
    private const float GripHalfLength = 6;

    private static readonly Paint DialFace = new Paint(Color.Hex(0xF0EBDC)).Glowing(0.5f);
    private static readonly Paint Backlight = new Paint(Color.Hex(0x8FE0E8)).Glowing();
    private static readonly Paint MirrorGlass = new(Color.Hex(0xB4D2E8), new(Gloss: 1, Metal: 0.35f));

    /// <summary>Where the bar goes into the switch block.</summary>
    protected Vector3 BarEnd => Stance.Grip - Stance.GripAxis * (GripHalfLength + 4);

    /// <summary>A one-piece bar on risers, from the middle through the bends to the grips.</summary>
    protected void Handlebar(Paint paint, float rise, params Vector3[] bends)
    {
        // A negative distance below the head is a height above it, so the bar sits rise above the
        // head.
        var clamp = OnHead(below: -rise);
        Steering.Pair(() =>
        {
            // The path starts on the centre line so that the two mirrored halves meet there. The
            // last two points both lie on the grip's axis, which makes the bar run straight into
            // the grip whatever bends the caller gives.
            Steering.Pipe(1.2f, paint, [clamp, clamp + Vector3.Right * 8, .. bends, BarEnd - Stance.GripAxis * 4, Stance.Grip],
                bend: 4);
            Steering.Box(OnHead(below: -rise / 2 - 1, x: 4), new(2.6f, rise + 2, 4), Alloy, pitch: -Stance.Rake);
            // Grips draws nothing on a coarse model, so one thin prism out to the far end of the
            // grip stands in for it.
            if (!IsFine)
                Steering.Mesh.Cylinder(clamp, Stance.Grip + Stance.GripAxis * GripHalfLength, 1.6f, Plastic, sides: 3,
                    capped: false);
        });
        Grips(Rubber);
    }

    /// <summary>A stub of bar clamped to the top of each fork leg.</summary>
    protected void ClipOns(float spread, Paint grips)
    {
        var clamp = OnFork(Stance.ForkLength - 4, spread);
        Steering.Pair(() =>
        {
            Steering.Rod(clamp, BarEnd, 1.2f, Alloy);
            // The clamp runs from 6 to 2 below the fork top, so the stub, at 4 below, leaves from
            // its middle.
            Steering.Rod(OnFork(Stance.ForkLength - 6, spread), OnFork(Stance.ForkLength - 2, spread), 3.2f, Gunmetal);
        });
        Grips(grips);
    }

    /// <summary>Grips, switch blocks and levers, with the brake fluid pot on the right.</summary>
    protected void Grips(Paint paint, bool hasFluidPot = true)
    {
        if (!IsFine)
            return;
        Steering.Pair(() =>
        {
            // In this frame z runs out along the grip and -x is ahead.
            using (Steering.Mesh.Aimed(Stance.Grip, Stance.Grip + Stance.GripAxis))
            {
                // Along z the pieces join end to end: switch block from -10 to -6, grip from -6 to
                // 6, end weight from 6 to 7.4. The lever starts beside the block and runs out
                // ahead of the grip.
                Steering.Rod(new(0, 0, -GripHalfLength), new(0, 0, GripHalfLength), 1.7f, paint);
                Steering.Rod(new(0, 0, GripHalfLength), new(0, 0, GripHalfLength + 1.4f), 1.6f, Alloy, endRadius: 1.2f);
                Steering.Box(new(-0.3f, 0, -GripHalfLength - 2), new(5, 4.6f, 4), Plastic, bevel: 1.2f);
                Steering.Box(new(1.4f, 1.7f, -GripHalfLength - 2), new(1, 1, 1.4f), RedEnamel);
                Steering.Pipe(0.65f, Alloy, [new(-1, 0, -9.5f), new(-5.5f, -0.4f, -8), new(-5.5f, -0.8f, -2),
                    new(-7, -1.2f, 6.5f)], bend: 2);
            }
        });
        // Drawn outside Pair, so there is one pot only, on the side where BarEnd itself lies.
        if (hasFluidPot)
            Steering.Box(BarEnd + new Vector3(0, 2.4f, 2.4f), new(5.5f, 3.8f, 4.2f), Plastic, bevel: 0.7f);
    }

    /// <summary>Control cables that loop from the levers down past the steering head.</summary>
    protected void Cables() => Steering.Pair(() => Steering.Pipe(
        0.4f, Rubber, [BarEnd + Vector3.Forward * 3, BarEnd with { X = 6 } + new Vector3(0, -7, 10),
            OnFork(Stance.ForkLength - 12, x: 4, ahead: 2)]));

    /// <summary>A pair of mirrors on stalks; <paramref name="size"/> is the width and height of the glass.</summary>
    protected void Mirrors(BikePart part, Vector3 foot, Vector3 center, Vector2 size, Paint shell)
    {
        if (!IsFine)
            return;
        part.Pair(() =>
        {
            // Only the height of the Lerp survives, since X and Z are replaced. The elbow is 60%
            // of the way up but only 20% of the way out, so the stalk rises first and then reaches
            // sideways.
            var elbow = Vector3.Lerp(foot, center, 0.6f) with { X = float.Lerp(foot.X, center.X, 0.2f), Z = center.Z + 3 };
            part.Pipe(0.6f, shell == Chrome ? Chrome : Plastic, [foot, elbow, center + new Vector3(-1, -1, 2.4f)], bend: 3);
            using (part.Mesh.At(center, turn: new(14, 12, 0), scale: new(size / 2, 1)))
            {
                // A unit profile: the mesh scale of size / 2 stretches its radius of 1 to half the
                // glass's width and height. The glass band lies at 0.1 of the 3 deep shell, so it
                // sits 0.3 behind the lip.
                Vector2[] housing = [new(0, 0.1f), new(0.88f, 0.1f), new(1, 0), new(0.86f, 0.6f), new(0, 1)];
                part.Turned(default, new(0, 0, 3), housing, [MirrorGlass, shell], sides: 12);
            }
        });
    }

    /// <summary>A round instrument in a cup, facing the rider.</summary>
    protected void Dial(BikePart part, Vector3 center, float radius, Paint cup, float depth = 5)
    {
        if (!IsFine)
            return;
        // The aim is from the eyes through the centre, so z runs away from the rider and the face
        // at z = 0 looks back. Taking X from the centre keeps the dial from turning sideways: eyes
        // 40 above and 60 behind give the direction (0, -40, 60).
        using (part.Mesh.Aimed(center, center + center - Stance.Eyes with { X = center.X }))
        {
            Vector2[] profile = [new(0, 0), new(radius * 0.88f, 0), new(radius, -0.1f), new(radius, 0.6f), new(0, 1)];
            part.Turned(default, new(0, 0, depth), profile, [DialFace, Chrome, cup], sides: 14);
            // This gives 11 marks, from -40 to 220 degrees. Those at -40 and -14 are red; the
            // next, at 12, is dark.
            for (var angle = -40; angle <= 220; angle += 26)
                Mark(angle, from: 0.56f, to: 0.8f, width: 0.07f, angle < 10 ? RedEnamel : Soot);
            Mark(angle: 175, from: -0.2f, to: 0.72f, width: 0.08f, RedEnamel);
            part.Mesh.Polygon([.. Outlines.Circle(radius * 0.14f, 6).Select(point => new Vector3(point, -0.25f))], Vector3.Back,
                Soot);
        }

        void Mark(float angle, float from, float to, float width, Paint paint)
        {
            var way = new Vector3(Maths.Cos(angle), Maths.Sin(angle), 0);
            // A negative from means the needle, whose tail crosses the centre. It lies 0.2 in
            // front of the face, over the marks at 0.1 and under the hub at 0.25, so the flat
            // shapes never share a plane.
            var middle = way * (radius * (from + to) / 2) + Vector3.Back * (from < 0 ? 0.2f : 0.1f);
            part.Mesh.Panel(middle, new Vector2(width, to - from) * radius, Vector3.Back, paint, up: way);
        }
    }

    /// <summary>A lit screen with a rev bar and a figure 0, facing the rider.</summary>
    protected void Display(BikePart part, Vector3 center, Vector2 size)
    {
        if (!IsFine)
            return;
        using (part.Mesh.Aimed(center, center + center - Stance.Eyes with { X = center.X }))
        {
            part.Box(new(0, 0, 1.5f), new(size + new Vector2(2), 3), Plastic, bevel: 0.8f);
            Show(default, Vector2.One, Soot, layer: 1);
            // Each bar is 0.02 taller than the last and its middle 0.01 higher, so all stand on
            // the same line at 0.15. The last two are red.
            for (var bar = 0; bar < 10; bar++)
                Show(new(bar * 0.09f - 0.405f, 0.22f + bar * 0.01f), new(0.06f, 0.14f + bar * 0.02f),
                    bar < 8 ? Backlight : RedEnamel, layer: 2);
            Show(new(0.22f, -0.2f), new(0.16f, 0.42f), Backlight, layer: 2);
            // A dark block over the lit one leaves only its border, which reads as the figure 0.
            Show(new(0.22f, -0.2f), new(0.08f, 0.28f), Soot, layer: 3);
            Show(new(-0.2f, -0.3f), new(0.4f, 0.08f), Backlight, layer: 2);
        }

        // Places and sizes are shares of the screen, measured from its middle, so the edges are at
        // -0.5 and 0.5. Higher layers lie nearer the rider and cover lower ones.
        void Show(Vector2 at, Vector2 share, Paint paint, int layer) =>
            part.Mesh.Panel(new(at * size, layer * -0.08f), share * size, Vector3.Back, paint);
    }

    /// <summary>Pegs under the rider's feet on hangers from the frame, with the brake and gear pedals ahead of them.</summary>
    protected void Footrests(Vector3 hanger, Paint paint)
    {
        var peg = Stance.Foot + Vector3.Down * 1.5f;
        // Foot is on the right, so Left leads inboard; the hanger and the pedal both start from
        // this inner end of the peg.
        var root = peg + Vector3.Left * 5;
        Frame.Pair(() =>
        {
            Frame.Beam(hanger, root, new(1.6f, 3), paint);
            Frame.Rod(root, peg + Vector3.Right * 5, 1.5f, Rubber);
            Frame.Pipe(0.7f, Steel, [root, root + new Vector3(1.5f, -2, 13), root + new Vector3(7, -2, 13)], bend: 1.5f);
        });
    }

    protected void FillerCap(Vector3 center, float pitch = 0)
    {
        // The profile starts at -0.5 of a 2 long axis, so the skirt sinks 1 below the centre and
        // leaves no gap on a curved tank.
        if (IsFine)
            Frame.Turned(center, center + Quaternion.Euler(pitch, 0, 0) * Vector3.Up * 2,
                [new(4.2f, -0.5f), new(4, 0.5f), new(3, 0.75f), new(0, 0.8f)], [Chrome, Chrome, Alloy]);
    }
}
