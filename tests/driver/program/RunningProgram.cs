using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Forecourt.Testing;

/// <summary>A program in a process of its own, with a temporary data directory and no sound device.</summary>
public sealed class RunningProgram : IDisposable
{
    public const string Game = "Forecourt.dll";
    public const string Probe = "Forecourt.Desktop.Tests.dll";

    /// <summary>Only a broken program makes a test wait this long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private const int TerminateSignal = 15;

    /// <summary>Null when the data directory is the caller's, who keeps it.</summary>
    private readonly DirectoryInfo? folder;

    private readonly Process process;

    /// <param name="environment">Entries of the form NAME=value.</param>
    public RunningProgram(string assembly, string[] environment, params string[] args)
        : this(assembly, environment, prepareData: null, args)
    {
    }

    /// <param name="prepareData">Given the data directory, made for it, before the program starts: to lay down saved files.</param>
    public RunningProgram(string assembly, string[] environment, Action<string>? prepareData, params string[] args)
        : this(assembly, Directory.CreateTempSubdirectory("forecourt-"), dataDirectory: null, environment, args, prepareData)
    {
    }

    /// <summary>On a data directory that the caller has prepared and keeps after the program.</summary>
    /// <inheritdoc cref="RunningProgram(string, string[], string[])"/>
    public static RunningProgram On(string dataDirectory, string assembly, string[] environment, params string[] args) =>
        new(assembly, folder: null, dataDirectory, environment, args, prepareData: null);

    private RunningProgram(
        string assembly, DirectoryInfo? folder, string? dataDirectory, string[] environment, string[] args, Action<string>? prepareData)
    {
        this.folder = folder;
        DataDirectory = dataDirectory ?? Path.Combine(folder!.FullName, "not made yet");
        if (prepareData is not null)
            prepareData(Directory.CreateDirectory(DataDirectory).FullName);
        process = Shell.Start(
            "env",
            [
                "--default-signal=INT", "-u", "DISPLAY", "WAYLAND_DISPLAY=none", "SDL_AUDIO_DRIVER=none", .. environment,
                "dotnet", Path.Combine(AppContext.BaseDirectory, assembly), "--data-dir", DataDirectory, .. args,
            ]);
    }

    public string DataDirectory { get; }

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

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

    /// <param name="patience">Longer than the usual for a program that is known to be slow.</param>
    public void WaitFor(string logged, int times = 1, TimeSpan? patience = null)
    {
        for (var waited = Stopwatch.StartNew(); Count(logged) < times; Thread.Sleep(20))
        {
            if (process.HasExited || waited.Elapsed > (patience ?? Patience))
                throw new StageException($"\"{logged}\" was not logged {times} times:\n{string.Join('\n', Log)}");
        }
    }

    public void Signal(string signal) => Shell.Signal(process, signal);

    /// <summary>Sends SIGTERM at once, without a shell in between, so that the time to the exit can be taken from here.</summary>
    public void Terminate()
    {
        if (kill(process.Id, TerminateSignal) != 0)
            throw new StageException($"SIGTERM could not be sent: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>Ends it at once, as a power cut or a stuck program's last resort does.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <returns>False when it is still running after that long.</returns>
    public bool WaitForExit(TimeSpan patience) => process.WaitForExit(patience);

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
        folder?.Delete(recursive: true);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
