namespace Forecourt.Engine;

/// <summary>What the program around the engine decides: the desktop host, or a test.</summary>
public sealed record HostSettings
{
    public required string DataDirectory { get; init; }
    public required int Seed { get; init; }
    public required TimeProvider Calendar { get; init; }
    public required Action<LogEntry> Log { get; init; }
    public bool IsMobile { get; init; }
    public Vector2 WindowSize { get; init; } = new(1280, 720);
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
    public Action<Uri>? OpenLink { get; init; }
    public IFileSystem Files { get; init; } = new DiskFileSystem();
}
