namespace Forecourt.Content;

/// <summary>The roof, pillars and windows that stand on a car's body.</summary>
internal sealed record Greenhouse
{
    /// <summary>Where the windscreen and the rear window meet the body, on the centre line.</summary>
    public required (float Front, float Rear) Foot { get; init; }

    /// <summary>Where they meet the roof.</summary>
    public required (float Front, float Rear) Head { get; init; }

    public required float HalfWidth { get; init; }
    public required float Height { get; init; }

    /// <summary>How far the sides lean in.</summary>
    public required float Tumblehome { get; init; }

    /// <summary>How far the roof falls towards its ends and its sides.</summary>
    public float Dome { get; init; } = 0.03f;

    /// <summary>The radius is that of the front pillars.</summary>
    public required ShellEnd Windscreen { get; init; }

    public required ShellEnd RearWindow { get; init; }
    public Curve Taper { get; init; } = Curve.Constant(1);

    /// <summary>Seen from the side, the door's first. They end at the roof and the corner pillars by themselves.</summary>
    public required Vector2[][] SideWindows { get; init; }

    /// <summary>The part of the rear wall that is glass.</summary>
    public SkinRegion RearGlass { get; init; } = SkinRegion.Only(SkinZone.All);

    public Paint Frames { get; init; } = CarPaints.Seal;
    public Paint Pillars { get; init; } = CarPaints.Coat;
    public Paint Roof { get; init; } = CarPaints.Coat;

    public float HalfWidthAt(float z) => HalfWidth * Taper.Evaluate(z);

    public Shell On(Shell body) => new()
    {
        Nose = Foot.Front,
        Tail = Foot.Rear,
        HalfWidth = HalfWidth,
        Taper = Taper,
        NoseShape = Windscreen,
        TailShape = RearWindow,
        Levels = [Level(0, 0), Level(0.06f, 0.05f), Level(0.48f, 0.45f), Level(0.88f, 0.95f), Level(0.96f, 1.08f, 0.012f),
            Level(1, 1.16f, 0.06f)],
        Bottom = (x, z) => body.Top(x, z) - 0.012f,
        Top = RoofHeight,
    };

    public float RoofHeight(float x, float z)
    {
        var (across, along) = (x / (HalfWidth - Tumblehome), (2 * z - Head.Front - Head.Rear) / (Head.Front - Head.Rear));
        return Height - Dome * (across * across + along * along);
    }

    private ShellLevel Level(float height, float lean, float rounding = 0) => new(
        height, Tumblehome * lean + rounding, (Foot.Front - Head.Front) * lean + rounding, (Head.Rear - Foot.Rear) * lean + rounding);
}
