/*
 * Sets up the bike's engine and wind sounds under an EngineSoundManager. The manager's two mixer
 * parameters are tied here to a bus that carries both engine sources, so a change of volume or
 * distortion reaches them together. The wind source is left off that bus.
 */
using Forecourt.Rig;

namespace Forecourt.Content;

internal static class DemoBikeSound
{
    /// <summary>
    /// A parameter of 0 gives -7 dB and one of 2 gives -4 dB.
    /// </summary>
    private const float QuietestDecibels = -7, DecibelsPerUnit = 1.5f;

    public static SceneObject Build(MotorbikeController bike)
    {
        var bus = new AudioBus(AudioMixer.Current.World);
        AudioMixer.Current.Expose(
            EngineSoundManager.VolumeParameter,
                value => bus.Gain = AudioBus.GainOfDecibels(QuietestDecibels + value * DecibelsPerUnit));
        AudioMixer.Current.Expose(EngineSoundManager.DistortionParameter, value => bus.Distortion = value / 2);

        var engine = EngineSounds.Of(VehicleKind.TrailBike);
        // These two have no clip yet, unlike the wind, which has its own and starts at once,
        // silently.
        var (low, high) = (new AudioSource { Loop = true, Bus = bus }, new AudioSource { Loop = true, Bus = bus, Volume = 0 });
        var wind = new AudioSource { Clip = VehicleNoises.Wind, Loop = true, PlayOnEnable = true, Volume = 0 };
        return new SceneObject("Sound").With(low, high, wind, new EngineSoundManager
        {
            motorbikeController = bike,
            audioSource = low,
            audioSource2 = high,
            audioSourceWind = wind,
            Samples = [engine.Low, engine.Medium, engine.Medium, engine.High, engine.High],
            EngineRpm = Curve.Smooth((0, 0.2f), (1, 1.7f)),
            EngineReleaseRpm = Curve.Smooth((0, -0.3f), (1, 1.3f)),
            CrossFade = Curve.Smooth((0.2f, 1), (1, 0.35f)),
            CrossFade2 = Curve.Smooth((0.2f, 0), (1, 0.7f)),
        });
    }
}
