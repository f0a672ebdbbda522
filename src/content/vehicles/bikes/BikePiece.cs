namespace Forecourt.Content;

/// <summary>All of one part that is drawn with one material, and where it goes on the standing machine.</summary>
internal sealed record BikePiece(BikeSurface Surface, Vector3 Middle, Quaternion Turn, Mesh Near, Mesh? Far);

internal enum BikeSurface
{
    Plain,
    Paintwork,
    Glass,
    HeadLamp,
    TailLamp,
    LeftTurnLamp,
    RightTurnLamp,
}
