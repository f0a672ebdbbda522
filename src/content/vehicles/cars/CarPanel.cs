namespace Forecourt.Content;

/// <summary>A piece of a car under construction: its share of the skin, and what is fixed to it.</summary>
internal sealed class CarPanel(Skin skin)
{
    public Skin Skin => skin;

    /// <summary>What is modelled on the right and repeated on the left.</summary>
    public MeshBuilder Half { get; } = new();

    /// <summary>What there is only one of.</summary>
    public MeshBuilder Single { get; } = new();

    public Mesh BothSides()
    {
        var half = Half.ToMesh();
        return Single.Mirrored(() => Single.Add(half)).ToMesh();
    }
}
