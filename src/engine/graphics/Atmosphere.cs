namespace Forecourt.Engine;

/// <summary>The sun, sky and air of a scene. A new one is a late-summer day.</summary>
public sealed class Atmosphere : Component
{
    private static Atmosphere? current;

    public static Atmosphere? Current => current.OrNull();

    /// <summary>The direction in which the sun's (or the moon's) light travels.</summary>
    public Vector3 SunDirection { get; set; } = Quaternion.Euler(46, -52, 0) * Vector3.Forward;

    public Color SunColor { get; set; } = Color.Hex(0xFFF0D8);
    public float SunIntensity { get; set; } = 1;

    /// <summary>Light from above and from below, where the sun does not reach.</summary>
    public Color SkyAmbient { get; set; } = Color.Hex(0x9DB2D2);

    public Color GroundAmbient { get; set; } = Color.Hex(0x8A7F6C);
    public float AmbientIntensity { get; set; } = 1;
    public Color Zenith { get; set; } = Color.Hex(0x4585D4);

    /// <summary>The sky's lowest colour, which is also that of the haze.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xD3E2EA);

    public Color CloudColor { get; set; } = Color.White;
    public float CloudCover { get; set; } = 0.45f;

    /// <summary>How bright the stars are, 0..1.</summary>
    public float Stars { get; set; }

    /// <summary>Metres at which half of a thing's colour is haze.</summary>
    public float HazeDistance { get; set; } = 480;

    /// <summary>Turns on windows and lamp heads (see <see cref="Finish.NightGlow"/>), 0..1.</summary>
    public float NightGlow { get; set; }

    /// <summary>Roughly how a white cloud near the ground looks in this light.</summary>
    internal Color Daylight
    {
        get
        {
            const float sunShare = 0.65f;
            float Channel(float sun, float sky) =>
                MathF.Sqrt(Maths.Clamp01(sun * sun * SunIntensity * sunShare + sky * sky * AmbientIntensity));
            return new(Channel(SunColor.R, SkyAmbient.R), Channel(SunColor.G, SkyAmbient.G), Channel(SunColor.B, SkyAmbient.B));
        }
    }

    protected internal override void OnCreate() => current = this;
}
