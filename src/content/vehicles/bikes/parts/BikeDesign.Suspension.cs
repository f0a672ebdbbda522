/*
 * Builds the fork, swing arm, chain and shocks, splitting each between the parts that move against
 * one another. Lower fork legs go on Fork, upper tubes and yokes on Steering, and the head tube on
 * Frame. The arm, chain and damper bodies go on Arm, but the sprocket goes on RearWheel so that it
 * turns. Sliding pieces overlap at rest, so that travel does not open a gap. Distances along the
 * fork start at the axle and end at Stance.ForkLength.
 */
using static Forecourt.Content.BikePaints;

namespace Forecourt.Content;

internal abstract partial class BikeDesign
{
    /// <summary>
    /// Distance along the fork between the two yokes. The gaiters end at the lower yoke, and the
    /// head tube fits between the two with 1 to spare at each end.
    /// </summary>
    private const float LowerYokeDrop = 16;

    /// <summary>A telescopic fork with its yokes, and the steering head that it turns in.</summary>
    /// <param name="spread">From the centre line to each leg.</param>
    /// <param name="isInverted">The thick tubes are on top, and the thin ones slide into them.</param>
    protected void TelescopicFork(float spread, float radius, Paint tubes, Paint yokes, bool isInverted = false,
        bool hasGaiters = false)
    {
        // With a wheel radius of 30, joint is 28.5: thick lower legs reach 28.5 and slim tubes
        // start at 16.5, an overlap of 12. Inverted, joint is 21: slim legs reach 37 and thick
        // tubes start at 21, an overlap of 16.
        var (top, joint, slim) = (Stance.ForkLength, WheelRadius * (isInverted ? 0.7f : 0.95f), radius * 0.74f);
        Fork.Pair(() =>
        {
            Fork.Rod(OnFork(0, spread), OnFork(isInverted ? joint + 16 : joint, spread), isInverted ? slim : radius,
                isInverted ? Chrome : tubes);
            Fork.Box(OnFork(1.5f, spread), new(radius * 2, 9, radius * 2.2f), isInverted ? yokes : tubes, bevel: 1,
                pitch: -Stance.Rake);
        });
        // The axle spans both legs and sticks out 0.6 beyond each, so it is drawn once, outside
        // Pair.
        Fork.Rod(OnFork(0, -spread - radius - 0.6f), OnFork(0, spread + radius + 0.6f), 1.1f, Steel);
        Steering.Pair(() =>
        {
            Steering.Rod(OnFork(isInverted ? joint : joint - 12, spread), OnFork(top + 1.6f, spread),
                isInverted ? radius : slim, isInverted ? tubes : Chrome);
            Steering.Rod(OnFork(top, spread), OnFork(top + 2.4f, spread), 1.1f, Alloy);
            if (hasGaiters && IsFine)
            {
                // Eleven points at tenths of the length, alternately 0.1 and 0.9 outside the
                // radius. Even ones are narrow, so both ends close in on the tube.
                Vector2[] folds =
                    [.. Enumerable.Range(0, 11).Select(i => new Vector2(radius + (i % 2 == 0 ? 0.1f : 0.9f), i / 10f))];
                Steering.Turned(OnFork(joint - 1, spread), OnFork(top - LowerYokeDrop, spread), folds, [Rubber], sides: 8);
            }
        });
        Yoke(top, spread, radius, yokes);
        Yoke(top - LowerYokeDrop, spread, radius, yokes);
        Steering.Rod(Head, OnHead(below: -2.2f), 1.5f, Steel);
        Frame.Rod(OnHead(below: 1), OnHead(LowerYokeDrop - 1), 2.8f, Plastic);
    }

    /// <summary>Two arms from the pivot to the axle, each <paramref name="spread"/> from the centre line.</summary>
    protected void SwingArm(float spread, float depth, Paint paint, bool isSingleSided = false)
    {
        var (pivot, axle) = (new Vector2(Stance.ArmPivot.Z, Stance.ArmPivot.Y), new Vector2(RearAxle.Z, RearAxle.Y));
        // Points are (z, y). The arm is deepest 30% of the way to the axle, where its top edge
        // rises, and it ends 4 behind the axle.
        Vector2[] side =
        [
            pivot + new Vector2(3, -depth * 0.35f), pivot + new Vector2(3, depth * 0.35f),
                Vector2.Lerp(pivot, axle, 0.3f) + new Vector2(0, depth * 0.65f),
            axle + new Vector2(-4, 2.2f), axle + new Vector2(-4, -2.2f),
        ];
        // A single-sided arm keeps only the left plate, and the axle then stops 7.5 to the right
        // of the centre.
        foreach (var x in isSingleSided ? (ReadOnlySpan<float>)[-spread] : [-spread, spread])
            Arm.Plate(x, thickness: 3.4f, paint, side, bevel: 0.7f);
        Arm.Box(Stance.ArmPivot + new Vector3(0, 0, -3), new(spread * 2, depth * 0.6f, 9), paint);
        Arm.Rod(RearAxle + Vector3.Left * (spread + 2.6f), RearAxle + Vector3.Right * (isSingleSided ? 7.5f : spread + 2.6f),
            1.4f, Steel);
    }

    /// <summary>The chain runs on the left, from behind the gearbox round a sprocket on the rear wheel.</summary>
    protected void Chain(float x, float sprocketRadius, Paint paint)
    {
        if (!IsFine)
            return;
        // The x argument is a distance to the left, so callers pass it as a positive number.
        var (front, rear) = (Stance.ArmPivot + new Vector3(-x, 0, 8), RearAxle + Vector3.Left * x);
        // The arc's X becomes z, so 180 degrees is the rear of the sprocket. From 85 to 275 the
        // chain goes over the top, round the back and out underneath, with 5 degrees to spare at
        // each end.
        var wrap = Outlines.Arc(default, sprocketRadius, from: 85, to: 275,
            steps: 7).Select(point => rear + new Vector3(0, point.Y, point.X));
        Arm.Mesh.Tube([front + Vector3.Up * 4.5f, .. wrap, front + Vector3.Down * 4.5f], radius: 0.85f, paint, sides: 4,
            capped: false);
        Vector2[] sprocket = [new(3, 0), new(sprocketRadius - 0.4f, 0.4f), new(sprocketRadius - 0.4f, 0.6f), new(3, 1)];
        RearWheel.Turned(rear + Vector3.Left, rear + Vector3.Right, sprocket, [Steel], sides: 14);
    }

    /// <summary>A spring on the frame round a damper on the arm, which slides inside it as the wheel rises.</summary>
    protected void Shock(Vector3 top, Vector3 bottom, Paint spring, float radius = 2.5f)
    {
        const int turns = 6, stepsPerTurn = 6;
        var length = Vector3.Distance(top, bottom);
        Arm.Rod(bottom, Vector3.Lerp(bottom, top, 0.6f), radius * 0.65f, Gunmetal);
        // The two rods cover 60% from the bottom and 70% from the top, so they overlap by 30%: 9
        // for a shock 30 long. On a coarse model the upper rod takes the spring's full radius and
        // paint, since no coil follows.
        Frame.Rod(top, Vector3.Lerp(top, bottom, 0.7f), IsFine ? 0.8f : radius, IsFine ? Chrome : spring);
        Frame.Rod(top, Vector3.Lerp(top, bottom, 0.16f), radius + 0.4f, Alloy);
        if (!IsFine)
            return;
        var coil = Outlines.Arc(default, radius, from: 0, to: 360 * turns, turns * stepsPerTurn);
        using (Frame.Mesh.Aimed(top, bottom))
        {
            // The coil starts at 0.14 of the length, inside the collar that ends at 0.16, which
            // hides its open end. The cast matters: integer division would give 0 for every point
            // and flatten the coil into a ring.
            Vector3[] path =
                [.. coil.Select((point, i) => new Vector3(point, length * float.Lerp(0.14f, 0.78f, (float)i / coil.Length)))];
            Frame.Mesh.Tube(path, radius: 0.65f, spring, sides: 3, capped: false);
        }
    }

    protected void TwinShocks(Vector3 top, Paint spring)
    {
        var bottom = Vector3.Lerp(RearAxle, Stance.ArmPivot, 0.1f) with { X = top.X };
        Shock(top, bottom, spring);
        // Shock draws on both Arm and Frame, so the other side is a second call with X negated
        // instead of a Pair on one part.
        Shock(top with { X = -top.X }, bottom with { X = -top.X }, spring);
    }

    private void Yoke(float along, float spread, float radius, Paint paint)
    {
        if (!IsFine)
            return;
        var (edge, reach) = (spread + radius + 0.5f, radius + 0.5f);
        // The right half of the plate, from front to back, narrowing towards the steering axis
        // behind the legs. Reversing the mirrored copy makes the two halves one loop that does not
        // cross itself.
        Vector2[] half = [new(edge - 1.5f, reach), new(edge, reach / 2), new(edge, -reach / 2), new(edge - 2, -reach),
            new(2.5f, -YokeOffset - 3.4f)];
        using (Steering.Mesh.At(OnFork(along), turn: new(-Stance.Rake, 0, 0)))
            Steering.Mesh.ExtrudeUp([.. half, .. half.Reverse().Select(point => point with { X = -point.X })], bottom: -1.2f,
                top: 1.2f, paint);
    }
}
