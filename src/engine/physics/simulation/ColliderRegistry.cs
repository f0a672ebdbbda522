namespace Forecourt.Engine;

/// <summary>The running colliders, by the ids that the solver's contacts carry.</summary>
internal sealed class ColliderRegistry
{
    private readonly Dictionary<int, Collider> byId = [];
    private int lastId;

    public List<ColliderShape> Triggers { get; } = [];

    public Collider this[int id] => byId[id];

    /// <summary>Returns its new id.</summary>
    public int Add(Collider collider)
    {
        byId.Add(++lastId, collider);
        return lastId;
    }

    public void Remove(Collider collider) => byId.Remove(collider.Id);
}
