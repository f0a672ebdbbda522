using System.Runtime.InteropServices;

namespace Forecourt.Desktop;

/// <summary>
/// Without a graphics card, the software rasteriser starts a thread for every core, and each frame is split between them.
/// Past a few threads, the frame comes no sooner, for the game's own thread sets it up, while each further thread costs
/// processor time of its own to share the work. The player's own choice of the count is left alone.
/// </summary>
internal static partial class RasteriserThreads
{
    /// <summary>The rasteriser's setting, read when the GL context is made.</summary>
    private const string Setting = "LP_NUM_THREADS";

    /// <summary>Enough to keep pace with the game's thread at Low in the town.</summary>
    private const int Most = 6;

    /// <summary>Only the native environment is read by the GL library; .NET keeps a copy of its own.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Setting) is not null)
            return;
        var count = Math.Min(Environment.ProcessorCount, Most).ToString(System.Globalization.CultureInfo.InvariantCulture);
        _ = SetNative(Setting, count, overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNative(string name, string value, int overwrite);
}
