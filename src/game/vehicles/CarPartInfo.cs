namespace Forecourt.Game;

/// <summary>The harm to one body part, in percent: 0 is intact. Stored as it is declared.</summary>
public record struct CarPartInfo
{
    /// <summary>Damage. Collisions can push it above 100.</summary>
    public float Health;

    /// <summary>Paint defects.</summary>
    public float Paint;

    /// <summary>Dirt.</summary>
    public float Clean;
}
