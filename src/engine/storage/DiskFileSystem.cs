namespace Forecourt.Engine;

public sealed class DiskFileSystem : IFileSystem
{
    // File.Exists also answers false for a file behind a directory that may not be entered.
    public bool Exists(string path)
    {
        try
        {
            File.GetAttributes(path);
            return true;
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        new FileInfo(path).Directory?.Create();
        using var stream = CreateFresh(path);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to, bool replace) => File.Move(from, to, replace);

    public void Delete(string path) => File.Delete(path);

    /// <summary>
    /// A new file at the path, which never writes through a link: whatever stood there, a link included, is removed (not
    /// what it points to), and the creation fails if anything appears there again meanwhile.
    /// </summary>
    public static FileStream CreateFresh(string path, FileShare share = FileShare.None, int bufferSize = 4096)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, share, bufferSize);
    }
}
