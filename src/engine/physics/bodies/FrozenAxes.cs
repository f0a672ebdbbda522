namespace Forecourt.Engine;

/// <summary>A choice of the world's axes.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
