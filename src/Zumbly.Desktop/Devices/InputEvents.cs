/*
 * Translates SDL events, one at a time, into calls on the app's input. Handle picks the case by
 * event type, and the two KeyOf tables map keyboard and gamepad buttons to the same game keys, so
 * the game need not know which device was used. Mouse positions are converted to the game's screen
 * coordinates on the way. The stick position is the only state kept between events.
 */
using SDL;
using static SDL.SDL3;

namespace Zumbly.Desktop.Devices;

/// <summary>Turns mouse, keyboard and gamepad events into the game's input.</summary>
internal sealed unsafe class InputEvents
{
    /// <summary>
    /// Compared with the length of the whole tilt, not with each axis: 0.19 on one axis alone
    /// counts as rest, while 0.15 on both has length 0.21 and passes.
    /// </summary>
    private const float DeadZone = 0.2f;

    /// <summary>
    /// An axis event carries one axis, so the other must be remembered here. The raw tilt is kept,
    /// and the dead zone is applied only to what is sent.
    /// </summary>
    private Vector2 stick;

    public void Handle(in SDL_Event received, App app, float density)
    {
        var input = app.Input;
        switch (received.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.SendMove(ToScreen(received.motion.x, received.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when received.button.button == SDL_BUTTON_LEFT:
                input.SendButton(ToScreen(received.button.x, received.button.y), received.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.SendWheel(received.wheel.y);
                break;
            // A scancode without a game key gives null, the guard fails and the event is ignored.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(received.key.scancode) is { } key:
                input.SendKey(key, received.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.SendText(System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)received.text.text) ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.SendComposition(System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)received.edit.text) ?? "");
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                // SDL reports buttons and axes only for gamepads that have been opened.
                SDL_OpenGamepad(received.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(received.gdevice.which));
                // No further axis event will come to centre the stick, so a tilt held at
                // unplugging would otherwise last.
                input.SendStick(stick = Vector2.Zero);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP when KeyOf(received.gbutton.Button) is { } key:
                input.SendKey(key, received.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                var tilt = received.gaxis.value / (float)short.MaxValue;
                stick.X = received.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX ? tilt : stick.X;
                // SDL's vertical axis grows downwards, hence the minus. Triggers and the right
                // stick leave both values as they were.
                stick.Y = received.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY ? -tilt : stick.Y;
                input.SendStick(stick.Length() < DeadZone ? Vector2.Zero : stick);
                break;
        }

        // SDL counts from the top in window units, the game from the bottom in pixels: with
        // density 2 and height 1600, y = 100 becomes 1400.
        Vector2 ToScreen(float x, float y) => new(x * density, app.Screen.Height - y * density);
    }

    private static Key? KeyOf(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Back,
        SDL_Scancode.SDL_SCANCODE_A or SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_D or SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_W or SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_S or SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Action1,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Action2,
        SDL_Scancode.SDL_SCANCODE_LCTRL or SDL_Scancode.SDL_SCANCODE_RCTRL => Key.Action3,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        _ => null,
    };

    private static Key? KeyOf(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => Key.Back,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.Left,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.Right,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => Key.Up,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.Down,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => Key.Action1,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => Key.Action2,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => Key.Action3,
        _ => null,
    };
}
