namespace Forecourt.Content;

/// <summary>The quiet sound of the open air: birds by day and crickets by night, over a breeze.</summary>
public static class TownAmbience
{
    private const int SampleRate = 22_050;
    private const float Seconds = 14;
    private const float Volume = 0.22f;

    private static AudioClip Birds => field ??= Birdsong().ToLoop("birds");

    private static AudioClip Crickets => field ??= Chirping().ToLoop("crickets", peak: 0.35f);

    /// <summary>It keeps its place beside the listener, so it is as loud wherever he walks but moves as he turns.</summary>
    public static SceneObject Build(SceneObject listener)
    {
        var sign = new DaylightSign { ByDay = Source(Birds), ByNight = Source(Crickets).Hidden() };
        return new SceneObject("Open air") { sign.ByDay, sign.ByNight }
            .With(sign, new FollowPlayer { targetToFollow = listener, offset = new(2, 2, 0) });
    }

    /// <summary>
    /// The open air of a scene without a clock, heard alike from anywhere: it keeps the quiet between a door and an
    /// engine from being the dead silence of a sound that has stopped.
    /// </summary>
    public static SceneObject Everywhere() => Source(Birds, spatialBlend: 0).Named("Open air");

    private static SceneObject Source(AudioClip clip, float spatialBlend = 0.5f) =>
        new SceneObject("Sound")
            .With(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true, Volume = Volume, SpatialBlend = spatialBlend });

    private static Sound Breeze() => Sound.Noise(Seconds + 1, seed: 5, SampleRate).LowPass(420).HighPass(90).Seamless(overlap: 1)
        .Shape(time => 0.5f + 0.2f * MathF.Sin(2 * MathF.Tau * time / Seconds));

    private static Sound Birdsong()
    {
        var (song, dice) = (new Sound(Seconds, SampleRate), new Dice(9));
        for (var at = 0.4f; at < Seconds - 2; at += dice.Range(1.1f, 2.6f))
        {
            var (pitch, slide) = (dice.Range(2400f, 3900), dice.Range(-5000f, 6000));
            var (length, gain) = (dice.Range(0.06f, 0.13f), dice.Range(0.1f, 0.3f));
            for (var note = dice.Range(2, 6); note > 0; note--)
                song.Add(Chirp(pitch * dice.Range(0.94f, 1.08f), slide, length, gain), at + note * length * 1.5f, length);
        }

        return Breeze().Add(song.Echo(0.14f, 0.2f));
    }

    private static Sound Chirping()
    {
        const float pulse = 0.022f;
        var night = Breeze().Shape(_ => 0.6f);
        foreach (var (pitch, calls, gain) in new[] { (4300f, 28, 0.16f), (3850f, 19, 0.08f) })
        {
            for (var i = 0; i < calls * 3; i++)
                night.Add(Chirp(pitch, slide: 0, pulse, gain), i / 3 * Seconds / calls + i % 3 * pulse * 1.8f, pulse);
        }

        return night;
    }

    /// <param name="slide">Hertz a second.</param>
    private static Func<float, float> Chirp(float pitch, float slide, float length, float gain) => time =>
        gain * MathF.Sin(MathF.PI * time / length) * MathF.Sin(MathF.Tau * (pitch + slide * time / 2) * time);
}
