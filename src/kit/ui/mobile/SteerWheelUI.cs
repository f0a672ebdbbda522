/*
 * Adds up the turn of the finger around the hub from frame to frame, shows it as the wheel's
 * rotation and offers it as a steering value from -1 to 1.
 */
namespace Vexo;

/// <summary>A wheel that a finger turns. Left alone it centres, or follows the car into a slide.</summary>
public sealed class SteerWheelUI : Component, IPointerDown, IPointerUp
{
    private bool WheelIsPressed;
    private Vector2 PrevTouchPos;

    /// <summary>Degrees of turn for full lock.</summary>
    public float MaxSteerWheelAngle { get; init; } = 180;

    /// <summary>Degrees a second.</summary>
    public float SteerWheelToDefaultSpeed { get; init; } = 360;

    public CarControllerInput? UserInput { get; set; }
    public float HorizontalControl { get; private set; }

    /// <summary>Positive is counter-clockwise, which steers left.</summary>
    public float CurrentSteerAngle { get; private set; }

    private Vector2 Hub => Object.Require<UiRect>().ScreenRect.Center;

    /// <summary>
    /// Storing the first direction here means that a grab anywhere on the rim turns nothing until
    /// the finger moves.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => (WheelIsPressed, PrevTouchPos) = (true, Hub - pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => WheelIsPressed = false;

    protected override void OnFrame()
    {
        var help = BaseControls.ForwardSlide(UserInput?.Car) / 90;
        if (WheelIsPressed)
        {
            // Taken from the touch to the hub, as in OnPointerDown; the two must match for the
            // angle between them to be right.
            var touch = Hub - InputHelper.GetNearestTouchPosition(Hub);
            var turn = Vector3.SignedAngle(new(PrevTouchPos, 0), new(touch, 0), Vector3.Forward);
            (CurrentSteerAngle, PrevTouchPos) = ((CurrentSteerAngle + turn).Clamp(-MaxSteerWheelAngle, MaxSteerWheelAngle), touch);
        }
        else
        {
            CurrentSteerAngle =
                Maths.MoveTowards(CurrentSteerAngle, help * MaxSteerWheelAngle, SteerWheelToDefaultSpeed * Time.Delta);
        }

        Object.LocalRotation = Quaternion.AngleAxis(CurrentSteerAngle, Vector3.Forward);
        // A wheel at 90 of 180 degrees gives -0.5 without a slide. In a 45 degree slide a released
        // wheel settles at 90, and 0.5 - 0.5 leaves no steering.
        HorizontalControl = (help - CurrentSteerAngle / MaxSteerWheelAngle).Clamp(-1, 1);
    }
}
