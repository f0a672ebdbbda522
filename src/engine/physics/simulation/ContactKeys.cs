using Jitter2.Dynamics;

namespace Forecourt.Engine;

/// <summary>Names a solver contact by its two colliders and, against a mesh, the facet.</summary>
internal static class ContactKeys
{
    /// <summary>Keeps our keys clear of the ids that the solver gives its shapes.</summary>
    private const ulong Ours = 1ul << 63;

    public static (ulong, ulong) For(Collider first, Collider second, int facet) =>
        (Ours | (uint)first.Id, Ours | (ulong)facet << 32 | (uint)second.Id);

    public static (int First, int Second) CollidersOf(in ArbiterKey key) => ((int)key.Key1, (int)key.Key2);
}
