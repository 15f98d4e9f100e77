using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering;

/// <summary>Draws the 3D scene through a camera: shadows, solid things, the sky, then what is see-through.</summary>
internal sealed class WorldPass(GL gl, RenderQuality quality, MeshDrawer meshes)
{
    /// <summary>Stretches the projection's depth, 0 to 1, over OpenGL's −1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly ShaderProgram shader = new(gl, "World", quality.SoftShadows ? ["SOFT_SHADOWS"] : []);

    /// <summary>Lights what lies beyond the shadows without a look at the shadow map, most of a pixel's work.</summary>
    private readonly ShaderProgram unshadowed = new(gl, "World", "BEYOND_SHADOWS");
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
        list.Collect(camera, atmosphere, shadows.WorldToSun, shadows.Reach);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        shadows.Draw(meshes, list.ShadowCasters);
    }

    private void DrawSolids(Camera camera, Atmosphere atmosphere)
    {
        SetUniforms(shader, camera, atmosphere);
        shadows.Bind();
        meshes.Draw(list.Solid);
        SetUniforms(unshadowed, camera, atmosphere);
        meshes.Draw(list.SolidBeyondShadows);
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

    private void SetUniforms(ShaderProgram program, Camera camera, Atmosphere atmosphere)
    {
        program.Use();
        program.Set("worldToClip", camera.View * camera.Projection * ToGlDepth);
        program.Set("worldToShadowMap", shadows.WorldToMap);
        program.Set("shadowReach", shadows.Reach);
        program.Set("eye", camera.Transform.Position);
        program.Set("towardFill", (-camera.Transform.Forward with { Y = 0 }).Direction());
        program.Set("towardSun", atmosphere.TowardSun);
        program.Set("sun", atmosphere.Sun);
        program.Set("skyAmbient", atmosphere.SkyAmbient);
        program.Set("groundAmbient", atmosphere.GroundAmbient);
        program.Set("fogColor", atmosphere.Fog);
        program.Set("fogRange", new Vector2(atmosphere.FogStart, atmosphere.FogEnd));
        program.Set("maxFog", atmosphere.MaxFog);
        program.Set("bend", atmosphere.Bend);
    }
}
