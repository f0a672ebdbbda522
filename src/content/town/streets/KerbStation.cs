namespace Forecourt.Content;

/// <summary>A cross-section of a pavement.</summary>
/// <param name="Kerb">Where the kerb meets the road.</param>
/// <param name="Inward">Away from the road.</param>
/// <param name="Back">The pavement's far edge.</param>
internal readonly record struct KerbStation(Vector3 Kerb, Vector3 Inward, Vector3 Back, bool IsDropped = false)
{
    public Vector3 At(float fromKerb, float height) => Kerb + Inward * fromKerb + Vector3.Up * height;
}
