namespace Forecourt.Engine;

/// <summary>Text on a canvas. It knows the tags b, i, color (a name, #RRGGBB or #RRGGBBAA) and size.</summary>
public sealed partial class Label : Graphic, IContent
{
    private const float SmallestFit = 0.4f;
    private const float FitStep = 0.95f;
    private const float Slack = 0.5f;

    private readonly TextBlock block = new();
    private bool isShaped;
    private (Vector2 Room, float Scale)? fit;

    public string Text { get; set => Reshape(ref field, value ?? ""); } = "";

    /// <summary>Canvas units to the em.</summary>
    public float Size { get; set => Reshape(ref field, value); } = 18;

    public FontWeight Weight { get; set => Reshape(ref field, value); } = FontWeight.Regular;
    public Align Align { get; set => Reshape(ref field, value); }
    public Align VerticalAlign { get; set; } = Align.Center;
    public bool Wraps { get; set => Reshape(ref field, value); }

    /// <summary>Gets smaller, down to 40 %, instead of running over the edge of its rectangle.</summary>
    public bool ShrinksToFit { get; set => Reshape(ref field, value); }

    /// <summary>Off for anything that the player typed: tags are then shown as they stand.</summary>
    public bool IsRich { get; set => Reshape(ref field, value); } = true;

    /// <summary>Extra room between letters, in ems.</summary>
    public float LetterSpacing { get; set => Reshape(ref field, value); }

    /// <summary>From baseline to baseline, in ems.</summary>
    public float LineSpacing { get; set => Reshape(ref field, value); } = 1.3f;

    /// <summary>The colour of a soft shadow, which keeps text readable over the scene.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => Block.PlainText;

    /// <summary>Where the text lies, in canvas units from the bottom left of its rectangle.</summary>
    public Rect TextArea => Fit(Rect.ResolvedSize).Area;

    private TextBlock Block
    {
        get
        {
            if (!isShaped)
                block.Shape(Text, new(Size, Weight), IsRich, LetterSpacing, LineSpacing);
            isShaped = true;
            return block;
        }
    }

    float IContent.MeasureWidth() => Set(float.PositiveInfinity).X;

    float IContent.MeasureHeight(float width) => Set(width).Y;

    private Vector2 Set(float width) => Block.Set(Wraps ? width : float.PositiveInfinity, Align);

    private (Rect Area, float Scale) Fit(Vector2 room)
    {
        if (fit?.Room != room)
            fit = (room, ShrinksToFit ? LargestScaleIn(room) : 1);
        var scale = fit.Value.Scale;
        var size = Set(room.X / scale) * scale;
        return (new(Align.Lead(room.X - size.X), room.Y - size.Y - VerticalAlign.Lead(room.Y - size.Y), size.X, size.Y), scale);
    }

    private float LargestScaleIn(Vector2 room)
    {
        var scale = 1f;
        while (scale > SmallestFit && Vector2.GreaterThanAny(Set(room.X / scale) * scale, room + new Vector2(Slack)))
            scale *= FitStep;
        return scale;
    }

    private void Reshape<T>(ref T current, T value)
    {
        if (Change(ref current, value))
            (isShaped, fit) = (false, null);
    }
}
