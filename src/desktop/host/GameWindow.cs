using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>The native window and the GL context that draws into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Forecourt";
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="LaunchException"/>
    public GameWindow()
    {
        RasteriserThreads.Limit();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to choose, SDL would fall back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"no display is available ({SDL_GetError()})");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var place = Placement();
        window = SDL_CreateWindow(Title, place.w, place.h, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new LaunchException($"OpenGL 3.3 is not available ({SDL_GetError()})");
        SDL_SetWindowPosition(window, place.x, place.y);
        SDL_ShowWindow(window);

        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        SDL_GL_SetSwapInterval(1);
        Renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    /// <summary>In units of the desktop, on a display that has room for it.</summary>
    public static Vector2 StartSize { get; } = new(1280, 720);

    /// <summary>
    /// The start size, shrunk in its own proportions to what the primary display leaves free of panels and docks, and
    /// centred there; where the display cannot be asked, the start size where the system puts it.
    /// </summary>
    private static SDL_Rect Placement()
    {
        SDL_Rect usable;
        var display = SDL_GetPrimaryDisplay();
        if (display == 0 || !SDL_GetDisplayUsableBounds(display, &usable) || usable.w <= 0 || usable.h <= 0)
            return new() { x = (int)SDL_WINDOWPOS_CENTERED, y = (int)SDL_WINDOWPOS_CENTERED, w = (int)StartSize.X, h = (int)StartSize.Y };
        var size = WindowFit.Within(StartSize, new(usable.w, usable.h), new(LeastWidth, LeastHeight));
        var (width, height) = ((int)size.X, (int)size.Y);
        return new() { x = usable.x + (usable.w - width) / 2, y = usable.y + (usable.h - height) / 2, w = width, h = height };
    }

    public Renderer Renderer { get; }

    /// <summary>In pixels, which on a dense display are finer than the units of the desktop.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    /// <summary>Pixels to one unit of the desktop.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Lets the calling thread draw, or frees the window for another to do so.</summary>
    public void SetDrawingThread(bool isThisOne) => SDL_GL_MakeCurrent(window, isThisOne ? context : null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    internal void CaptureCursor(bool captured)
    {
        if (SDL_GetWindowRelativeMouseMode(window) != captured)
            SDL_SetWindowRelativeMouseMode(window, captured);
    }

    internal void AcceptText(bool accepted)
    {
        if (SDL_TextInputActive(window) != accepted)
            _ = accepted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }
}
