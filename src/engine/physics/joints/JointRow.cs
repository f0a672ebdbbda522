namespace Forecourt.Engine;

/// <summary>One demand of a joint: a speed to reach in one direction, with an impulse between two bounds.</summary>
internal record struct JointRow(Screw Direction, float Speed, float Min = float.NegativeInfinity, float Max = float.PositiveInfinity)
{
    /// <summary>The share of its error that a joint undoes in one sub-step.</summary>
    private const float Correction = 0.3f;

    /// <summary>In m/s or rad/s. Keeps a joint that was torn apart from flinging its bodies.</summary>
    private const float MaxCorrectionSpeed = 5;

    private const float Delta = Simulation.SubStep;

    /// <summary>The speed given up for each unit of impulse, which makes a spring of it.</summary>
    public float Softness { get; init; }

    /// <summary>What a unit impulse in its direction does to the bodies.</summary>
    public Screw Response { get; set; }

    /// <summary>0 for a row that is not in use.</summary>
    public float Mass { get; set; }

    public float Impulse { get; set; }

    public static JointRow Lock(in Screw direction, float error) => new(direction, CorrectionOf(error));

    /// <param name="inwards">Leads away from the limit.</param>
    /// <param name="room">How far there is to go until the limit; negative beyond it.</param>
    /// <param name="rebound">The speed with which to leave the limit, if it is hit in this sub-step.</param>
    public static JointRow Limit(in Screw inwards, float room, float rebound = 0) =>
        new(inwards, rebound > 0 ? rebound : room > 0 ? -room / Delta : CorrectionOf(room), Min: 0);

    public static JointRow Spring(in Screw direction, float error, in JointSpring spring)
    {
        var resistance = spring.Damper + Delta * spring.Spring;
        return new(direction, -error * spring.Spring / resistance, -spring.MaxForce * Delta, spring.MaxForce * Delta)
        {
            Softness = 1 / (Delta * resistance),
        };
    }

    private static float CorrectionOf(float error) =>
        Math.Clamp(-error * Correction / Delta, -MaxCorrectionSpeed, MaxCorrectionSpeed);
}
