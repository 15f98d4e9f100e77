using Plowtown.Desktop.Rendering;

namespace Plowtown.Desktop.Window;

/// <summary>Gets the running app's frames into a window, letterboxed and at a quality that it can afford.</summary>
public sealed class Presenter(GlWindow window) : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly RenderQuality quality = RenderQuality.Of(window.Gl);
    private RenderTarget? multisampled;

    public Renderer Renderer => field ??= new Renderer(window.Gl, quality);

    /// <summary>Fills the window before there is an app to draw.</summary>
    public void ShowBlank()
    {
        window.Gl.Fill(Renderer.Backdrop);
        Show();
    }

    public void Draw()
    {
        var size = window.SizeInPixels;
        var viewport = PixelRect.Letterboxed(size.Width, size.Height);
        if (quality.Samples == 1)
        {
            Renderer.Draw(WindowFramebuffer, viewport);
        }
        else
        {
            if (multisampled?.Area != size)
            {
                multisampled?.Dispose();
                multisampled = new RenderTarget(window.Gl, size.Width, size.Height, quality.Samples);
            }

            Renderer.Draw(multisampled.Framebuffer, viewport);
            multisampled.CopyTo(WindowFramebuffer, size);
        }

        window.Gl.Flush();
    }

    public void Show() => window.SwapBuffers();

    public void Dispose() => multisampled?.Dispose();
}
