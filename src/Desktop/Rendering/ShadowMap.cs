using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering;

/// <summary>The depth of the scene as the sun sees it, over the ground that a camera looks at.</summary>
internal sealed class ShadowMap
{
    /// <summary>Shadows reach this many times as far as the ground in the middle of the view, within limits.</summary>
    private const float ReachPastFocus = 2.2f, ShortestReach = 45, LongestReach = 110;

    private const float TallestCaster = 40;
    private const float Margin = 2;

    /// <summary>The covered area grows in steps, since every change of size makes shadows' edges crawl.</summary>
    private const float SizeStep = 8;

    private readonly GL gl;
    private readonly int size;
    private readonly ShaderProgram shader;
    private readonly uint texture;
    private readonly uint framebuffer;

    public unsafe ShadowMap(GL gl, int size)
    {
        (this.gl, this.size) = (gl, size);
        shader = new ShaderProgram(gl, "Shadow");
        texture = gl.CreateSmoothTexture();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>How far from the camera there are shadows.</summary>
    public float Reach { get; private set; }

    /// <summary>The sun's projection, with depth from 0 to 1.</summary>
    public Matrix4x4 WorldToSun { get; private set; }

    /// <summary>From the world to the map's coordinates and depth.</summary>
    public Matrix4x4 WorldToMap =>
        WorldToSun * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    public void Cover(Camera camera, Vector3 towardSun)
    {
        var sunView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -towardSun, Vector3.UnitZ);
        var eye = camera.Transform.Position;
        var focus = eye.Y / MathF.Max(-camera.Transform.Forward.Y, 0.25f);
        Reach = Math.Clamp(focus * ReachPastFocus, ShortestReach, LongestReach);
        Span<Vector3> seen = stackalloc Vector3[8];
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = camera.ScreenToWorld(new Vector2(corner % 2, corner / 2) * Screen.Size, depth: 1) - eye;
            var depth = ray.Y < 0 ? MathF.Min(Reach, MathF.Abs(eye.Y / ray.Y)) : Reach;
            var onGround = (eye + ray * depth) with { Y = 0 };
            seen[corner] = Vector3.Transform(onGround, sunView);
            seen[corner + 4] = Vector3.Transform(Vector3.Lerp(onGround, eye, 0.5f), sunView);
        }

        var area = Bounds.Around(seen);
        var span = Vector3.Round(area.Size / SizeStep + new Vector3(0.5f + Margin / SizeStep)) * SizeStep;
        var texel = span / size;
        var center = Vector3.Round(area.Center / texel) * texel;
        var (min, max) = (center - span / 2, center + span / 2);
        WorldToSun = sunView * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            min.X, max.X, min.Y, max.Y, min.Z - TallestCaster, max.Z + SizeStep);
    }

    /// <summary>Leaves the map as the framebuffer that is drawn to.</summary>
    public void Draw(MeshDrawer meshes, BatchList casters)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

        // The rim stays clear, so that whatever lies beyond the map is in the sun.
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.ClipTo(new PixelRect(1, 1, size - 2, size - 2));
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 1);
        shader.Use();
        shader.Set("worldToSun", WorldToSun);
        meshes.Draw(casters);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);
}
