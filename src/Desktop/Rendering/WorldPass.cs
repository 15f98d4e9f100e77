using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering;

/// <summary>Draws the 3D scene through a camera: shadows, solid things, the sky, then what is see-through.</summary>
internal sealed class WorldPass(GL gl, RenderQuality quality, MeshDrawer meshes)
{
    /// <summary>Stretches the projection's depth, 0 to 1, over OpenGL's −1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly ShaderProgram shader = new(gl, "World", quality.SoftShadows ? ["SOFT_SHADOWS"] : []);
    private readonly ShadowMap shadows = new(gl, quality.ShadowMapSize);
    private readonly SkyPass sky = new(gl);
    private readonly DrawList list = new();

    /// <summary>Draws the main view. Like <see cref="DrawInset"/> it leaves blending on and every test off.</summary>
    public void Draw(Camera camera, Atmosphere atmosphere, uint framebuffer, PixelRect viewport)
    {
        DrawShadows(camera, atmosphere);
        gl.DrawInto(framebuffer, viewport);
        DrawSolids(camera, atmosphere);
        sky.Draw(camera, atmosphere, viewport);
        DrawSeeThrough();
    }

    /// <summary>Draws a further view over what is there, with no sky, within <paramref name="clip"/>.</summary>
    public void DrawInset(Camera camera, Atmosphere atmosphere, uint framebuffer, PixelRect area, PixelRect clip)
    {
        DrawShadows(camera, atmosphere);
        gl.DrawInto(framebuffer, area);
        gl.ClipTo(clip);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawSolids(camera, atmosphere);
        DrawSeeThrough();
        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawShadows(Camera camera, Atmosphere atmosphere)
    {
        shadows.Cover(camera, atmosphere.TowardSun);
        list.Collect(camera, atmosphere, shadows.WorldToSun);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        shadows.Draw(meshes, list.ShadowCasters);
    }

    private void DrawSolids(Camera camera, Atmosphere atmosphere)
    {
        SetUniforms(camera, atmosphere);
        shadows.Bind();
        meshes.Draw(list.Solid);
        gl.DepthMask(false);
    }

    private void DrawSeeThrough()
    {
        gl.Enable(EnableCap.Blend);
        shader.Use();
        shadows.Bind();
        meshes.Draw(list.SeeThrough);
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    private void SetUniforms(Camera camera, Atmosphere atmosphere)
    {
        shader.Use();
        shader.Set("worldToClip", camera.View * camera.Projection * ToGlDepth);
        shader.Set("worldToShadowMap", shadows.WorldToMap);
        shader.Set("shadowReach", shadows.Reach);
        shader.Set("eye", camera.Transform.Position);
        shader.Set("towardFill", (-camera.Transform.Forward with { Y = 0 }).Direction());
        shader.Set("towardSun", atmosphere.TowardSun);
        shader.Set("sun", atmosphere.Sun);
        shader.Set("skyAmbient", atmosphere.SkyAmbient);
        shader.Set("groundAmbient", atmosphere.GroundAmbient);
        shader.Set("fogColor", atmosphere.Fog);
        shader.Set("fogRange", new Vector2(atmosphere.FogStart, atmosphere.FogEnd));
        shader.Set("maxFog", atmosphere.MaxFog);
        shader.Set("bend", atmosphere.Bend);
    }
}
