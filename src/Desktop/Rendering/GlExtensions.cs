/*
 * Adds shorthands to the GL binding for making textures, clearing, clipping and choosing a target.
 * Each changes the context's current state and leaves it so, which later calls then inherit.
 */
using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering;

internal static class GlExtensions
{
    extension(GL gl)
    {
        /// <summary>Makes and binds an empty texture that is filtered linearly and clamped at its edges.</summary>
        public uint CreateSmoothTexture()
        {
            var texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            // GL's default here expects mipmaps, and a texture without them would be incomplete
            // and not sample properly.
            gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
            return texture;
        }

        public void Fill(Color color)
        {
            // A clear obeys the scissor test, so after ClipTo it fills only that area.
            gl.ClearColor(color.R, color.G, color.B, color.A);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }

        /// <summary>Turns the scissor test on.</summary>
        public void ClipTo(PixelRect area)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        }

        public void DrawInto(uint framebuffer, PixelRect viewport)
        {
            // The viewport scales what is drawn but does not limit a clear, which takes ClipTo.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        }
    }
}
