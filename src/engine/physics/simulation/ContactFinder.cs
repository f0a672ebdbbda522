using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Forecourt.Engine;

/// <summary>
/// Takes every pair of nearby shapes from the solver and hands it their contacts. That gives each collider its own friction,
/// lets a whole mesh be one shape, and bounds how hard overlaps push apart.
/// </summary>
internal sealed class ContactFinder(World world, CollisionRules rules) : IBroadPhaseFilter
{
    /// <summary>The solver undoes a fifth of an overlap beyond a centimetre in each sub-step; this depth makes that 3 m/s.</summary>
    private const float MaxDepth = 3 * Simulation.SubStep * 5 + 0.01f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        if (!CanMeet(a, b))
            return false;
        if (b.Solid is MeshSolid || (a.Solid is not MeshSolid && a.Collider.Id > b.Collider.Id))
            (a, b) = (b, a);

        var frame = a.WorldPose;
        var pair = new Pair(a, b, frame, frame.ToLocal(b.WorldPose));
        if (a.Solid is MeshSolid mesh)
        {
            foreach (var facet in mesh.FacetsNear(b.Solid.BoundsAt(pair.PoseOfB)))
                MeetFacet(pair, mesh, facet);
        }
        else if (Penetrates(a.Solid, pair, out var onA, out var onB, out var normal))
        {
            Register(a.Solid, pair, facet: 0, onA, onB, normal);
        }

        return false;
    }

    private static bool Penetrates<T>(in T solid, in Pair pair, out JVector onA, out JVector onB, out JVector normal)
        where T : ISupportMappable =>
        NarrowPhase.MprEpa(solid, pair.B.Solid, pair.PoseOfB.Rotation, pair.PoseOfB.Position, out onA, out onB, out normal, out _);

    private bool CanMeet(ColliderShape a, ColliderShape b) =>
        (a.RigidBody.IsActive || b.RigidBody.IsActive || a.Body is { IsSleeping: false } || b.Body is { IsSleeping: false })
        && (a.Body is { IsKinematic: false } || b.Body is { IsKinematic: false })
        && rules.Collide(a, b);

    /// <summary>Only a rim or a ridge may push sideways. Anything else pushes along the facet, or seams would snag.</summary>
    private void MeetFacet(in Pair pair, MeshSolid mesh, int index)
    {
        ref readonly var facet = ref mesh.Facets[index];
        if (!Penetrates(facet, pair, out var onFacet, out var onB, out var normal))
            return;
        if (!facet.IsOnSharpEdge(onFacet))
        {
            pair.B.Solid.GetCenter(out var center);
            var outward = facet.Normal;
            if (!mesh.IsGround && Vector3.Dot(pair.PoseOfB * center - facet.A, outward) < 0)
                outward = -outward;
            normal = outward;
            onFacet = (Vector3)onB + outward * MathF.Max(Vector3.Dot(facet.A - (Vector3)onB, outward), 0);
        }

        Register(facet, pair, index, onFacet, onB, normal);
    }

    private void Register<T>(in T solid, in Pair pair, int facet, in JVector onA, in JVector onB, in JVector normal)
        where T : ISupportMappable
    {
        Unsafe.SkipInit(out CollisionManifold manifold);
        manifold.BuildManifold(
            solid, pair.B.Solid, JQuaternion.Identity, pair.PoseOfB.Rotation, JVector.Zero, pair.PoseOfB.Position, onA, onB, normal);

        var (a, b) = (pair.A.Collider, pair.B.Collider);
        var (firstKey, secondKey) = ContactKeys.For(a, b, facet);
        world.GetOrCreateArbiter(firstKey, secondKey, pair.A.RigidBody, pair.B.RigidBody, out var arbiter);
        ref var contact = ref arbiter.Handle.Data;
        contact.Friction = MathF.Sqrt(MathF.Max(a.Friction * b.Friction, 0));
        contact.Restitution = Maths.Clamp01(MathF.Max(a.Bounce, b.Bounce));
        contact.ResetMode();

        var worldNormal = pair.Frame.Rotation * (Vector3)normal;
        for (var i = 0; i < manifold.Count; i++)
        {
            var (pointA, pointB) = (pair.Frame * manifold.ManifoldA[i], pair.Frame * manifold.ManifoldB[i]);
            var excess = worldNormal * (MathF.Max(Vector3.Dot(pointA - pointB, worldNormal) - MaxDepth, 0) / 2);
            contact.AddContact(pointA - excess, pointB + excess, worldNormal);
        }
    }

    /// <summary>The work is done in the space of A's solid, which is <paramref name="Frame"/>.</summary>
    private readonly record struct Pair(ColliderShape A, ColliderShape B, RigidPose Frame, RigidPose PoseOfB);
}
