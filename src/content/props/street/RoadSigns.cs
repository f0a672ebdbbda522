namespace Forecourt.Content;

public static class RoadSigns
{
    /// <summary>In metres: the least height under a board at which someone on foot passes beneath it.</summary>
    public const float Headroom = 2.1f;

    private const float PlateHeight = 2.45f;

    /// <summary>In metres: the thickness of a pole's solid, and of the plate behind a standing sign's board.</summary>
    private const float PoleWidth = 0.1f, BackingDepth = 0.04f;

    /// <summary>In metres: how far behind a standing sign's face the middles of its legs stand.</summary>
    private const float LegsBehind = 0.08f;

    /// <summary>A round plate with a red ring: a speed limit.</summary>
    public static void RoundSign(this Scenery scenery, string text)
    {
        Pole(scenery, PlateHeight + 0.2f);
        scenery.Detail.Disc(new(0, PlateHeight, -0.05f), 0.34f, Vector3.Back, Palette.Red, sides: 16)
            .Disc(new(0, PlateHeight, -0.056f), 0.26f, Vector3.Back, Palette.Chalk, sides: 16)
            .Disc(new(0, PlateHeight, -0.045f), 0.34f, Vector3.Forward, Palette.Concrete, sides: 16);
        scenery.Lettering(text, new(0, PlateHeight, -0.065f), new(0.38f, 0.2f), Palette.Charcoal);
    }

    public static void GiveWaySign(this Scenery scenery)
    {
        Pole(scenery, PlateHeight + 0.15f);
        Triangle(0.44f, -0.05f, Vector3.Back, Palette.Red);
        Triangle(0.29f, -0.056f, Vector3.Back, Palette.Chalk);
        Triangle(0.44f, -0.045f, Vector3.Forward, Palette.Concrete);

        void Triangle(float radius, float z, Vector3 facing, Color color) => scenery.Detail.Face(
            [.. Outlines.Arc(new(0, PlateHeight), radius, from: 30, to: 270, steps: 2).Select(point => new Vector3(point, z))],
                facing, color);
    }

    /// <summary>
    /// A post with an arm for each text, the first on top. An arm points along its yaw and is read from both sides.
    /// </summary>
    public static void FingerPost(this Scenery scenery, Color color, params (string Text, float Yaw)[] arms)
    {
        const float lowest = 2.3f, pitch = 0.27f, length = 1.35f, half = 0.115f;
        Vector2[] outline = [new(0, -half), new(length - half, -half), new(length, 0), new(length - half, half), new(0, half)];
        var top = lowest + arms.Length * pitch;
        Pole(scenery, top);
        scenery.Detail.Lump(new(0, top, 0), new(0.08f), Palette.Amber);
        foreach (var (i, (text, yaw)) in arms.Index())
        {
            using var turned = scenery.At(0, top - (i + 1) * pitch, 0, yaw - 90);
            scenery.Detail.Extrude(outline, depth: 0.04f, color);
            for (var side = 0; side < 2; side++)
            {
                using (scenery.At(length / 2 - 0.02f, 0, 0, yaw: side * 180))
                    scenery.Lettering(text, new(0, 0, -0.028f), new(length - 0.3f, 0.11f), Palette.Chalk, nightGlow: 0.3f);
            }
        }
    }

    /// <summary>
    /// A board on two legs that stand behind it. The board is solid from its face to the backs of the legs, so that one
    /// who follows its back meets no notch between a leg and the board. A board that is to be walked under clears
    /// <see cref="Headroom"/>.
    /// </summary>
    public static void StandingSign(this Scenery scenery, string text, Vector2 size, Color ground, float clearance = 1.2f)
    {
        const float back = LegsBehind + PoleWidth / 2;
        var middle = clearance + size.Y / 2;
        scenery.Body.Box(new(0, middle, BackingDepth / 2), new(size, BackingDepth), ground.Shaded(0.8f));
        scenery.SignBoard(Walls.Opening(0, clearance, size.X, size.Y), text, ground, Palette.Chalk);
        scenery.Obstacle(new(0, middle, (back - Signboards.Depth) / 2), new(size.X, size.Y, back + Signboards.Depth));
        foreach (var x in (ReadOnlySpan<float>)[-size.X * 0.4f, size.X * 0.4f])
            scenery.Put(x, LegsBehind, yaw: 0, leg => Pole(leg, clearance + size.Y));
    }

    /// <summary>A solid striped boom on trestles, along x.</summary>
    public static void RoadBarrier(this Scenery scenery, float length)
    {
        float[] joints = [.. Fences.Spaced(length, 0.6f)];
        for (var i = 1; i < joints.Length; i++)
            scenery.Body.Block(
                new(joints[i - 1], 0.8f, -0.04f), new(joints[i], 1.08f, 0.04f), i % 2 == 0 ? Palette.Chalk : Palette.Red);
        foreach (var x in Fences.Spaced(length - 0.6f, 3.5f))
        {
            scenery.Body.Box(new(x, 0.6f, 0.08f), new(0.08f, 1.2f, 0.08f), Palette.Steel);
            scenery.Detail.Box(new(x, 0.05f, 0.08f), new(0.24f, 0.1f, 0.7f), Palette.Rubber)
                .Lump(new(x, 1.28f, 0.08f), new(0.11f), new Paint(Palette.Amber).Glowing());
        }

        scenery.Obstacle(length, 1.1f, 0.3f);
    }

    private static void Pole(Scenery scenery, float height)
    {
        scenery.Detail.Post(default, height, 0.04f, Paint.Satin(Palette.Slate));
        scenery.Obstacle(PoleWidth, height, PoleWidth).ContactShade(radius: 0.25f);
    }
}
