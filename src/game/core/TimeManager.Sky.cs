namespace Forecourt.Game;

public sealed partial class TimeManager
{
    private SkyLook daySky = SkyLook.Day;
    private Quaternion dayRot;
    private Color dayColor;
    private Color dayAmbientColor;
    private Tween? nightfall;

    /// <summary>As the scene authors it, it is the day's sky.</summary>
    public required Atmosphere sky { get; init; }

    public SkyLook nightSky { get; init; } = SkyLook.Night;

    /// <summary>Seconds that the night takes to fall.</summary>
    public float duration { get; init; } = 5;

    /// <summary>How much of the day's look the sky has, 0..1.</summary>
    public float dayExposure { get; init; } = 1;

    /// <inheritdoc cref="dayExposure"/>
    public float nightExposure { get; init; }

    /// <summary>The Euler angles of the light that stands in for the sun at night.</summary>
    public Vector3 nightRot { get; init; } = new(52, 35, 0);

    public Color nightColor { get; init; } = Color.Hex(0x9DB4F0);
    public Color nightAmbientColor { get; init; } = SkyLook.Night.SkyAmbient;

    private void RememberDaySky()
    {
        (daySky, dayRot) = (SkyLook.Of(sky), Quaternion.Look(sky.SunDirection));
        (dayColor, dayAmbientColor) = (sky.SunColor, sky.SkyAmbient);
    }

    private void SkyDay()
    {
        nightfall?.Stop();
        ShowSky(night: 0);
    }

    private void SkyNight() => nightfall = Tween.To(this, static () => 0f, ShowSky, to: 1, duration);

    private void ShowSky(float night)
    {
        SkyLook.Blend(sky, nightSky, daySky, daylight: Maths.Lerp(dayExposure, nightExposure, night));
        sky.SunDirection = Quaternion.SlerpClamped(dayRot, Quaternion.Euler(nightRot), night) * Vector3.Forward;
        sky.SunColor = Color.Lerp(dayColor, nightColor, night);
        sky.SkyAmbient = Color.Lerp(dayAmbientColor, nightAmbientColor, night);
    }
}
