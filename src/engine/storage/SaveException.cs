namespace Forecourt.Engine;

/// <summary>An operation of the <see cref="SaveStore"/> failed. The file is as it was before.</summary>
public abstract class SaveException(string message, Exception? cause) : Exception(message, cause);

/// <summary>The file was read but makes no sense: it is damaged, or was encrypted with another password.</summary>
public sealed class SaveFormatException(string message, Exception? cause = null) : SaveException(message, cause);

/// <summary>The system refused to open or write the file. Nothing is known to be wrong with what it holds.</summary>
public sealed class SaveAccessException(string message, Exception? cause = null) : SaveException(message, cause)
{
    // On Linux an IOException carries the system's error number; on Windows, the error code in an HRESULT.
    private const int NoSpace = 28;
    private const int OverQuota = 122;
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    /// <summary>There was no room left for the file.</summary>
    public bool IsDiskFull => InnerException is IOException
    {
        HResult: NoSpace or OverQuota or WindowsDiskFull or WindowsHandleDiskFull,
    };

    /// <summary>The file or its directory may not be written.</summary>
    public bool IsReadOnly =>
        InnerException is UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem or WindowsWriteProtected };
}
