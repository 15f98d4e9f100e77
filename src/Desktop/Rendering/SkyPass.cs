using Plowtown.Desktop.Rendering.Ui;
using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering;

/// <summary>Fills what the solid world leaves open with the sky, which is pinned to the bent world's horizon.</summary>
internal sealed class SkyPass(GL gl)
{
    /// <summary>The share of the sky's picture that lies above the horizon.</summary>
    private const float AboveHorizon = 5 / 6f;

    private readonly ShaderProgram shader = new(gl, "Sky");
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly uint texture = gl.CreateSmoothTexture();
    private (Sprite? Sky, float Detail) loaded;

    public void Draw(Camera camera, Atmosphere atmosphere, PixelRect viewport)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        Load(atmosphere.Sky, detail: viewport.Width > Screen.Width / 2 ? 1 : 0.5f);
        var height = atmosphere.Sky is { } sky ? sky.Size.Y / sky.Size.X * Screen.Aspect : 1;
        var top = HorizonHeight(camera, atmosphere.Bend) + height * AboveHorizon;
        shader.Use();
        shader.Set("edges", new Vector2(top, top - height));
        shader.Set("fogColor", atmosphere.Fog);
        gl.BindVertexArray(noVertices);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    /// <summary>Where the line of sight grazes the ground: 0 at the bottom of the screen, 1 at its top.</summary>
    private static float HorizonHeight(Camera camera, float bend)
    {
        var dip = MathF.Atan(2 * MathF.Sqrt(MathF.Max(camera.Transform.Position.Y, 0) * bend));
        var pitch = MathF.Asin(Math.Clamp(-camera.Transform.Forward.Y, -0.99f, 0.99f));
        return 0.5f + MathF.Tan(pitch - dip) / camera.ViewSize(depth: 1).Y;
    }

    private void Load(Sprite? sky, float detail)
    {
        if (loaded == (sky, detail))
        {
            return;
        }

        loaded = (sky, detail);
        using var picture = sky is null
            ? Raster.Draw(1, 1, _ => { })
            : SvgRasteriser.Rasterise(sky, (int)(sky.Size.X * detail), (int)(sky.Size.Y * detail));
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height,
            0, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
    }
}
