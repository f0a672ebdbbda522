namespace Forecourt.Content;

/// <summary>A number plate whose characters are strokes, so that it needs no texture.</summary>
internal static class NumberPlate
{
    private const float Pitch = 0.052f;
    private const float Pen = 0.011f;
    private static readonly Vector2 Step = new(0.015f, 0.03f);

    /// <summary>
    /// Each character is drawn through the points of a keypad: 1 is top left and 9 bottom right. A space lifts the pen.
    /// </summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['0'] = "13971", ['1'] = "128", ['2'] = "136479", ['3'] = "1397 56", ['4'] = "146 39", ['5'] = "314697", ['6'] = "317964",
        ['7'] = "138", ['8'] = "13971 46", ['9'] = "641397", ['A'] = "7139 46", ['C'] = "3179", ['E'] = "3179 45", ['F'] = "317 45",
        ['H'] = "17 39 46", ['K'] = "17 349", ['L'] = "179", ['N'] = "7193", ['P'] = "71364", ['T'] = "13 28", ['U'] = "1793",
        ['V'] = "183", ['X'] = "19 37", [' '] = "",
    };

    /// <summary>Faces away from the car's middle.</summary>
    public static void AddTo(MeshBuilder mesh, string number, Vector3 at)
    {
        using var facing = mesh.At(at, turn: new(0, at.Z > 0 ? 180 : 0, 0));
        mesh.Box(new(0, 0, 0.015f), new(0.46f, 0.12f, 0.05f), CarPaints.Seal)
            .Panel(new(0, 0, -0.012f), new(0.44f, 0.1f), Vector3.Back, Paint.Satin(Palette.Chalk))
            .Panel(new(-0.203f, 0, -0.014f), new(0.034f, 0.1f), Vector3.Back, Paint.Satin(Palette.Teal));
        for (var i = 0; i < number.Length; i++)
        {
            var middle = new Vector3(0.017f + (i - (number.Length - 1) / 2f) * Pitch, 0, -0.014f);
            foreach (var stroke in Strokes[number[i]].Split(' '))
            {
                for (var k = 1; k < stroke.Length; k++)
                {
                    var (from, to) = (OnKeypad(stroke[k - 1]), OnKeypad(stroke[k]));
                    var length = Vector3.Distance(from, to) + Pen * 0.8f;
                    mesh.Panel(middle + (from + to) / 2, new(Pen, length), Vector3.Back, CarPaints.Shadow,
                        up: (to - from).Normalized);
                }
            }
        }
    }

    private static Vector3 OnKeypad(char key) => new(new Vector2((key - '1') % 3 - 1, 1 - (key - '1') / 3) * Step, 0);
}
