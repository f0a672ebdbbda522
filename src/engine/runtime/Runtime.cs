namespace Forecourt.Engine;

/// <summary>One run of a game. The host feeds it input and frame times; a process holds one at a time.</summary>
public sealed partial class Runtime : IDisposable
{
    private static Runtime? current;
    private static int runs;

    public Runtime(GameDefinition game, HostSettings host)
    {
        if (current is not null)
            throw new InvalidOperationException("A game is already running in this process.");
        current = this;
        Game = game;
        Host = host;
        Dice = new(host.Seed);
        Input = new(game.Input, host.IsMobile);
        WindowSize = host.WindowSize;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Where the host posts what the player does.</summary>
    public InputState Input { get; }

    /// <summary>Where the host takes the samples to play.</summary>
    public AudioMixer Audio { get; } = new();

    /// <summary>In pixels. The host keeps it up to date.</summary>
    public Vector2 WindowSize { get; set; }

    public bool QuitRequested { get; internal set; }

    internal GameDefinition Game { get; }
    internal HostSettings Host { get; }
    internal Dice Dice { get; }
    internal int RunNumber { get; } = ++runs;
    internal FrameClock Clock { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal Simulation Simulation { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs the game's start-up and loads its first scene.</summary>
    public void Start(string scene)
    {
        Log.Guard(Game.StartUp);
        Scene.Load(scene);
        Graph.LoadRequestedScene();
    }

    /// <summary>Tells every component that the program was put aside or brought back.</summary>
    public void SetPaused(bool paused) => Graph.Broadcast(component => component.OnAppPause(paused));

    public void SetFocused(bool focused)
    {
        if (!focused)
            Input.ReleaseAll();
        Graph.Broadcast(component => component.OnAppFocus(focused));
    }

    /// <summary>The orderly way out: a pause, then the scene is unloaded.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        SetPaused(true);
        Graph.Unload(everything: true);
        Simulation.Dispose();
        current = null;
    }

    /// <summary>Ends the run as a crash would: no component hears of it.</summary>
    public void Abort()
    {
        Graph.Abandon();
        Simulation.Dispose();
        current = null;
    }
}
