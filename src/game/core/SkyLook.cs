namespace Forecourt.Game;

/// <summary>The values of an <see cref="Atmosphere"/> that differ between day and night.</summary>
public sealed record SkyLook
{
    public static SkyLook Day { get; } = Of(new());

    public static SkyLook Night { get; } = new()
    {
        Zenith = Color.Hex(0x081028),
        Horizon = Color.Hex(0x24345A),
        CloudColor = Color.Hex(0x303C5E),
        // Near things take about a tenth of the light of the day, so that a lawn at one's feet is as much night as the
        // haze in the distance, and lamps, windows and headlights stand out.
        SkyAmbient = Color.Hex(0x34447A),
        GroundAmbient = Color.Hex(0x232A45),
        SunIntensity = 0.12f,
        Stars = 1,
        NightGlow = 1,
    };

    public required Color Zenith { get; init; }
    public required Color Horizon { get; init; }
    public required Color CloudColor { get; init; }
    public required Color SkyAmbient { get; init; }
    public required Color GroundAmbient { get; init; }
    public required float SunIntensity { get; init; }
    public required float Stars { get; init; }
    public required float NightGlow { get; init; }

    public static SkyLook Of(Atmosphere sky) => new()
    {
        Zenith = sky.Zenith,
        Horizon = sky.Horizon,
        CloudColor = sky.CloudColor,
        SkyAmbient = sky.SkyAmbient,
        GroundAmbient = sky.GroundAmbient,
        SunIntensity = sky.SunIntensity,
        Stars = sky.Stars,
        NightGlow = sky.NightGlow,
    };

    /// <summary>Gives the sky the night's look at a <paramref name="daylight"/> of 0, and the day's at 1.</summary>
    public static void Blend(Atmosphere sky, SkyLook night, SkyLook day, float daylight)
    {
        sky.Zenith = Color.Lerp(night.Zenith, day.Zenith, daylight);
        sky.Horizon = Color.Lerp(night.Horizon, day.Horizon, daylight);
        sky.CloudColor = Color.Lerp(night.CloudColor, day.CloudColor, daylight);
        sky.SkyAmbient = Color.Lerp(night.SkyAmbient, day.SkyAmbient, daylight);
        sky.GroundAmbient = Color.Lerp(night.GroundAmbient, day.GroundAmbient, daylight);
        sky.SunIntensity = Maths.Lerp(night.SunIntensity, day.SunIntensity, daylight);
        sky.Stars = Maths.Lerp(night.Stars, day.Stars, daylight);
        sky.NightGlow = Maths.Lerp(night.NightGlow, day.NightGlow, daylight);
    }
}
