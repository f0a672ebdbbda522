using System.Globalization;

namespace Forecourt.Desktop;

/// <summary>The log of this run, in the data directory; on standard error if it cannot be written there.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>An error raised in every frame must not fill the disk.</summary>
    private const int MostRepeats = 20;

    private readonly Dictionary<string, int> errorCounts = [];
    private StreamWriter? file;

    public LogFile(string directory)
    {
        Path = System.IO.Path.Combine(directory, "log.txt");
        try
        {
            Directory.CreateDirectory(directory);
            var stream = new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            file = new(stream) { AutoFlush = true };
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

    private void GiveUp(Exception failure)
    {
        file?.BaseStream.Dispose();
        file = null;
        Console.Error.WriteLine($"{Path} cannot be written: {failure.Message}");
    }
}
