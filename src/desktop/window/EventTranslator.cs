/*
 * Maps each SDL event to at most one HostEvent and keeps nothing between calls. Translate chooses
 * by the event's type, Pointer takes window positions through toScreen, and KeyOf reduces key
 * codes to the few that are handled. Null means that the event is to be ignored.
 */
using SDL;
using Zubel.Engine;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Zubel.Desktop;

/// <summary>Turns the window's mouse and keyboard events into the engine's.</summary>
/// <param name="toScreen">From a point of the window to the game's screen.</param>
internal sealed class EventTranslator(Func<Vector2, Vector2> toScreen)
{
    /// <summary>
    /// An event whose guard fails drops to the last case, so a right click or an unlisted key gives
    /// null. A held key's repeats come through as further KeyDown events.
    /// </summary>
    public HostEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            Pointer(e.button.down ? HostEventKind.PointerDown : HostEventKind.PointerUp, e.button.x, e.button.y),
        SDL_EVENT_MOUSE_MOTION => Pointer(HostEventKind.PointerMove, e.motion.x, e.motion.y),
        SDL_EVENT_MOUSE_WHEEL => Pointer(HostEventKind.Wheel, e.wheel.mouse_x, e.wheel.mouse_y) with { Notches = e.wheel.y },
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(e.key.key) is var key and not Key.None =>
            new HostEvent(e.key.down ? HostEventKind.KeyDown : HostEventKind.KeyUp, Key: key),
        SDL_EVENT_TEXT_INPUT => new HostEvent(HostEventKind.Text, Text: e.text.GetText() ?? ""),
        SDL_EVENT_WINDOW_FOCUS_LOST => new HostEvent(HostEventKind.Cancel),
        _ => null,
    };

    /// <summary>
    /// These codes follow the keyboard layout, not the key's place. Key.None makes the guard in
    /// Translate fail.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDLK_ESCAPE => Key.Escape,
        SDLK_UP => Key.Up,
        SDLK_RIGHT => Key.Right,
        SDLK_DOWN => Key.Down,
        SDLK_LEFT => Key.Left,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_SPACE => Key.Space,
        SDLK_1 => Key.Digit1,
        SDLK_Q => Key.Q,
        _ => Key.None,
    };

    private HostEvent Pointer(HostEventKind kind, float x, float y) => new(kind, toScreen(new Vector2(x, y)));
}
