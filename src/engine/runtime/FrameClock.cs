namespace Forecourt.Engine;

/// <summary>Turns the host's frame times into game time and a count of due physics steps.</summary>
internal sealed class FrameClock
{
    private const int MaxStepsPerFrame = 5;
    private const double Step = 0.02;

    // Frame times arrive as floats, so a frame of exactly one step can fall short by a rounding error.
    private const double Tolerance = 1e-6;

    public float Scale { get; set; } = 1;
    public bool IsHeld { get; set; }
    public bool InPhysicsStep { get; set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public double PhysicsNow { get; private set; }
    public long Frame { get; private set; }

    /// <summary>How far the frame lies beyond the last physics step, as a share of a step.</summary>
    public float StepBlend => Maths.Clamp01((float)((Now - PhysicsNow) / Step));

    /// <summary>A frame too long to simulate slows the game down rather than skipping time.</summary>
    public void Advance(float realDelta)
    {
        Frame++;
        RealDelta = realDelta;
        RealNow += realDelta;
        Delta = IsHeld ? 0 : MathF.Min(realDelta * Scale, MaxStepsPerFrame * Time.PhysicsStep);
        Now = Math.Min(Now + Delta, PhysicsNow + (MaxStepsPerFrame + 1) * Step - 2 * Tolerance);
    }

    public bool TakeStep()
    {
        if (Now - PhysicsNow < Step - Tolerance)
            return false;
        PhysicsNow += Step;
        return true;
    }
}
