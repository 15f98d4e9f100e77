using Plowtown.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Plowtown.Desktop.Window;

/// <summary>
/// A photograph of the boot scene's first frame, which fills the window until the game can draw that frame itself.
/// <c>./dev gallery src/Desktop/Window launch</c> takes it anew.
/// </summary>
internal static class LaunchPicture
{
    public static SKBitmap Decode()
    {
        using var file = typeof(LaunchPicture).Assembly.GetManifestResourceStream("launch.png");
        using var codec = SKCodec.Create(file);
        return SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Bgra8888));
    }

    /// <summary>Shows the picture in the window, and disposes of it.</summary>
    public static void Show(GlWindow window, SKBitmap decoded)
    {
        using var picture = decoded;
        var (gl, size) = (window.Gl, window.SizeInPixels);
        var (texture, framebuffer) = (gl.CreateSmoothTexture(), gl.GenFramebuffer());
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)picture.Width, (uint)picture.Height,
            0, PixelFormat.Bgra, PixelType.UnsignedByte, picture.GetPixelSpan());
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, texture, 0);

        // Unfiltered and in the window's own byte order it is a plain copy, for which no shader has to be compiled.
        var to = PixelRect.Letterboxed(size.Width, size.Height);
        var filter = to.Height == picture.Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.Fill(Renderer.Backdrop);
        gl.BlitFramebuffer(0, picture.Height, picture.Width, 0, to.X, to.Y, to.X + to.Width, to.Y + to.Height,
            ClearBufferMask.ColorBufferBit, filter);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        window.SwapBuffers();
    }
}
