namespace Forecourt.Engine;

internal enum WaitKind
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal WaitKind Kind { get; private init; }
    internal float Duration { get; private init; }
    internal bool InRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>The next frame, also while the game is paused.</summary>
    public static Wait Frame => default;

    public static Wait PhysicsStep => new() { Kind = WaitKind.PhysicsStep };

    public static Wait EndOfFrame => new() { Kind = WaitKind.EndOfFrame };

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine other) => Until(() => !other.IsRunning);
}
