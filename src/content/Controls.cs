namespace Forecourt.Content;

/// <summary>The keys and sticks behind the named axes and buttons.</summary>
public static class Controls
{
    private const float UnitsPerPixel = 0.1f;

    public static InputMap Map { get; } = new()
    {
        Axes =
        {
            ["Horizontal"] = new() { Negative = [Key.A, Key.Left], Positive = [Key.D, Key.Right], Pad = PadAxis.LeftX },
            ["Vertical"] = new() { Negative = [Key.S, Key.Down], Positive = [Key.W, Key.Up], Pad = PadAxis.LeftY },
            ["Mouse X"] = new() { Mouse = new(UnitsPerPixel, 0) },
            ["Mouse Y"] = new() { Mouse = new(0, UnitsPerPixel) },
            ["Steer"] = new() { Negative = [Key.A, Key.Left], Positive = [Key.D, Key.Right], KeySpeed = 4.5f, Pad = PadAxis.LeftX },
            ["Acceleration"] = Pedal(PadAxis.RightTrigger, Key.W, Key.Up),
            ["BrakeReverse"] = Pedal(PadAxis.LeftTrigger, Key.S, Key.Down),

            // The stick also steers, so only a decided push shifts the rider's weight.
            ["Pitch"] = new()
            {
                Negative = [Key.K, Key.Keypad2], Positive = [Key.I, Key.Keypad8], Pad = PadAxis.LeftY, DeadZone = 0.7f,
            },
        },
        Buttons =
        {
            ["HandBrake"] = [Key.Space, Key.PadSouth],
            ["Boost"] = [Key.LeftAlt, Key.PadEast],
            ["NextGear"] = [Key.LeftShift, Key.PadRightShoulder],
            ["PrevGear"] = [Key.RightShift, Key.PadLeftShoulder],
            ["SwitchLights"] = [Key.L, Key.PadLeftStick],
            ["SwitchLeftTurnLights"] = [Key.Z, Key.PadLeft],
            ["SwitchRightTurnLights"] = [Key.X, Key.PadRight],
            ["SwitchAlarm"] = [Key.H, Key.PadDown],
            ["ConnectTrailer"] = [Key.T, Key.PadUp],
            ["ResetCar"] = [Key.R, Key.PadBack],
            ["RestoreCar"] = [Key.F2],
            ["ChangeView"] = [Key.C, Key.PadWest],

            // The player leaves a vehicle by the game's own button, which puts him back on his feet.
            ["EnterExit"] = [],
        },
    };

    private static AxisBinding Pedal(PadAxis trigger, params Key[] keys) =>
        new() { Positive = keys, KeySpeed = 8, Pad = trigger, DeadZone = 0.05f };
}
