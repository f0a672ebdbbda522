namespace Forecourt.Testing;

public sealed record StageOptions
{
    public int Seed { get; init; } = 1;
    public float FrameRate { get; init; } = 60;
    public bool IsMobile { get; init; }
    public Vector2 WindowSize { get; init; } = new(1280, 720);
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>What the save files go through; see <see cref="FaultyFileSystem"/>.</summary>
    public IFileSystem Files { get; init; } = new DiskFileSystem();

    /// <summary>Texts of errors that are allowed from the launch on.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    /// <summary>Where the files are kept, and kept after the stage; by default a temporary directory of its own.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Is given the data directory before the first launch.</summary>
    public Action<string>? PrepareData { get; init; }
}
