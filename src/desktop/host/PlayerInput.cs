/*
 * Translates SDL events into the game's own and posts them to the shared InputState. Handle
 * chooses by event type: keys, text and scrolling are posted directly, mouse and finger events go
 * through helpers that scale positions to the window and make y grow upward, and other types are
 * passed to the gamepads. The finger list carries over between calls, so a touch's events must
 * arrive in order.
 */
using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>Hands SDL's keyboard, mouse and touch events to the game, every one and in order.</summary>
internal sealed class PlayerInput(InputState input, GameWindow window)
{
    private readonly Gamepads gamepads = new(input);

    /// <summary>SDL's names for the fingers that are down; a finger's number is its place here.</summary>
    private readonly List<SDL_FingerID?> fingers = [];

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                // Keys missing from the map are dropped.
                if (KeyMap.Keyboard.TryGetValue(happened.key.scancode, out var key))
                    input.Post(new KeyEvent(key, happened.key.down, happened.key.repeat));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Post(new TextEvent(happened.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(new(happened.motion.x, happened.motion.y), new(happened.motion.xrel, -happened.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // The position is posted before the button, so that the press follows a move to
                // where it happened.
                MoveMouse(new(happened.button.x, happened.button.y), Vector2.Zero);
                if (KeyMap.Mouse.TryGetValue(happened.button.Button, out var button))
                    input.Post(new KeyEvent(button, happened.button.down));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Post(new ScrollEvent(happened.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Touch(happened.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch(happened.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger, TouchPhase.Ended);
                break;
            default:
                gamepads.Handle(happened);
                break;
        }
    }

    /// <summary>A captured mouse reports the hand's movement, which is the same on a display of any density.</summary>
    private void MoveMouse(Vector2 fromTopLeft, Vector2 delta)
    {
        var pixel = fromTopLeft * window.PixelDensity;
        // A captured delta stays unscaled; otherwise, at density 2, a move of 5 becomes 10 pixels.
        var movement = input.CursorCaptured ? delta : delta * window.PixelDensity;
        input.Post(new MouseMoveEvent(new(pixel.X, window.Size.Y - pixel.Y), movement));
    }

    private void Touch(in SDL_TouchFingerEvent touch, TouchPhase phase)
    {
        // Only touchscreens pass; a trackpad's fingers are ignored.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        // Guarantees a free place, so a new finger always finds one.
        if (!fingers.Contains(null))
            fingers.Add(null);
        // The lowest free place is reused: with fingers 0 and 1 down, lifting 0 leaves the other
        // as 1, and the next finger becomes 0.
        var number = fingers.IndexOf(phase == TouchPhase.Began ? null : touch.fingerID);
        if (number < 0)
            return;
        fingers[number] = phase == TouchPhase.Ended ? null : touch.fingerID;
        // SDL gives touches as fractions of the window: y 0.25 at height 800 becomes 600.
        input.Post(new TouchEvent(number, phase, new Vector2(touch.x, 1 - touch.y) * window.Size));
    }
}
