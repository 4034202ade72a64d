/*
 * Drains SDL's event queue and turns each event into a call on the runtime: keys, pointers and the
 * wheel go to its input, a quit request to its host, and minimising to its background state. Mouse
 * and touch positions both arrive as pixels. The finger slots and the minimised state are kept
 * between calls, so one instance must see the whole stream of events.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Mudline.Desktop.Windowing;

/// <summary>Passes the window's events on to the game. They are read from the queue, since polling would lose a tap shorter than a frame.</summary>
internal sealed unsafe class WindowEvents(SDL_Window* window)
{
    /// <summary>
    /// A finger's index plus one is its pointer number in the game; null marks a slot free for the
    /// next press.
    /// </summary>
    private readonly List<SDL_FingerID?> fingers = [];

    public bool IsMinimised { get; private set; }

    public void Send(Runtime runtime)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened)) Send(happened, runtime);
    }

    /// <summary>
    /// Scancodes name a key's place, not its letter, so WASD keeps its shape on other keyboard
    /// layouts.
    /// </summary>
    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_B => Key.B,
        SDL_SCANCODE_C => Key.C,
        SDL_SCANCODE_R => Key.R,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        _ => Key.Other,
    };

    // A key let go in another window is never heard of, and the vehicle would drive on by itself.
    private static void ReleaseKeys(InputState input)
    {
        // This includes SecondaryMouse, since the right button is sent as a key.
        foreach (var key in Enum.GetValues<Key>()) input.SendKey(key, isDown: false);
    }

    private void Send(in SDL_Event happened, Runtime runtime)
    {
        var input = runtime.Input;
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT: runtime.Host.Quit(); break;
            // Repeats from a held key match no case and are dropped.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat: input.SendKey(KeyAt(happened.key.scancode), happened.key.down); break;
            case SDL_EVENT_MOUSE_MOTION: SendMouse(input, PointerPhase.Moved, happened.motion.x, happened.motion.y); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP: SendButton(input, happened.button); break;
            case SDL_EVENT_MOUSE_WHEEL: input.SendWheel(happened.wheel.y); break;
            case SDL_EVENT_FINGER_DOWN: SendFinger(runtime, PointerPhase.Pressed, happened.tfinger); break;
            case SDL_EVENT_FINGER_MOTION: SendFinger(runtime, PointerPhase.Moved, happened.tfinger); break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED: SendFinger(runtime, PointerPhase.Released, happened.tfinger); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: ReleaseKeys(input); break;
            case SDL_EVENT_WINDOW_MINIMIZED: SetMinimised(runtime, true); break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED: SetMinimised(runtime, false); break;
        }
    }

    private void SendButton(InputState input, in SDL_MouseButtonEvent button)
    {
        if (button.Button == SDLButton.SDL_BUTTON_RIGHT) input.SendKey(Key.SecondaryMouse, button.down);
        if (button.Button == SDLButton.SDL_BUTTON_LEFT) SendMouse(input, button.down ? PointerPhase.Pressed : PointerPhase.Released, button.x, button.y);
    }

    /// <summary>
    /// SDL gives the mouse in window units: at a density of 2, (100, 50) becomes pixel (200, 100).
    /// </summary>
    private void SendMouse(InputState input, PointerPhase phase, float x, float y) =>
        input.SendPointer(new PointerEvent(PointerEvent.Mouse, phase, new Vector2(x, y) * SDL_GetWindowPixelDensity(window)));

    // The system's numbers for fingers can be anything; the game's count up from 1 and are used again.
    private void SendFinger(Runtime runtime, PointerPhase phase, in SDL_TouchFingerEvent finger)
    {
        // Guarantees that the search for null below finds a slot for a new press.
        if (!fingers.Contains(null)) fingers.Add(null);
        // A press takes the first free slot, other phases the finger's own. If fingers 1 and 2 are
        // down and 1 lifts, the next press becomes 1 while the other stays 2.
        var slot = fingers.IndexOf(phase == PointerPhase.Pressed ? null : finger.fingerID);
        // A move or release of a finger whose press was not recorded is dropped.
        if (slot < 0) return;
        fingers[slot] = phase == PointerPhase.Released ? null : finger.fingerID;
        // Touch positions are fractions of the window: (0.5, 0.25) on 1280 by 720 is pixel (640,
        // 180).
        runtime.Input.SendPointer(new PointerEvent(slot + 1, phase, new Vector2(finger.x, finger.y) * runtime.Host.ScreenSize));
    }

    private void SetMinimised(Runtime runtime, bool isMinimised)
    {
        // A restore also follows leaving the maximised state, which is no return from the
        // background.
        if (IsMinimised == isMinimised) return;
        IsMinimised = isMinimised;
        runtime.SetInBackground(isMinimised);
    }
}
