using SDL;
using static SDL.SDL3;

namespace Plowtown.Desktop.Window;

/// <summary>Passes what happens to the window on to the app. A finger arrives as the left mouse button.</summary>
internal sealed class WindowEvents(GlWindow window, App app)
{
    public bool WasClosed { get; private set; }

    /// <summary>The last delivery found that the window's picture has to be drawn again.</summary>
    public bool WasUncovered { get; private set; }

    public unsafe void Deliver()
    {
        WasUncovered = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_B => Key.B,
        SDL_Keycode.SDLK_N => Key.N,
        SDL_Keycode.SDLK_Q => Key.Q,
        _ => null,
    };

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when !app.IsInBackground:
                app.Input.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Without a window manager a click is the only sign that the player is back.
                app.SetBackground(false);
                app.Input.Press(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Input.Release();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat && KeyOf(happened.key.key) is { } key:
                app.Input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                app.SetBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                app.SetBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                WasUncovered = true;
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                WasClosed = true;
                break;
        }
    }
}
