/*
 * Owns the SDL window and its OpenGL context, from start-up to shutdown. The constructor sets
 * hints, starts SDL, asks for a context version and only then creates window and context, since
 * each step reads what the earlier ones set. Afterwards callers draw through Gl, call SwapBuffers
 * to show the result, and use ToScreen to turn pointer positions into game coordinates.
 */
using Plowtown.Desktop.Hosting;
using Plowtown.Desktop.Rendering;
using Plowtown.Desktop.Rendering.Ui;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Plowtown.Desktop.Window;

/// <summary>A resizable desktop window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const int PreferredHeight = 960;
    private const int SmallestHeight = 240;
    private const int IconSide = 128;
    private const float LargestShareOfDesktop = 0.92f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="StartUpException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title)
    {
        // Left to itself SDL would fall back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        }

        SoftwareRendererThreads.Limit();
        // Ctrl+C and termination signals keep their usual effect instead of becoming SDL quit
        // events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // The click that brings the window to the front also reaches the game as a press.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartUpException($"{title} needs a graphical display, and none could be opened.");
        }

        // These apply to windows and contexts created later, so they must precede both.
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
            // The reason is read before SDL_Quit, which may clear it. Either a missing window or a
            // missing context ends up here.
            var reason = SDL_GetError();
            SDL_Quit();
            throw new StartUpException($"{title} needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(window, (int)(SmallestHeight * Screen.Aspect), SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public string RendererName => Gl.GetStringS(StringName.Renderer);

    public PixelRect SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new PixelRect(0, 0, width, height);
        }
    }

    /// <summary>The <see cref="Screen"/> position of a point given in window units from the top left corner.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        // Window units become pixels, y is flipped to count from the bottom, and the bars are
        // taken off. In an 800 by 1000 window at density 1, with the picture 600 wide from x 100,
        // the point (400, 250) gives (300, 750), which is (0.5, 0.75) of Screen.Size. Points on
        // the bars fall outside the screen's range.
        var size = SizeInPixels;
        var shown = PixelRect.Letterboxed(size.Width, size.Height);
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        var inShown = new Vector2(pixel.X - shown.X, size.Height - pixel.Y - shown.Y);
        return inShown / new Vector2(shown.Width, shown.Height) * Screen.Size;
    }

    public void SetIcon(Sprite icon)
    {
        using var raster = SvgRasteriser.Rasterise(icon, IconSide, IconSide);
        fixed (byte* pixels = raster.Pixels)
        {
            // The surface uses these pixels in place, so it must be destroyed before they are
            // unpinned. A row is 128 * 4 = 512 bytes.
            var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSide * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void SwapBuffers() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        // The context goes before its window, and both before SDL itself.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static int OpeningHeight()
    {
        SDL_Rect desktop;
        var display = SDL_GetPrimaryDisplay();
        // A failed scale query gives 0, which Max turns into 1. At scale 2 the wish is 1920, but a
        // usable height of 1040 caps it at 956.
        var preferred = (int)(PreferredHeight * MathF.Max(1, SDL_GetDisplayContentScale(display)));
        return SDL_GetDisplayUsableBounds(display, &desktop)
            ? Math.Min(preferred, (int)(desktop.h * LargestShareOfDesktop))
            : preferred;
    }
}
