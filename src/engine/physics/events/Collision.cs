using System.Runtime.CompilerServices;

namespace Forecourt.Engine;

/// <param name="Normal">Points from the other collider into the receiver's.</param>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);

/// <summary>One step of the contact between two colliders, as the receiver sees it. It may be kept.</summary>
public readonly struct Collision
{
    internal const int MaxContacts = 4;

    private readonly ContactPoints contacts;
    private readonly float side;

    /// <param name="forSecond">Whether the receiver is the encounter's second collider, whose view the encounter stores.</param>
    internal Collision(Encounter encounter, bool forSecond)
    {
        side = forSecond ? 1 : -1;
        (OwnCollider, Collider) = forSecond ? (encounter.Second, encounter.First) : (encounter.First, encounter.Second);
        Body = forSecond ? encounter.FirstBody : encounter.SecondBody;
        RelativeVelocity = encounter.RelativeVelocity * side;
        Impulse = encounter.Impulse * side;
        contacts = encounter.Contacts;
        ContactCount = encounter.ContactCount;
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    /// <summary>The other collider's body; null for scenery.</summary>
    public Body? Body { get; }

    /// <summary>The other body's object or, for scenery, the other collider's.</summary>
    public SceneObject Object => Body?.Object ?? Collider.Object;

    public Collider OwnCollider { get; }

    /// <summary>The other body's velocity minus the receiver's, before the solver ran.</summary>
    public Vector3 RelativeVelocity { get; }

    /// <summary>What the receiver took along the contact normals in the whole step, in N·s.</summary>
    public Vector3 Impulse { get; }

    /// <summary>At least 1, except when the contact ends.</summary>
    public int ContactCount { get; }

    public ContactPoint GetContact(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, ContactCount);
        return contacts[index] with { Normal = contacts[index].Normal * side };
    }
}

[InlineArray(Collision.MaxContacts)]
internal struct ContactPoints
{
    private ContactPoint first;
}
