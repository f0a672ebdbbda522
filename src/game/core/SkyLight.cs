namespace Forecourt.Game;

/// <summary>The sun or the moon. One of them at a time lights the scene.</summary>
public sealed class SkyLight
{
    public Color Color { get; init; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>It shines along its forward axis.</summary>
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public void ShineIn(Atmosphere sky) =>
        (sky.SunDirection, sky.SunColor, sky.SunIntensity) = (Rotation * Vector3.Forward, Color, Intensity);
}
