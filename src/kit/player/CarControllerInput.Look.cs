namespace Vexo;

public sealed partial class CarControllerInput
{
    private const int NoFinger = -1;
    private const float SquaredMouseJitter = 0.05f;

    private int TouchCount;
    private int RotateTouchId = NoFinger;

    /// <summary>The mouse turns the camera only while its left button is held.</summary>
    public bool RotateCameraWithMousePressed { get; init; }

    /// <summary>This frame's look movement, in degrees.</summary>
    public Vector2 ViewDelta { get; private set; }

    /// <summary>The player is turning the camera by hand.</summary>
    public bool ManualCameraRotation { get; private set; }

    public void SetViewDelta(Vector2 value) => ViewDelta = value;

    private void ReadMouseLook()
    {
        ManualCameraRotation = RotateCameraWithMousePressed
            ? Input.IsDown(Key.MouseLeft)
            : ViewDelta.LengthSquared() > SquaredMouseJitter;
        ViewDelta = new(Input.Axis(MouseX), Input.Axis(MouseY));
    }

    private void ReadTouchLook()
    {
        var touches = Input.Touches;
        if (touches.Count != TouchCount)
            ChooseCameraFinger(touches);
        TouchCount = touches.Count;

        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger != RotateTouchId)
                continue;
            ViewDelta = touches[i].Delta;
            return;
        }

        // One finger may lift as another lands, leaving the count as it was: the camera must not spin on.
        (RotateTouchId, ManualCameraRotation) = (NoFinger, false);
    }

    private void ChooseCameraFinger(IReadOnlyList<Touch> touches)
    {
        var added = touches.Count > TouchCount;
        if (added == ManualCameraRotation)
            return;
        var candidates = added ? touches.Where(touch => touch.Phase == TouchPhase.Began).Take(1) : touches;
        RotateTouchId = candidates
            .Where(touch => Ui.Raycast(touch.Position) is null)
            .Select(touch => touch.Finger)
            .FirstOrDefault(NoFinger);
        ManualCameraRotation = RotateTouchId != NoFinger;
    }
}
