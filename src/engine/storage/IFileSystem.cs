namespace Forecourt.Engine;

/// <summary>The file operations behind the <see cref="SaveStore"/>, so that a test can make any one of them fail.</summary>
public interface IFileSystem
{
    /// <summary>False only when the file is known to be absent; throws when that cannot be found out.</summary>
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>
    /// Creates the file afresh, and its directory; never writes through a link that stands at the path. The bytes are on the
    /// disk when this returns.
    /// </summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames in one step: at no moment is a replaced file missing or half written.</summary>
    void Move(string from, string to, bool replace);

    void Delete(string path);
}
