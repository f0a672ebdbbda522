/*
 * Turns SDL's gamepad events into the engine's key and axis events and posts them to the shared
 * input state. Events carry no mark of which pad they came from.
 */
using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>Follows gamepads as they come and go. They all work the same controls.</summary>
internal sealed unsafe class Gamepads
{
    private readonly InputState input;

    public Gamepads(InputState input)
    {
        this.input = input;
        // A failure here is only logged, as the game can be played without a gamepad.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Info($"Running without gamepads: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                // SDL reports buttons and sticks only of pads that have been opened, and announces
                // those already plugged in at the start as added too.
                SDL_OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                // SDL has already reported its sticks at rest and its buttons up.
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (KeyMap.Pad.TryGetValue(happened.gbutton.Button, out var button))
                    input.Post(new KeyEvent(button, happened.gbutton.down));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The range is lopsided: -32768 / 32767 falls just below -1, hence the limit.
                var travel = MathF.Max(happened.gaxis.value / (float)short.MaxValue, -1);
                if (KeyMap.PadAxes.TryGetValue(happened.gaxis.Axis, out var axis))
                    input.Post(new PadAxisEvent(axis, axis is PadAxis.LeftY or PadAxis.RightY ? -travel : travel));
                break;
        }
    }
}
