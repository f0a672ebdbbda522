/*
 * Applies the mouse movement summed by the base class on each frame, either to this object alone
 * or split between it and a body.
 */
namespace Forecourt.Rig;

/// <summary>A free look. With a <see cref="characterBody"/>, that turns while this object only nods.</summary>
public sealed class SimpleSmoothMouseLook : SmoothedMouseLook
{
    private Quaternion targetCharacterDirection;

    public bool lockCursor { get; init; }
    public SceneObject? characterBody { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        // The body's own starting rotation, on top of which the yaw is laid.
        targetCharacterDirection = characterBody?.LocalRotation ?? Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        // Leaves before the mouse is read, so movement during a pause does not add to the look.
        if (Time.IsStopped)
            return;
        // Only ever switches capture on; with lockCursor off, the present state stays.
        Input.CursorCaptured |= lockCursor;
        ReadMouse();
        Object.LocalRotation = characterBody is null ? Yaw * Pitched : Pitched;
        characterBody?.LocalRotation = Yaw * targetCharacterDirection;
    }
}
