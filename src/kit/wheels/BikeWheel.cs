/*
 * Spins the wheel's view without placing it, so an offset from MoveObject lasts until
 * RestoreObject.
 */
namespace Vexo;

/// <summary>A motorcycle's wheel. Its view only spins, because a fork carries it.</summary>
public sealed class BikeWheel : Wheel
{
    private Vector3 StartLocalPos;

    public override void MoveObject(Vector3 offset)
    {
        base.MoveObject(offset);
        WheelView.LocalPosition += offset;
    }

    public override void RestoreObject()
    {
        base.RestoreObject();
        // Must follow the base call, which puts the view back under the parent that this position
        // is relative to.
        WheelView.LocalPosition = StartLocalPos;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StartLocalPos = WheelView.LocalPosition;
    }

    protected override void PoseView(Quaternion spin) => WheelView.LocalRotation = spin;
}
