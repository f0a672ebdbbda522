using System.Diagnostics;

namespace Forecourt.Testing;

/// <summary>A program in a process of its own, with a temporary data directory and no sound device.</summary>
public sealed class RunningProgram : IDisposable
{
    public const string Game = "Forecourt.dll";
    public const string Probe = "Forecourt.Desktop.Tests.dll";

    /// <summary>Only a broken program makes a test wait this long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-");
    private readonly Process process;

    /// <param name="environment">Entries of the form NAME=value.</param>
    public RunningProgram(string assembly, string[] environment, params string[] args)
        : this(assembly, environment, prepareData: null, args)
    {
    }

    /// <param name="prepareData">Given the data directory, made for it, before the program starts: to lay down saved files.</param>
    public RunningProgram(string assembly, string[] environment, Action<string>? prepareData, params string[] args)
    {
        if (prepareData is not null)
            prepareData(Directory.CreateDirectory(DataDirectory).FullName);
        process = Shell.Start(
            "env",
            [
                "--default-signal=INT", "-u", "DISPLAY", "WAYLAND_DISPLAY=none", "SDL_AUDIO_DRIVER=none", .. environment,
                "dotnet", Path.Combine(AppContext.BaseDirectory, assembly), "--data-dir", DataDirectory, .. args,
            ]);
    }

    public string DataDirectory => Path.Combine(folder.FullName, "not made yet");

    public string[] Log => Path.Combine(DataDirectory, "log.txt") is var path && File.Exists(path) ? File.ReadAllLines(path) : [];

    /// <summary>The most memory that it has held so far, in bytes.</summary>
    public long PeakMemory => Measured.PeakWorkingSet64;

    public TimeSpan ProcessorTime => Measured.TotalProcessorTime;

    private Process Measured
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    public int Count(string logged) => Log.Count(line => line.Contains(logged, StringComparison.Ordinal));

    public void WaitFor(string logged, int times = 1)
    {
        for (var waited = Stopwatch.StartNew(); Count(logged) < times; Thread.Sleep(20))
        {
            if (process.HasExited || waited.Elapsed > Patience)
                throw new StageException($"\"{logged}\" was not logged {times} times:\n{string.Join('\n', Log)}");
        }
    }

    public void Signal(string signal) => Shell.Signal(process, signal);

    public (int Code, string Errors) WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new StageException("The program is still running.");
        return (process.ExitCode, process.StandardError.ReadToEnd().Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
