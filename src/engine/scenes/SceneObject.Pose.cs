/*
 * Stores an object's pose relative to its parent and derives the world pose from it only when
 * somebody reads it. Pose changes go through MarkMoved, which flags this object and its
 * descendants as stale. Reading a world value calls UpdateWorld, which climbs to the nearest fresh
 * ancestor and recomputes on the way back. World setters hold no state of their own: they convert
 * into the parent's space and assign the local value.
 */
namespace Forecourt.Engine;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool worldIsStale = true;
    /// <summary>
    /// Counts recalculations, not changes: three moves between two reads add one. A reader sees at
    /// least 1, because reading computes a stale pose first.
    /// </summary>
    private int poseVersion;

    /// <summary>Raised when the world pose goes out of date, and not again until it has been read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        // Normalized because the conjugate serves as the inverse elsewhere here, which holds only
        // at unit length.
        set => SetLocalPose(localPosition, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value != localScale)
                MarkMoved();
            localScale = value;
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorld();
            return worldRotation;
        }
        // World rotation is the parent's times the local one, so the parent's is undone from the
        // left.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Exact unless an unevenly scaled ancestor is turned against this object.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From local space to world space.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        // The reference points at the cached field, so a caller that holds on to it sees later
        // recalculations; copy the matrix to keep a snapshot.
        get
        {
            UpdateWorld();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose does, also through an ancestor: a cheap key for caches.</summary>
    public int PoseVersion
    {
        get
        {
            UpdateWorld();
            return poseVersion;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>
    /// Stores the rotation as given, without normalizing, so pass one of unit length. An identical
    /// pose leaves the cache fresh and raises nothing.
    /// </summary>
    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (position == localPosition && rotation == localRotation)
            return;
        (localPosition, localRotation) = (position, rotation);
        MarkMoved();
    }

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Quaternion.Look(point - Position, up);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Quaternion.Euler(x, y, z);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        // Both arguments are computed from the old pose before SetPose changes anything. An object
        // 2 to the right of the point, turned 180 degrees about the up axis, ends 2 to its left.
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// Undoes the ancestors first, outermost to innermost, then this object's position, rotation
    /// and scale. At position (1, 0, 0) with scale 2, no rotation and no parent, world (5, 0, 0)
    /// gives (5 - 1) / 2 = 2 on x.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Divide(Quaternion.Conjugate(localRotation) * ((Parent?.InverseTransformPoint(world) ?? world) - localPosition), localScale);

    /// <summary>Rotates only: position and scale play no part.</summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>
    /// Works per axis, and an axis of zero scale yields 0 instead of infinity or NaN: (6, 3, 4) by
    /// (2, 0, 1) gives (3, 0, 4).
    /// </summary>
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private void MarkMoved()
    {
        // Stopping here is sound because a stale object has only stale descendants: a child cannot
        // become fresh without refreshing its parent first.
        if (worldIsStale)
            return;
        worldIsStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void UpdateWorld()
    {
        if (!worldIsStale)
            return;
        worldMatrix = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            worldMatrix = Matrix4x4.CreateScale(localScale) * worldMatrix;
        // Set after scaling and rotating, so that neither affects the object's own offset.
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            // The parent's field can be read directly only because the line above has just brought
            // the parent up to date.
            worldRotation = Parent.worldRotation * localRotation;
        }

        worldIsStale = false;
        poseVersion++;
    }
}
