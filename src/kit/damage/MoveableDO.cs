/*
 * Adds each offset to the local position, so pushes pile up until RestoreObject returns the part
 * to where it was at creation, whatever its health.
 */
namespace Vexo;

/// <summary>A part that damage pushes out of place.</summary>
public class MoveableDO : DamageableObject
{
    private Vector3 InitialPos { get; set; }

    public virtual void MoveObject(Vector3 offset) => Object.LocalPosition += offset;

    public override void RestoreObject()
    {
        base.RestoreObject();
        Object.LocalPosition = InitialPos;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitialPos = Object.LocalPosition;
    }
}
