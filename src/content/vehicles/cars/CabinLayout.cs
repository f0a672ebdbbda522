namespace Forecourt.Content;

/// <summary>Where things are in a cabin, and what it is trimmed in. The driver sits on the left.</summary>
internal sealed record CabinLayout
{
    public const float WheelRadius = 0.17f;
    public const float ColumnTilt = 20;

    public required Vector3 Hips { get; init; }
    public required float EyeHeight { get; init; }

    /// <summary>The z at which the dashboard's top ends.</summary>
    public required float Dashboard { get; init; }

    /// <summary>The z of the rear bulkhead; behind it there is a shelf.</summary>
    public required float Back { get; init; }

    /// <summary>The z of a rear passenger's hips.</summary>
    public float? RearSeat { get; init; }

    public required Color Upholstery { get; init; }

    /// <summary>The strip across the dashboard and the doors, and the wheel's spokes.</summary>
    public required Paint Accent { get; init; }

    public Color Trim { get; init; } = Color.Hex(0x484A50);
    public Color Headlining { get; init; } = Color.Hex(0xDDE2EA);
    public Color DialFace { get; init; } = Color.Hex(0x15171A);

    /// <summary>A lower seat has the driver lean further back.</summary>
    public Vector3 Eyes => new(Hips.X, EyeHeight, Hips.Z - 0.04f - (0.7f - (EyeHeight - Hips.Y)));

    /// <summary>Under a low roof he sinks into the seat, or his head would show through it.</summary>
    public Vector3 DriversHips => Hips with { Y = MathF.Min(Hips.Y, EyeHeight - 0.72f) };

    public Vector3 WheelHub => new(Hips.X, EyeHeight - 0.325f, Eyes.Z + 0.52f);
}
