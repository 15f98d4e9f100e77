using Plowtown.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Plowtown.Desktop.Window;

/// <summary>A resizable desktop window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const int PreferredHeight = 960;
    private const float LargestShareOfDesktop = 0.92f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="StartUpException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OperatingSystem.IsLinux() ? "x11,wayland" : "");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartUpException($"{title} needs a graphical display, and none could be opened.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var height = OpeningHeight();
        window = SDL_CreateWindow(title, (int)MathF.Round(height * Screen.Aspect), height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new StartUpException($"{title} needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public void Show() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>The part of the window that shows the game.</summary>
    public PixelRect Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return PixelRect.Letterboxed(width, height);
        }
    }

    private static int OpeningHeight()
    {
        SDL_Rect desktop;
        var display = SDL_GetPrimaryDisplay();
        var preferred = (int)(PreferredHeight * MathF.Max(1, SDL_GetDisplayContentScale(display)));
        return SDL_GetDisplayUsableBounds(display, &desktop)
            ? Math.Min(preferred, (int)(desktop.h * LargestShareOfDesktop))
            : preferred;
    }
}
