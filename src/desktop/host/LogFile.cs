using System.Globalization;

namespace Forecourt.Desktop;

/// <summary>
/// The log of this run, in the data directory, beside that of the run before; on standard error if it cannot be written
/// there.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";

    /// <summary>What the run before logged, so that what went wrong in it can still be read after the next start.</summary>
    public const string PreviousName = "log.previous.txt";

    /// <summary>An error raised in every frame must not fill the disk.</summary>
    private const int MostRepeats = 20;

    private readonly Dictionary<string, int> errorCounts = [];
    private StreamWriter? file;

    public LogFile(string directory)
    {
        Path = System.IO.Path.Combine(directory, Name);
        try
        {
            Directory.CreateDirectory(directory);
            KeepPrevious(directory);
            file = new(DiskFileSystem.CreateFresh(Path, FileShare.ReadWrite, bufferSize: 0)) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            GiveUp(failure);
        }
    }

    public string Path { get; }

    public void Write(LogEntry entry)
    {
        var repeats = entry.Level == LogLevel.Error
            ? errorCounts[entry.Message] = errorCounts.GetValueOrDefault(entry.Message) + 1
            : 0;
        if (repeats > MostRepeats)
            return;
        var note = repeats == MostRepeats ? " (further repeats are left out)" : "";
        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        try
        {
            (file ?? Console.Error).WriteLine($"{time} {entry.Level}{note}: {entry.Message}");
        }
        catch (IOException failure)
        {
            GiveUp(failure);
        }
    }

    public void Dispose() => file?.Dispose();

    /// <summary>A rename, which moves a link itself rather than what it points to.</summary>
    private static void KeepPrevious(string directory)
    {
        var (log, previous) = (System.IO.Path.Combine(directory, Name), System.IO.Path.Combine(directory, PreviousName));
        if (File.Exists(log) || new FileInfo(log).LinkTarget is not null)
            File.Move(log, previous, overwrite: true);
    }

    private void GiveUp(Exception failure)
    {
        file?.BaseStream.Dispose();
        file = null;
        Console.Error.WriteLine($"{Path} cannot be written: {failure.Message}");
    }
}
