namespace Forecourt.Desktop.Tests;

/// <summary>What the sound device is given, written to a file by SDL's disk driver exactly as speakers would get it.</summary>
public sealed class SoundOutputTests : IDisposable
{
    private const int Channels = 2;

    /// <summary>Seconds: the disk driver hands out its first buffers before the first frame has mixed anything.</summary>
    private const float Settling = 1;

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
        Assert.True(frames > (Settling + 4 * ProbeGame.LongFrameSeconds) * AudioMixer.SampleRate, $"only {frames} frames");
        Assert.InRange(LongestSilence(samples, from: (int)(Settling * AudioMixer.SampleRate), to: frames - 2000), 0, 0.002f);
    }

    /// <returns>Seconds of the longest run of samples that are exactly zero in both channels.</returns>
    private static float LongestSilence(byte[] bytes, int from, int to)
    {
        var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(bytes);
        var (longest, run) = (0, 0);
        for (var frame = from; frame < to; frame++)
        {
            run = samples[frame * Channels] == 0 && samples[frame * Channels + 1] == 0 ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return (float)longest / AudioMixer.SampleRate;
    }
}
