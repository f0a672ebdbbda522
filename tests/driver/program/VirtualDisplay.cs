using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Forecourt.Testing;

/// <summary>An X server of the test's own, so that no other window takes its clicks and keys.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int ClientMessage = 33;

    private readonly Process server;

    /// <param name="size">The screen's, in pixels, as "width x height".</param>
    public VirtualDisplay(string size = "1920x1080")
    {
        server = Shell.Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{size}x24");
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool, which acts as the player's hands.</summary>
    public string Do(string command) => Shell.Run("env", [$"DISPLAY={Name}", "xdotool", .. command.Split(' ')]).Trim();

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void Close(long window)
    {
        var display = XOpenDisplay(Name);
        var message = new long[24];
        (message[0], message[4], message[5], message[6], message[7]) =
            (ClientMessage, window, XInternAtom(display, "WM_PROTOCOLS", 0), 32, XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        Shell.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern void XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern void XCloseDisplay(nint display);
}
