using static Forecourt.Content.BikePaints;

namespace Forecourt.Content;

internal abstract partial class BikeDesign
{
    private static readonly Paint PlateYellow = Paint.Satin(Color.Hex(0xF0D97A));

    /// <summary>A domed lens in a chrome rim, at the front of a bowl.</summary>
    protected void RoundHeadLamp(BikePart part, Vector3 face, float radius, float depth, Paint bowl)
    {
        Vector2[] shell = [new(0, 0), new(radius * 0.6f, 0.16f), new(radius * 0.93f, 0.52f), new(radius, 0.88f),
            new(radius * 1.04f, 1), new(radius * 0.86f, 1.04f)];
        part.Turned(face + Vector3.Back * depth, face, shell, [bowl, bowl, bowl, Chrome], sides: 16);
        Vector2[] lens = [new(radius * 0.9f, 0), new(radius * 0.76f, 0.45f), new(radius * 0.28f, 0.95f), new(0, 1)];
        if (IsFine)
            part.Turned(face, face + Vector3.Forward * radius * 0.3f, lens, [Reflector, HeadLens, Reflector], sides: 16);
    }

    /// <summary>The ears that hold a head lamp between the fork's legs.</summary>
    protected void LampBrackets(Vector3 side, float spread, Paint paint) =>
        Steering.Pair(() => Steering.Beam(OnFork(Stance.ForkLength - 8, spread), side, new(0.8f, 3), paint));

    protected void TailLamp(Vector3 center, Vector2 size, Paint housing)
    {
        Frame.Box(center + Vector3.Forward * 3, new(size + Vector2.One, 6), housing, bevel: 1.2f);
        Frame.Box(center, new(size, 3.4f), TailLens, bevel: 1.2f);
    }

    /// <summary>A pair of turn lamps on stalks, looking forward at the front of the machine and backward at the rear.</summary>
    protected void TurnLamps(BikePart part, Vector3 root, float stalk, Paint housing, float radius = 2.6f)
    {
        var (center, way) = (root + Vector3.Right * stalk, Vector3.Forward * MathF.Sign(root.Z));
        if (!IsFine)
            return;
        part.Pair(() =>
        {
            part.Rod(root, center, 0.65f, housing);
            Vector2[] bullet = [new(0, 0), new(radius * 0.8f, 0.22f), new(radius, 0.52f), new(radius * 0.78f, 0.86f), new(0, 1)];
            part.Turned(center - way * radius * 1.1f, center + way * radius * 1.4f, bullet, [housing, housing, TurnLens], sides: 8);
        });
    }

    /// <summary>A plate with two rows of marks, on a bracket that comes down from <paramref name="hanger"/>.</summary>
    protected void NumberPlate(Vector3 center, Vector3 hanger)
    {
        // Which of a character's top, middle, bottom, left and right strokes are drawn.
        ReadOnlySpan<int> characters = [0b11010, 0b10110, 0b01011, 0b10001, 0b11101, 0b10111];
        Frame.Beam(hanger, center + new Vector3(0, 3, 2), new(7, 1.4f), Plastic);
        using (Frame.Mesh.At(center, turn: new(18, 0, 0)))
        {
            Frame.Box(new(0, 0, 0.5f), new(18, 13, 0.8f), Plastic);
            Frame.Mesh.Panel(default, new(17, 12), Vector3.Back, PlateYellow);
            for (var i = 0; IsFine && i < characters.Length; i++)
            {
                var strokes = characters[(i + Facts.Name.Length) % characters.Length];
                var at = new Vector3((i % 3 - 1) * 4.4f, i < 3 ? 2.8f : -2.8f, -0.1f);
                for (var stroke = 0; stroke < 5; stroke++)
                {
                    var (offset, size) = stroke < 3
                        ? (Vector3.Down * (stroke - 1) * 1.7f, new Vector2(3, 0.7f))
                        : (Vector3.Right * (stroke - 3.5f) * 2.3f, new Vector2(0.7f, 4.1f));
                    if ((strokes >> 4 - stroke & 1) == 1)
                        Frame.Mesh.Panel(at + offset, size, Vector3.Back, Soot);
                }
            }
        }
    }
}
