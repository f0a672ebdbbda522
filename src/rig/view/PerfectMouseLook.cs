namespace Forecourt.Rig;

/// <summary>Turns the chase camera while the mouse moves, and hands it back when the mouse rests.</summary>
public sealed class PerfectMouseLook : SmoothedMouseLook
{
    private const float SquaredRest = 1e-10f;

    public bool movement { get; private set; }

    protected override void OnPhysicsStep()
    {
        ReadMouse();
        movement = _smoothMouse.LengthSquared() >= SquaredRest;
        if (movement)
            Object.LocalRotation = Yaw * Pitched;
        else
            StartOver();
    }
}
