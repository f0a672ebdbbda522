/*
 * Supplies the names and keys through which the player's driving input is read, in two parallel
 * sets chosen by UseBindingsFromInputManager. When it is false, ReadFixedAxes and the key half of
 * each command pair apply; when it is true, ReadNamedAxes and the button half do. The values can
 * be set only while the object is being built, so a change of controls in play needs more than an
 * assignment here.
 */
namespace Vexo;

public sealed partial class CarControllerInput
{
    /// <summary>Reads the named axes and buttons, which take in the gamepad, instead of the fixed keys.</summary>
    public bool UseBindingsFromInputManager { get; init; }

    /// <summary>
    /// Steering and throttle come from named axes even when the fixed keys are in use; only pitch
    /// is then read from two keys.
    /// </summary>
    public string HorizontalAxis { get; init; } = "Horizontal";
    /// <summary>
    /// One axis serves both pedals: ReadFixedAxes takes its positive half as throttle and its
    /// negative half as brake or reverse.
    /// </summary>
    public string VerticalAxis { get; init; } = "Vertical";
    public Key PichUpKey { get; init; } = Key.Keypad8;
    public Key PichDownKey { get; init; } = Key.Keypad2;
    public Key NextGearKey { get; init; } = Key.LeftShift;
    public Key PrevGearKey { get; init; } = Key.RightShift;
    public Key SwitchLightsKey { get; init; } = Key.L;
    public Key SwitchLeftTurnLightsKey { get; init; } = Key.Q;
    public Key SwitchRightTurnLightsKey { get; init; } = Key.E;
    public Key SwitchAlarmKey { get; init; } = Key.X;
    public Key ConnectTrailerKey { get; init; } = Key.T;
    public Key ResetCarKey { get; init; } = Key.R;
    public Key RestoreCarKey { get; init; } = Key.F2;
    public Key ChangeViewKey { get; init; } = Key.C;
    public Key HandBrakeKey { get; init; } = Key.Space;
    public Key BoostKey { get; init; } = Key.LeftAlt;
    public Key EnterExitKey { get; init; } = Key.F;

    public string SteerAxis { get; init; } = "Steer";
    /// <summary>
    /// Unlike the fixed set, throttle and brake have an axis each, passed on unclamped, so both can
    /// be pressed at once.
    /// </summary>
    public string AccelerationAxis { get; init; } = "Acceleration";
    public string BrakeReverseAxis { get; init; } = "BrakeReverse";
    public string PitchAxis { get; init; } = "Pitch";
    public string NextGearButton { get; init; } = "NextGear";
    public string PrevGearButton { get; init; } = "PrevGear";
    public string SwitchLightsButton { get; init; } = "SwitchLights";
    public string SwitchLeftTurnLightsButton { get; init; } = "SwitchLeftTurnLights";
    public string SwitchRightTurnLightsButton { get; init; } = "SwitchRightTurnLights";
    public string SwitchAlarmButton { get; init; } = "SwitchAlarm";
    public string ConnectTrailerButton { get; init; } = "ConnectTrailer";
    public string ResetCarButton { get; init; } = "ResetCar";
    public string RestoreCarButton { get; init; } = "RestoreCar";
    public string ChangeViewButton { get; init; } = "ChangeView";
    public string HandBrakeButton { get; init; } = "HandBrake";
    public string BoostButton { get; init; } = "Boost";
    public string EnterExitButton { get; init; } = "EnterExit";

    /// <summary>
    /// Read by ReadMouseLook whichever set is in use, but not on a mobile platform, where touches
    /// turn the camera.
    /// </summary>
    public string MouseX { get; init; } = "Mouse X";
    public string MouseY { get; init; } = "Mouse Y";
}
