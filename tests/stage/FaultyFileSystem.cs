namespace Forecourt.Testing;

/// <summary>The real disk, except for the operations that a test makes fail.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly DiskFileSystem disk = new();

    /// <summary>Everything asked for so far, such as "Write SaveFile.kdt.tmp".</summary>
    public List<string> Operations { get; } = [];

    /// <summary>Is asked about each operation, once that has joined <see cref="Operations"/>.</summary>
    public Func<string, bool> Fails { get; set; } = _ => false;

    /// <summary>Lets so many more operations through and fails all after them, as a kill at that moment would.</summary>
    public void FailAfter(int count)
    {
        var last = Operations.Count + count;
        Fails = _ => Operations.Count > last;
    }

    /// <summary>What a failing operation throws; by default an error that names it.</summary>
    public Func<string, Exception> Failure { get; set; } = operation => new IOException($"Injected failure: {operation}");

    /// <summary>As a disk with no room left fails, with the error number of Linux.</summary>
    public static Exception DiskFull(string operation) => new IOException($"No space left on device: {operation}", 28);

    /// <summary>As a directory that may not be written fails.</summary>
    public static Exception ReadOnly(string operation) => new UnauthorizedAccessException($"Access denied: {operation}");

    public void Repair() => Fails = _ => false;

    public bool Exists(string path) => disk.Exists(Checked(nameof(Exists), path));

    public byte[] Read(string path) => disk.Read(Checked(nameof(Read), path));

    /// <summary>A write that fails leaves half of its bytes behind.</summary>
    public void Write(string path, byte[] bytes)
    {
        File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
        disk.Write(Checked(nameof(Write), path), bytes);
    }

    public void Move(string from, string to, bool replace) => disk.Move(from, Checked(nameof(Move), to), replace);

    public void Delete(string path) => disk.Delete(Checked(nameof(Delete), path));

    private string Checked(string operation, string path)
    {
        Operations.Add($"{operation} {Path.GetFileName(path)}");
        return Fails(Operations[^1]) ? throw Failure(Operations[^1]) : path;
    }
}
