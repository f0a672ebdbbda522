namespace Forecourt.Engine;

/// <summary>Game time, which can be scaled and stopped, and real time, which cannot. All in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    private static FrameClock Clock => Runtime.Current.Clock;

    /// <summary>Game time since the last frame, or the step's length inside a physics step.</summary>
    public static float Delta => Clock.InPhysicsStep ? PhysicsStep : Clock.Delta;

    /// <summary>Game time since the run began.</summary>
    public static float Now => (float)(Clock.InPhysicsStep ? Clock.PhysicsNow : Clock.Now);

    public static float RealDelta => Clock.RealDelta;
    public static float RealNow => (float)Clock.RealNow;
    public static long Frame => Clock.Frame;
    public static bool InPhysicsStep => Clock.InPhysicsStep;

    /// <summary>Game seconds per real second; 0 pauses the game.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    /// <summary>Stops game time without touching <see cref="Scale"/>, for something shown over the game.</summary>
    public static bool IsHeld
    {
        get => Clock.IsHeld;
        set => Clock.IsHeld = value;
    }

    public static bool IsStopped => IsHeld || Scale == 0;
}
