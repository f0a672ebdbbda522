namespace Forecourt.Game;

/// <summary>Turns the scene's sky through day and night without end, on a clock of its own.</summary>
public sealed class DayCycleManager : Component
{
    /// <summary>At this much daylight or less, the moon lights the scene.</summary>
    private const float Dusk = 0.1f;

    private float sunIntensity;
    private float moonIntensity;

    /// <summary>0..1: the sun rises at 0 and sets at a half.</summary>
    public float TimeOfDay { get; set; }

    /// <summary>Seconds for a day and a night.</summary>
    public float DayDuration { get; init; } = 30;

    public Curve SunCurve { get; init; } = Curve.Smooth((0, 0), (0.08f, 1), (0.42f, 1), (0.5f, 0));
    public Curve MoonCurve { get; init; } = Curve.Smooth((0.5f, 0), (0.58f, 1), (0.92f, 1), (1, 0));

    /// <summary>How much of the day's look the sky has.</summary>
    public Curve SkyboxCurve { get; init; } =
        Curve.Smooth((0, Dusk), (0.1f, 1), (0.4f, 1), (0.5f, Dusk), (0.55f, 0), (0.95f, 0), (1, Dusk));

    public SkyLook DaySkybox { get; init; } = SkyLook.Day;
    public SkyLook NightSkybox { get; init; } = SkyLook.Night;
    public SkyLight Sun { get; init; } = new() { Color = Color.Hex(0xFFF0D8) };
    public SkyLight Moon { get; init; } = new() { Color = Color.Hex(0x9DB4F0), Intensity = SkyLook.Night.SunIntensity };

    protected override void OnStart() => (sunIntensity, moonIntensity) = (Sun.Intensity, Moon.Intensity);

    protected override void OnFrame()
    {
        TimeOfDay = (TimeOfDay + Time.Delta / DayDuration) % 1;
        Sun.Rotation = Quaternion.Euler(TimeOfDay * 360, 180, 0);
        Moon.Rotation = Quaternion.Euler(TimeOfDay * 360 + 180, 180, 0);
        Sun.Intensity = sunIntensity * SunCurve.Evaluate(TimeOfDay);
        Moon.Intensity = moonIntensity * MoonCurve.Evaluate(TimeOfDay);

        if (Atmosphere.Current is not { } sky)
            return;
        var daylight = SkyboxCurve.Evaluate(TimeOfDay);
        SkyLook.Blend(sky, NightSkybox, DaySkybox, daylight);
        (daylight > Dusk ? Sun : Moon).ShineIn(sky);
    }
}
