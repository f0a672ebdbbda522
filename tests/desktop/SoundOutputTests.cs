namespace Forecourt.Desktop.Tests;

/// <summary>What the sound device is given, written to a file by SDL's disk driver exactly as speakers would get it.</summary>
public sealed class SoundOutputTests : IDisposable
{
    private const int Channels = 2;

    private readonly string recording = Path.Combine(Path.GetTempPath(), $"forecourt-sound-{Guid.NewGuid():N}.raw");
    private readonly VirtualDisplay display = new();

    public void Dispose()
    {
        display.Dispose();
        File.Delete(recording);
    }

    [LinuxFact]
    public void A_steady_tone_goes_on_without_a_gap_through_frames_longer_than_the_queue()
    {
        using (var program = new RunningProgram(
            RunningProgram.Probe, [$"DISPLAY={display.Name}", "SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}"]))
        {
            program.WaitFor("size 1280x720");
            var window = display.Do("search --name ^Forecourt$");
            display.Do($"windowfocus --sync {window}");
            for (var times = 1; times <= 4; times++)
            {
                display.Do("key --delay 0 h");
                program.WaitFor("ran long", times);
            }

            program.Signal("TERM");
            Assert.Equal(0, program.WaitForExit().Code);
        }

        var samples = File.ReadAllBytes(recording);
        var frames = samples.Length / (Channels * sizeof(float));
        Assert.True(frames > 4 * ProbeGame.LongFrameSeconds * AudioMixer.SampleRate, $"only {frames} frames");
        Assert.InRange(LongestSilence(samples), 0, 0.002f);
    }

    /// <returns>
    /// Seconds of the longest run of samples that are exactly zero in both channels, between the first sound and the last:
    /// the device plays silence before the program has mixed anything and after it has stopped.
    /// </returns>
    private static float LongestSilence(byte[] bytes)
    {
        var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(bytes).ToArray();
        var frames = samples.Length / Channels;
        bool IsSilent(int frame) => samples[frame * Channels] == 0 && samples[frame * Channels + 1] == 0;
        var (from, to) = (0, frames - 1);
        while (from < to && IsSilent(from))
            from++;
        while (to > from && IsSilent(to))
            to--;
        var (longest, run) = (0, 0);
        for (var frame = from; frame < to; frame++)
        {
            run = IsSilent(frame) ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return (float)longest / AudioMixer.SampleRate;
    }
}
