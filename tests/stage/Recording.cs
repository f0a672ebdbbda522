namespace Forecourt.Testing;

/// <summary>What the player heard over a stretch of frames.</summary>
public sealed class Recording(float[] interleaved)
{
    public float[] Left { get; } = [.. interleaved.Where((_, i) => i % 2 == 0)];
    public float[] Right { get; } = [.. interleaved.Where((_, i) => i % 2 == 1)];

    public float Peak => interleaved.Max(MathF.Abs);

    /// <summary>The root mean square of both channels.</summary>
    public float Level => MathF.Sqrt(interleaved.Average(sample => sample * sample));

    /// <summary>The largest step from one sample to the next; a click shows here.</summary>
    public float LargestJump => Left.Zip(Left.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    /// <summary>Runs the stage and keeps its sound.</summary>
    /// <param name="beforeFrame">Is given the seconds recorded so far.</param>
    public static Recording Of(Stage stage, float seconds, Action<float>? beforeFrame = null)
    {
        var perFrame = (int)(AudioMixer.SampleRate / stage.FrameRate) * 2;
        var samples = new float[perFrame * (int)MathF.Round(seconds * stage.FrameRate)];
        stage.Runtime.Audio.HasOutput = true;
        for (var at = 0; at < samples.Length; at += perFrame)
        {
            beforeFrame?.Invoke(at / 2f / AudioMixer.SampleRate);
            stage.Step();
            stage.Runtime.Audio.Render(samples.AsSpan(at, perFrame));
        }

        stage.Runtime.Audio.HasOutput = false;
        return new(samples);
    }

    /// <summary>Writes a 16-bit stereo WAV file.</summary>
    public void Save(string path)
    {
        const short channels = 2, bytesPerSample = 2, uncompressed = 1;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + interleaved.Length * bytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(uncompressed);
        file.Write(channels);
        file.Write(AudioMixer.SampleRate);
        file.Write(AudioMixer.SampleRate * channels * bytesPerSample);
        file.Write((short)(channels * bytesPerSample));
        file.Write((short)(8 * bytesPerSample));
        file.Write("data"u8);
        file.Write(interleaved.Length * bytesPerSample);
        foreach (var sample in interleaved)
            file.Write((short)(sample * short.MaxValue));
    }
}
