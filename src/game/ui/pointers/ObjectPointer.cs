namespace Forecourt.Game;

/// <summary>Marks a place of interest, which the <see cref="PointerManager"/> then points at.</summary>
public sealed class ObjectPointer : Component
{
    public required string _name { private get; init; }

    public string Name => _name;

    /// <summary>Takes the place of the template's picture.</summary>
    public Sprite? Icon { get; init; }

    protected override void OnStart() => PointerManager.Instance?.AddToList(this);

    protected override void OnDestroy() => PointerManager.Instance?.RemoveFromList(this);
}
