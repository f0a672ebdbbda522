namespace Vexo;

/// <summary>Factors from metres per second to the units that the player reads.</summary>
public static class C
{
    public const float KPHMult = 3.6f;
    public const float MPHMult = 2.236936f;
}
