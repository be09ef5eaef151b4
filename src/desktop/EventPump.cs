/*
 * Empties SDL's event queue and passes each event on: pointer, keys and text to Input, and the
 * need for a new picture to the window. Positions are converted to the design screen on the way.
 * Closing is merely noted in WasClosed, for the owner of the loop to act on.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>Hands the system's events to the engine. SDL reports a finger as the left mouse button.</summary>
internal sealed class EventPump(Input input, GameWindow window)
{
    /// <summary>
    /// Stands for a pointer that has left the window, so that Input does not keep its last
    /// position.
    /// </summary>
    private static readonly Vector2 Nowhere = new(-1);

    // By position, so that WASD is the same four keys on every layout.
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_W] = Key.W,
        [SDL_SCANCODE_A] = Key.A,
        [SDL_SCANCODE_S] = Key.S,
        [SDL_SCANCODE_D] = Key.D,
        [SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_SCANCODE_RETURN] = Key.Return,
        [SDL_SCANCODE_KP_ENTER] = Key.Return,
        [SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_SCANCODE_HOME] = Key.Home,
        [SDL_SCANCODE_END] = Key.End,
    };

    /// <summary>
    /// Nothing here sets it back, so it stays true once the system has asked the program to quit.
    /// </summary>
    public bool WasClosed { get; private set; }

    /// <summary>
    /// Handles whatever is waiting and returns without blocking. SDL wants this on the thread that
    /// initialised video.
    /// </summary>
    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    /// <summary>
    /// Goes by the letter and not by position, unlike the table of keys: on a Dvorak layout the
    /// paste key is the one that types V. Shift+Insert works as well. Either the left or the right
    /// modifier will do, as the masks cover both.
    /// </summary>
    private static bool IsPaste(SDL_KeyboardEvent key)
    {
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return (key.key == SDL_Keycode.SDLK_V && (key.mod & command) != 0)
            || (key.key == SDL_Keycode.SDLK_INSERT && (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                WasClosed = true;
                break;
            // The window may need a new picture here although nothing in the game has changed.
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESTORED:
                window.IsStale = true;
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerMoved(Nowhere);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMoved(ToDesign(e.motion.x, e.motion.y));
                break;
            // Other mouse buttons fail the condition and are dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                HandleButton(ToDesign(e.button.x, e.button.y), e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// A release counts wherever it happens. If it were dropped on the bars, a press begun in the
    /// picture would never end.
    /// </summary>
    private void HandleButton(Vector2 point, bool isDown)
    {
        // The bars beside the picture are no part of the game.
        if (!isDown) input.PointerUp(point);
        else if (Screen.Rect.Contains(point)) input.PointerDown(point);
    }

    private void HandleKey(SDL_KeyboardEvent e)
    {
        // Comes before the lookup, because V and Insert are not in the table and the method would
        // return first. A paste reaches the game just like typed text.
        if (e.down && IsPaste(e)) input.Text(SDL_GetClipboardText() ?? "");
        // Keys outside the table stop here; what they type still arrives through the text events.
        if (!Keys.TryGetValue(e.scancode, out var key)) return;
        if (e.down) input.KeyDown(key);
        else input.KeyUp(key);
    }

    /// <summary>
    /// Reads the window's letterbox for each event and does not keep a copy, which would go wrong
    /// after a resize.
    /// </summary>
    private Vector2 ToDesign(float x, float y) => window.Letterbox.ToDesign(new Vector2(x, y));
}
