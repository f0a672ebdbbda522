namespace Forecourt.Game;

public sealed partial class FirstPersonController
{
    /// <summary>Degrees for each pixel of a drag and second of its frame, at a sensitivity of 1.</summary>
    private const float DragRate = 0.7f;

    /// <summary>A mouse movement counts as a drag in a frame of this length, whatever the real frame's.</summary>
    private const float MouseFrame = 1 / 24f;

    /// <summary>Degrees that drags have asked for since he last turned. Others may turn him in between.</summary>
    private float pendingYaw;

    private Vector3 jointOriginalPos;
    private float timer;

    public float fov { get; init; } = 60;
    public bool invertCamera { get; set; }
    public bool cameraCanMove { get; set; } = true;
    public float mouseSensitivity { get; set; } = 2;

    /// <summary>How far a movement of the captured mouse turns him.</summary>
    public float DegreesPerPixel => mouseSensitivity * MouseFrame * DragRate;

    /// <summary>Degrees up and down.</summary>
    public float maxLookAngle { get; init; } = 50;

    public float yaw => Object.LocalEulerAngles.Y + pendingYaw;

    /// <summary>Positive looks down.</summary>
    public float pitch { get; set; }

    public bool enableZoom { get; init; } = true;
    public bool holdToZoom { get; init; }
    public Key zoomKey { get; init; } = Key.MouseRight;
    public float zoomFOV { get; init; } = 30;

    /// <summary>The share of the way to the new field of view that is covered in a second.</summary>
    public float zoomStepTime { get; init; } = 5;

    public bool isZoomed { get; private set; }
    public bool enableHeadBob { get; init; } = true;

    /// <summary>What bobs, with the camera below it.</summary>
    public SceneObject? joint { get; init; }

    /// <summary>Radians a second.</summary>
    public float bobSpeed { get; init; } = 10;

    public Vector3 bobAmount { get; init; } = new(0.15f, 0.05f, 0);

    /// <summary>Turns the view, from the next frame step on.</summary>
    public void OnDrag(PointerEvent drag)
    {
        if (ModalScreen.AnyOpen)
            return;
        var degrees = drag.Delta * (mouseSensitivity * Time.Delta * DragRate);
        pendingYaw += degrees.X;
        pitch += invertCamera ? degrees.Y : -degrees.Y;
    }

    private void Look()
    {
        if (Input.CursorCaptured && Time.Delta > 0)
            OnDrag(new() { Id = PointerEvent.MouseId, Delta = Input.MouseDelta * (MouseFrame / Time.Delta) });
        if (!cameraCanMove)
            return;

        // A pose taken from a leaning vehicle must not leave him tilted.
        if (pendingYaw != 0 || Object.LocalRotation is not { X: 0, Z: 0 })
            Object.LocalEulerAngles = new(0, yaw, 0);
        pendingYaw = 0;
        pitch = Math.Clamp(pitch, -maxLookAngle, maxLookAngle);
        playerCamera.Object.LocalEulerAngles = new(pitch, 0, 0);
    }

    private void Zoom()
    {
        if (isSprinting || (holdToZoom && Input.WasReleased(zoomKey)))
            isZoomed = false;
        else if (enableZoom && WasPressed(zoomKey))
            isZoomed = holdToZoom || !isZoomed;

        var (wanted, rate) = isSprinting ? (sprintFOV, sprintFOVStepTime) : (isZoomed ? zoomFOV : fov, zoomStepTime);
        playerCamera.FieldOfView = Maths.Lerp(playerCamera.FieldOfView, wanted, rate * Time.Delta);
    }

    private void BobHead()
    {
        if (!enableHeadBob || joint is null)
            return;
        var rate = isSprinting ? bobSpeed + sprintSpeed : isCrouched ? bobSpeed * speedReduction : bobSpeed;
        timer = isWalking ? timer + Time.Delta * rate : 0;
        joint.LocalPosition = isWalking
            ? jointOriginalPos + MathF.Sin(timer) * bobAmount
            : Vector3.LerpClamped(joint.LocalPosition, jointOriginalPos, Time.Delta * bobSpeed);
    }
}
