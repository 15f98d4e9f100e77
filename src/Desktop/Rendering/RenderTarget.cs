/*
 * Holds a framebuffer with a colour and a depth renderbuffer, whose picture can be copied to
 * another framebuffer or read back into memory. The constructor, CopyTo and ReadPixels leave their
 * own framebuffer bindings in place, so whoever draws next must bind the target it wants.
 */
using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering;

/// <summary>An off-screen surface with colour and depth.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint color;
    private readonly uint depth;

    public RenderTarget(GL gl, int width, int height, int samples = 1)
    {
        this.gl = gl;
        // Set before the Attach calls, which take their size from it and attach to the framebuffer
        // bound below.
        Area = new PixelRect(0, 0, width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
    }

    public uint Framebuffer { get; }

    public PixelRect Area { get; }

    /// <summary>Copies the picture, scaled smoothly. A multisampled one can only be copied at its own size.</summary>
    public void CopyTo(uint framebuffer, PixelRect to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Takes far corners, not sizes: a rectangle at X 10 that is 100 wide ends at 110. Depth is
        // not copied.
        gl.BlitFramebuffer(0, 0, Area.Width, Area.Height, to.X, to.Y, to.X + to.Width, to.Y + to.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    /// <summary>The picture as RGBA bytes, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        // Four bytes a pixel keep each row a multiple of four long, so OpenGL's default row
        // alignment adds no padding.
        var pixels = new byte[Area.Width * Area.Height * 4];
        // OpenGL refuses to read pixels from a multisampled framebuffer; copy such a target to a
        // single-sampled one first.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.ReadPixels(
            0, 0, (uint)Area.Width, (uint)Area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero asks for ordinary storage. Passing 1 could still give a multisampled buffer, as
        // OpenGL may round the count up.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer,
            samples > 1 ? (uint)samples : 0, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
