namespace Vexo;

/// <summary>One of the engine's <see cref="Layers"/>, as a setting.</summary>
public readonly struct Layer(int value)
{
    private readonly int value = value;

    public static implicit operator int(Layer layer) => layer.value;
}
