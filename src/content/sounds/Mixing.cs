namespace Forecourt.Content;

/// <summary>How the volume setting works on the mixer.</summary>
public static class Mixing
{
    private const float Silent = -80;

    // The setting starts at -40, which must be comfortable, so it is not read as decibels.
    private static readonly Curve GainBySetting = Curve.Smooth((Silent, 0), (-60, 0.16f), (-40, 0.5f), (0, 1.3f));

    public static void SetUp(AudioMixer mixer)
    {
        mixer.Expose("SoundVolume", setting => mixer.Master.Gain = GainBySetting.Evaluate(setting));
        mixer.Set("SoundVolume", Silent / 2);
    }
}
