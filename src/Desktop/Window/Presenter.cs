/*
 * Draws a frame into the window's back buffer with Draw, which Show then puts on screen. With one
 * sample the renderer draws there directly; otherwise it draws to a multisampled target that is
 * copied over.
 */
using Plowtown.Desktop.Rendering;

namespace Plowtown.Desktop.Window;

/// <summary>Gets the running app's frames into a window, letterboxed and at a quality that it can afford.</summary>
public sealed class Presenter(GlWindow window) : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly int samples = RenderQuality.Of(window.Gl).Samples;
    private RenderTarget? multisampled;

    public Renderer Renderer { get; } = new(window.Gl, RenderQuality.Of(window.Gl));

    public void Draw()
    {
        var size = window.SizeInPixels;
        var viewport = PixelRect.Letterboxed(size.Width, size.Height);
        if (samples == 1)
        {
            Renderer.Draw(WindowFramebuffer, viewport);
        }
        else
        {
            // The target matches the whole window, bars included, and is rebuilt on the first
            // frame and after a resize.
            if (multisampled?.Area != size)
            {
                multisampled?.Dispose();
                multisampled = new RenderTarget(window.Gl, size.Width, size.Height, samples);
            }

            Renderer.Draw(multisampled.Framebuffer, viewport);
            multisampled.CopyTo(WindowFramebuffer, size);
        }

        window.Gl.Flush();
    }

    public void Show() => window.SwapBuffers();

    public void Dispose() => multisampled?.Dispose();
}
