/*
 * Turns the state of keys, buttons and axes into driving values and one-off commands. OnFrame
 * calls ReadKeys last, and not at all while time is stopped. Scene keys run first, then the axes,
 * the held controls and the pressed commands, unless a touch on the screen ends the pass early.
 */
namespace Vexo;

public sealed partial class CarControllerInput
{
    /// <summary>While it is, the values that the on-screen controls have set must stand.</summary>
    private static bool ScreenIsTouched => GameSettings.IsMobilePlatform && (Input.Touches.Count > 0 || Input.IsDown(Key.MouseLeft));

    private void ReadKeys()
    {
        // These come before the touch test, so they work during a touch too, and they ignore
        // UseBindingsFromInputManager.
        if (GameController.Instance is { } scene)
            RunSceneKeys(scene);
        // Reading on would overwrite with idle keys what SetSteer, SetAcceleration and the like
        // have just stored. The pressed commands are skipped as well.
        if (ScreenIsTouched)
            return;
        if (UseBindingsFromInputManager)
            ReadNamedAxes();
        else
            ReadFixedAxes();
        Boost = IsHeld(BoostKey, BoostButton);
        HandBrake = IsHeld(HandBrakeKey, HandBrakeButton);
        RunPressedCommands();
    }

    private static void RunSceneKeys(GameController scene)
    {
        const float timeScaleStep = 0.1f;
        if (Input.WasPressed(Key.F3))
            scene.RestartScene();
        if (Input.WasPressed(Key.N) || Input.WasPressed(Key.PadNorth))
            scene.SetNextCar();
        if (Input.WasPressed(Key.Equals))
            scene.ChangeTimeScale(timeScaleStep);
        if (Input.WasPressed(Key.Minus))
            scene.ChangeTimeScale(-timeScaleStep);
    }

    private void ReadNamedAxes()
    {
        // Only the target is set; OnFrame has already moved Horizontal this frame, so steering
        // begins to follow in the next one.
        TargetHorizontal = Input.Axis(SteerAxis);
        Acceleration = Input.Axis(AccelerationAxis);
        BrakeReverse = Input.Axis(BrakeReverseAxis);
        Pitch = Input.Axis(PitchAxis);
    }

    private void ReadFixedAxes()
    {
        TargetHorizontal = Input.Axis(HorizontalAxis);
        Acceleration = Input.Axis(VerticalAxis).Clamp();
        // An axis value of -0.6 gives an Acceleration of 0 and a BrakeReverse of 0.6, so the two
        // are not both above zero.
        BrakeReverse = (-Input.Axis(VerticalAxis)).Clamp();
        // The up key wins when both are held.
        Pitch = Input.IsDown(PichUpKey) ? 1 : Input.IsDown(PichDownKey) ? -1 : 0;
    }

    /// <summary>
    /// The tests are independent, so several commands can run in one frame.
    /// </summary>
    private void RunPressedCommands()
    {
        if (WasPressed(NextGearKey, NextGearButton))
            NextGear();
        if (WasPressed(PrevGearKey, PrevGearButton))
            PrevGear();
        if (WasPressed(SwitchLightsKey, SwitchLightsButton))
            SwitchLights();
        if (WasPressed(SwitchLeftTurnLightsKey, SwitchLeftTurnLightsButton))
            SwitchLeftTurnSignal();
        if (WasPressed(SwitchRightTurnLightsKey, SwitchRightTurnLightsButton))
            SwitchRightTurnSignal();
        if (WasPressed(SwitchAlarmKey, SwitchAlarmButton))
            SwitchAlarm();
        if (WasPressed(ConnectTrailerKey, ConnectTrailerButton))
            ConnectTrailer();
        if (WasPressed(ResetCarKey, ResetCarButton))
            ResetCar();
        if (WasPressed(RestoreCarKey, RestoreCarButton))
            RestoreCar();
        if (WasPressed(ChangeViewKey, ChangeViewButton))
            ChangeView();
        // Leaving can unbind this component and clear Car and Vehicle, so exit stays last to let
        // the commands above still reach the car.
        if (WasPressed(EnterExitKey, EnterExitButton))
            TryExitFromCar();
    }

    private bool IsHeld(Key key, string button) => UseBindingsFromInputManager ? Input.IsDown(button) : Input.IsDown(key);

    private bool WasPressed(Key key, string button) => UseBindingsFromInputManager ? Input.WasPressed(button) : Input.WasPressed(key);
}
