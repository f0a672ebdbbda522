namespace Forecourt.Content;

/// <summary>Boards and awnings, on a wall that lies in the frame's xy plane (see <see cref="Walls"/>).</summary>
public static class Signboards
{
    /// <summary>In metres: how far a sign board stands proud of what it is on.</summary>
    public const float Depth = 0.14f;

    /// <summary>A framed board whose lettering shines at night.</summary>
    public static void SignBoard(this Scenery scenery, Rect board, string text, Color ground, Color letters)
    {
        scenery.Body.Relief(board, Depth, Paint.Satin(ground));
        foreach (var line in board.Grown(-0.05f).Without([board.Grown(-0.075f)]))
            scenery.Detail.Front(line, -Depth - 0.006f, letters);
        scenery.Lettering(
            text, new(board.Center, -Depth - 0.015f), new(board.Width * 0.88f, board.Height * 0.46f), letters, nightGlow: 0.9f);
    }

    /// <summary>A round board on a bracket, read from along the street. It hangs from the frame's origin.</summary>
    public static void HangingSign(this Scenery scenery, string text, Color ground, Color letters)
    {
        const float radius = 0.38f;
        scenery.Detail.Box(new(0, 0, -0.5f), new(0.04f, 0.04f, 1), Palette.Charcoal);
        for (var side = -1; side <= 1; side += 2)
        {
            using var turned = scenery.At(0, -radius - 0.01f, -0.58f, yaw: side * 90);
            scenery.Detail.Disc(new(0, 0, -0.004f), radius, Vector3.Back, letters, sides: 14)
                .Disc(new(0, 0, -0.012f), radius - 0.04f, Vector3.Back, ground, sides: 14);
            scenery.Lettering(text, new(0, 0, -0.02f), new(radius * 1.5f, 0.15f), letters, nightGlow: 0.6f);
        }
    }

    /// <summary>
    /// Striped cloth with a scalloped edge, sloping out from a line on the wall that is centred on the frame's origin.
    /// </summary>
    public static void Awning(this Scenery scenery, float width, float reach, Color color, Color stripe)
    {
        const float valance = 0.17f, scallop = 0.08f;
        var (stripes, y, z) = ((int)(width / 0.45f) | 1, -reach * 0.4f, -reach);
        for (var i = 0; i < stripes; i++)
        {
            var (from, to, paint) =
                (width * ((float)i / stripes - 0.5f), width * ((i + 1f) / stripes - 0.5f), i % 2 == 0 ? color : stripe);
            ReadOnlySpan<Vector3> cloth = [new(from, 0, 0), new(to, 0, 0), new(to, y, z), new(from, y, z)];
            ReadOnlySpan<Vector3> edge =
            [
                new(from, y, z), new(to, y, z), new(to, y - valance, z), new(float.Lerp(from, to, 0.72f), y - valance - scallop, z),
                new(float.Lerp(from, to, 0.28f), y - valance - scallop, z), new(from, y - valance, z),
            ];
            scenery.Body.Face(cloth, Vector3.Up, paint);
            scenery.Detail.Face(cloth, Vector3.Down, paint).Face(edge, Vector3.Back, paint).Face(edge, Vector3.Forward, paint);
        }

        foreach (var x in (ReadOnlySpan<float>)[-width / 2, width / 2])
        {
            ReadOnlySpan<Vector3> cheek = [new(x, 0, 0), new(x, y, z), new(x, y, 0)];
            scenery.Body.Face(cheek, Vector3.Left, color).Face(cheek, Vector3.Right, color);
        }

        // The follow camera stops under the cloth rather than pass through it; nothing else knows it is there.
        var depth = -y + valance + scallop;
        scenery.CameraStop(new(0, -depth / 2, z / 2), new(width, depth, -z));
    }
}
