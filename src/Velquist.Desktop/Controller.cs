/*
 * Keeps one gamepad open through SDL and turns its events into InputQueue calls. GameWindow passes
 * on the events that it has no case for. Device events lead to ChoosePad, button events are named
 * by NameOf, and axis events only prompt a fresh reading: after any of the three, Handle reads the
 * stick and the D-pad from the open pad.
 */
using SDL;
using static SDL.SDL3;

namespace Velquist.Desktop;

/// <summary>Serves the game's named pad inputs from the first controller that is plugged in.</summary>
internal sealed unsafe class Controller
{
    private SDL_Gamepad* pad;

    public Controller() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED or SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                ChoosePad();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                // D-pad buttons have no name, so they skip this and take effect as axes below,
                // where left and right held together give 0.
                if (NameOf(happening.gbutton.Button) is { } name)
                {
                    InputQueue.SetPadButton(name, happening.gbutton.down);
                }

                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                break;
            default:
                return;
        }

        // With no pad these all read zero, which also lets go of one that was pulled out in mid-push.
        InputQueue.SetPadAxis(Pad.STICK_X, Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX));
        // SDL counts a stick's Y downwards; the sign is turned so that up is positive, as on the
        // D-pad.
        InputQueue.SetPadAxis(Pad.STICK_Y, -Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY));
        InputQueue.SetPadAxis(
            Pad.DPAD_X,
            Held(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT) - Held(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT));
        InputQueue.SetPadAxis(
            Pad.DPAD_Y,
            Held(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP) - Held(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN));
    }

    private static string? NameOf(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => Pad.SELECT,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => Pad.HINTS,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => Pad.OPTIONS,
        _ => null,
    };

    /// <summary>
    /// The raw range is lopsided: -32768 / 32767 falls just below -1, hence the floor, while 32767
    /// gives exactly 1.
    /// </summary>
    private float Axis(SDL_GamepadAxis axis) => Math.Max(-1, SDL_GetGamepadAxis(pad, axis) / (float)short.MaxValue);

    private int Held(SDL_GamepadButton button) => SDL_GetGamepadButton(pad, button) ? 1 : 0;

    private void ChoosePad()
    {
        // A pad that still works is kept, so plugging in a second one changes nothing.
        if (pad is not null && SDL_GamepadConnected(pad))
        {
            return;
        }

        SDL_CloseGamepad(pad);
        InputQueue.SetPadButton(Pad.SELECT, down: false);
        using var present = SDL_GetGamepads();
        pad = present is { Count: > 0 } ? SDL_OpenGamepad(present[0]) : null;
    }
}
