/*
 * Holds the lookup tables from SDL's codes for keys, mouse buttons, gamepad buttons and gamepad
 * axes to the engine's own. They are built once, when the class is first used, and are meant to be
 * read only. A code without an entry has no engine key, and Gamepads drops such events by looking
 * up with TryGetValue.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Forecourt.Desktop;

/// <summary>SDL's names for the engine's keys. Keys go by position, so that WASD lies under the hand on any layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Run pairs two enums by counting up from a first member in each, so both must list these keys
    /// in the same unbroken order: F1 to F12 gives 12 pairs. The digit 0 stands apart because SDL
    /// puts it after 9. A code repeated among the runs would throw, while one repeated in the list
    /// below them would quietly replace the earlier entry. Both Enter keys give the same engine
    /// key, and MainLoop takes presses of F11 for full screen before they get to the input.
    /// </summary>
    public static Dictionary<SDL_Scancode, Key> Keyboard { get; } = new(
    [
        .. Run(SDL_SCANCODE_A, Key.A, Key.Z),
        .. Run(SDL_SCANCODE_1, Key.Digit1, Key.Digit9),
        .. Run(SDL_SCANCODE_F1, Key.F1, Key.F12),
    ])
    {
        [SDL_SCANCODE_0] = Key.Digit0,
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_HOME] = Key.Home,
        [SDL_SCANCODE_END] = Key.End,
        [SDL_SCANCODE_PAGEUP] = Key.PageUp,
        [SDL_SCANCODE_PAGEDOWN] = Key.PageDown,
        [SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_SCANCODE_TAB] = Key.Tab,
        [SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_SCANCODE_LSHIFT] = Key.LeftShift,
        [SDL_SCANCODE_RSHIFT] = Key.RightShift,
        [SDL_SCANCODE_LCTRL] = Key.LeftControl,
        [SDL_SCANCODE_RCTRL] = Key.RightControl,
        [SDL_SCANCODE_LALT] = Key.LeftAlt,
        [SDL_SCANCODE_RALT] = Key.RightAlt,
        [SDL_SCANCODE_MINUS] = Key.Minus,
        [SDL_SCANCODE_EQUALS] = Key.Equals,
        [SDL_SCANCODE_COMMA] = Key.Comma,
        [SDL_SCANCODE_PERIOD] = Key.Period,
        [SDL_SCANCODE_SLASH] = Key.Slash,
        [SDL_SCANCODE_LEFTBRACKET] = Key.LeftBracket,
        [SDL_SCANCODE_RIGHTBRACKET] = Key.RightBracket,
        [SDL_SCANCODE_KP_PLUS] = Key.KeypadPlus,
        [SDL_SCANCODE_KP_MINUS] = Key.KeypadMinus,
        [SDL_SCANCODE_KP_2] = Key.Keypad2,
        [SDL_SCANCODE_KP_8] = Key.Keypad8,
    };

    /// <summary>
    /// Further buttons, such as those at the side of a mouse, have no entry.
    /// </summary>
    public static Dictionary<SDLButton, Key> Mouse { get; } = new()
    {
        [SDLButton.SDL_BUTTON_LEFT] = Key.MouseLeft,
        [SDLButton.SDL_BUTTON_RIGHT] = Key.MouseRight,
        [SDLButton.SDL_BUTTON_MIDDLE] = Key.MouseMiddle,
    };

    /// <summary>
    /// The four face buttons go by position, not by the letter or shape printed on them, so South
    /// is the lowest one on any pad.
    /// </summary>
    public static Dictionary<SDL_GamepadButton, Key> Pad { get; } = new()
    {
        [SDL_GAMEPAD_BUTTON_SOUTH] = Key.PadSouth,
        [SDL_GAMEPAD_BUTTON_EAST] = Key.PadEast,
        [SDL_GAMEPAD_BUTTON_WEST] = Key.PadWest,
        [SDL_GAMEPAD_BUTTON_NORTH] = Key.PadNorth,
        [SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = Key.PadLeftShoulder,
        [SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = Key.PadRightShoulder,
        [SDL_GAMEPAD_BUTTON_LEFT_STICK] = Key.PadLeftStick,
        [SDL_GAMEPAD_BUTTON_RIGHT_STICK] = Key.PadRightStick,
        [SDL_GAMEPAD_BUTTON_DPAD_UP] = Key.PadUp,
        [SDL_GAMEPAD_BUTTON_DPAD_DOWN] = Key.PadDown,
        [SDL_GAMEPAD_BUTTON_DPAD_LEFT] = Key.PadLeft,
        [SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = Key.PadRight,
        [SDL_GAMEPAD_BUTTON_BACK] = Key.PadBack,
        [SDL_GAMEPAD_BUTTON_START] = Key.PadStart,
    };

    /// <summary>
    /// Sticks run from -1 to 1 and triggers from 0 to 1 once Gamepads has scaled them. It also
    /// turns the two Y axes round, since SDL counts down as positive.
    /// </summary>
    public static Dictionary<SDL_GamepadAxis, PadAxis> PadAxes { get; } = new()
    {
        [SDL_GAMEPAD_AXIS_LEFTX] = PadAxis.LeftX,
        [SDL_GAMEPAD_AXIS_LEFTY] = PadAxis.LeftY,
        [SDL_GAMEPAD_AXIS_RIGHTX] = PadAxis.RightX,
        [SDL_GAMEPAD_AXIS_RIGHTY] = PadAxis.RightY,
        [SDL_GAMEPAD_AXIS_LEFT_TRIGGER] = PadAxis.LeftTrigger,
        [SDL_GAMEPAD_AXIS_RIGHT_TRIGGER] = PadAxis.RightTrigger,
    };

    /// <summary>Keys that follow one another in both lists.</summary>
    private static IEnumerable<KeyValuePair<SDL_Scancode, Key>> Run(SDL_Scancode firstCode, Key first, Key last) =>
        Enumerable.Range(0, last - first + 1).Select(i => KeyValuePair.Create(firstCode + i, first + i));
}
