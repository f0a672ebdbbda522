using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>Turns the window's events and the wall clock into frames, until the game or the player ends it.</summary>
internal sealed unsafe class MainLoop(Runtime runtime, GameWindow window)
{
    /// <summary>Seconds. A longer gap is a scene loading or the machine asleep, and is not time that the player saw pass.</summary>
    private const float LongestFrame = 0.25f;

    /// <summary>For a display that does not hold frames back by itself.</summary>
    private const int HighestFrameRate = 360;

    private const int MillisecondsBetweenLooksWhileMinimised = 100;

    /// <summary>The frame rate that the scale governor aims at when the game sets no cap.</summary>
    private const int UncappedAim = 60;

    private readonly PlayerInput input = new(runtime.Input, window);
    private readonly Stopwatch sinceFrameBegan = Stopwatch.StartNew();
    private readonly ScaleGovernor governor = new();
    private string? shownScene;
    private bool isClosed;
    private bool isMinimised;

    public void Run(CancellationToken stop)
    {
        using var speakers = new Speakers(runtime.Audio);
        Action draw = () => window.Renderer.Draw();
        while (!stop.IsCancellationRequested && !runtime.QuitRequested)
        {
            HandleEvents();
            if (isClosed)
                return;
            var delta = MathF.Min((float)sinceFrameBegan.Elapsed.TotalSeconds, LongestFrame);
            sinceFrameBegan.Restart();
            if (isMinimised)
            {
                SDL_WaitEventTimeout(null, MillisecondsBetweenLooksWhileMinimised);
                continue;
            }

            runtime.WindowSize = window.Size;
            var scene = Scene.Name;
            runtime.Frame(delta, draw);
            if (Scene.Name != scene)
                OnLoaded();
            speakers.Feed(delta);
            window.CaptureCursor(runtime.Input.CursorCaptured);
            window.AcceptText(runtime.Input.IsTyping);
            window.Present();
            if (scene != shownScene)
                OnFirstFrameOf(scene);
            else
                Govern();
            WaitOutFrame();
        }
    }

    /// <summary>
    /// The scene before is gone and the next is built, but not yet drawn: the building's leftovers and the scene before
    /// are let go of before the new scene's copies are made on the graphics card, so that the two never add up.
    /// </summary>
    private void OnLoaded() => window.Renderer.Sweep();

    private void OnFirstFrameOf(string scene)
    {
        // Compiling ahead slows whatever else compiles meanwhile, so it waits until the first scene is on the screen.
        if (shownScene is null)
            Precompiler.Start();
        shownScene = scene;
        Log.Info($"The first frame of \"{scene}\" was drawn with {window.Renderer.DeviceName}.");
    }

    /// <summary>A scene's first frame waits on its loading, so it says nothing of what drawing costs.</summary>
    private void Govern()
    {
        var allowed = 1f / (Screen.FrameRateCap > 0 ? Screen.FrameRateCap : UncappedAim);
        governor.Observe((float)sinceFrameBegan.Elapsed.TotalSeconds, allowed);
        Screen.ScaleUnderLoad = governor.Scale;
    }

    private void HandleEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    runtime.SetFocused(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.scancode == SDL_Scancode.SDL_SCANCODE_F11:
                    if (!happened.key.repeat)
                        window.ToggleFullScreen();
                    break;
                default:
                    input.Handle(happened);
                    break;
            }
        }
    }

    private void SetMinimised(bool minimised)
    {
        if (minimised != isMinimised)
            runtime.SetPaused(isMinimised = minimised);
    }

    private void WaitOutFrame()
    {
        var shortest = TimeSpan.FromSeconds(1.0 / (Screen.FrameRateCap > 0 ? Screen.FrameRateCap : HighestFrameRate));
        if (shortest - sinceFrameBegan.Elapsed is { Ticks: > 0 } left)
            SDL_DelayPrecise((ulong)left.TotalNanoseconds);
    }
}
