using System.Collections.Concurrent;

namespace Forecourt.Content;

/// <summary>One model's engine, as exhaust pulses that ring in a pipe and a silencer. Its clips are made when needed.</summary>
public sealed class EngineSounds
{
    /// <summary>The layers are played at this pitch at idle, and in proportion to the revs from there.</summary>
    public const float IdlePitch = 0.5f;

    private const float LoopSeconds = 1.1f, FilterSettlingSeconds = 0.2f;

    /// <summary>A pulse has died away after this many of its rise times.</summary>
    private const float PulseLength = 9;

    private static readonly ConcurrentDictionary<VehicleKind, EngineSounds> Cache = [];

    private readonly EngineVoice voice;
    private readonly float idleRpm, topRpm;

    private EngineSounds(VehicleKind kind)
    {
        var engine = VehicleTuning.Of(kind).Engine;
        (voice, idleRpm, topRpm) = (EngineVoice.Of(kind), engine.MinRPM, engine.MaxRPM);
        Low = AudioClip.Deferred($"{kind} engine, low", name => Layer(name, revs: 0.045f, effort: 0));
        Medium = AudioClip.Deferred($"{kind} engine, medium", name => Layer(name, revs: 0.42f, effort: 0.5f));
        High = AudioClip.Deferred($"{kind} engine, high", name => Layer(name, revs: 0.8f, effort: 1));
        Start = AudioClip.Deferred($"{kind} engine start", Cranking);
        Stop = AudioClip.Deferred($"{kind} engine stop", RunningDown);
    }

    public AudioClip Low { get; }
    public AudioClip Medium { get; }
    public AudioClip High { get; }
    public AudioClip Start { get; }
    public AudioClip Stop { get; }
    public float TopPitch => IdlePitch * topRpm / idleRpm;

    public static EngineSounds Of(VehicleKind kind) => Cache.GetOrAdd(kind, static kind => new(kind));

    /// <param name="revs">The share of the rev range at which it is most heard, and at which its resonances are true.</param>
    /// <param name="effort">From 0 to 1: a hard-working engine is louder, brighter and steadier.</param>
    private AudioClip Layer(string name, float revs, float effort)
    {
        var rpm = float.Lerp(idleRpm, topRpm, revs);
        var cycle = voice.Turns * 60 / rpm;
        var cycles = (int)MathF.Ceiling(LoopSeconds / cycle);
        var loop = new Sound(cycles * cycle + FilterSettlingSeconds);
        var roughness = voice.Roughness * (1.3f - 0.6f * effort);
        var rise = MathF.Min(voice.Pulse / 1000 * (1.15f - 0.4f * effort), cycle / voice.Firings.Count / 6);

        // A cycle's luck depends on its place in the loop, so that the lead-in repeats the end and leaves no seam.
        for (var i = 0; i * cycle < loop.Length; i++)
        {
            var dice = new Dice(i % cycles * 7919 + 1);
            foreach (var (at, strength) in voice.Firings)
                Fire(loop, (i + at) * cycle, rise, strength * (1 + roughness * dice.Range(-1f, 1f)), dice);
        }

        Silence(loop, voice.Brightness * (0.8f + 0.4f * effort)).KeepLast(cycles * cycle).Saturate(0.36f + 0.16f * effort);
        var gain = voice.Loudness * (0.42f + 0.1f * effort);

        // All layers are played at one pitch, so each declares the rate that brings it to the same revs.
        return new(name, loop.Shape(_ => gain).Samples, (int)MathF.Round(AudioMixer.SampleRate * idleRpm / IdlePitch / rpm));
    }

    private void Fire(Sound sound, float at, float rise, float strength, Dice dice)
    {
        if (at >= sound.Length)
            return;

        // The pulse begins between two samples; rounding that away would make a smooth engine hiss.
        var early = at - MathF.Floor(at * AudioMixer.SampleRate) / AudioMixer.SampleRate;
        sound.Add(
            time =>
            {
                var age = MathF.Max(time - early, 0) / rise;
                return strength * age * MathF.Exp(1 - age) * (1 + voice.Rasp * 2 * dice.Range(-1f, 1f));
            },
            at,
            rise * PulseLength);
    }

    private Sound Silence(Sound pulses, float brightness) => pulses
        .Echo(delay: 0.5f / voice.Pipe, feedback: -0.42f)
        .Resonate(voice.Chamber, q: 1.8f, decibels: 9)
        .Resonate(voice.Chamber * 2.6f, q: 2.2f, decibels: 8)
        .LowPass(brightness)
        .HighPass(MathF.Min(voice.Pipe * 0.6f, 140));

    /// <summary>The starter's whine, which sags at each compression. A small engine turns over faster.</summary>
    private AudioClip Cranking(string name)
    {
        const float seconds = 0.66f;
        var (beats, whine) = (7 + idleRpm / 280, 150 + idleRpm / 8);
        var (puffs, dice) = (new Sound(seconds), new Dice(3));
        for (var at = 0.07f; at < seconds - 0.1f; at += 1 / beats)
            Fire(puffs, at, rise: 0.003f, strength: 1, dice);

        var phase = 0f;
        var starter = new Sound(seconds).Add(time =>
        {
            var sag = MathF.Sin(MathF.Tau * beats * time);
            phase += MathF.Tau * whine * (1 - 0.5f * MathF.Exp(-time / 0.06f)) * (1 + 0.13f * sag) / AudioMixer.SampleRate;
            var gears = MathF.Sin(phase) + 0.6f * MathF.Sin(2 * phase) + 0.45f * MathF.Sin(5 * phase) + dice.Range(-0.9f, 0.9f);
            return gears * (0.65f + 0.35f * sag) * Maths.SmoothStep(0, 0.03f, time) * (1 - Maths.SmoothStep(0.48f, seconds, time));
        });
        return starter.LowPass(2400).Normalize(0.55f).Add(Silence(puffs, voice.Brightness).Normalize())
            .Ring(1300, decay: 0.008f, gain: 0.4f).ToClip(name, peak: 0.45f);
    }

    /// <summary>The last few compressions, ever slower, and the shudder of the mountings.</summary>
    private AudioClip RunningDown(string name)
    {
        var (puffs, dice) = (new Sound(0.8f), new Dice(5));
        for (var (at, gap) = (0f, 0.05f); at < 0.55f; at += gap *= 1.25f)
            Fire(puffs, at, rise: 0.003f, strength: 1 - at * 1.4f, dice);
        return Silence(puffs, voice.Brightness / 2).Normalize()
            .Ring(58, decay: 0.05f, gain: 0.4f, at: 0.42f).ToClip(name, peak: 0.35f);
    }
}
