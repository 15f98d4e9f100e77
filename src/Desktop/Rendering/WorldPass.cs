using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering;

/// <summary>Draws the 3D scene through a camera: shadows, solid things, the sky, then what is see-through.</summary>
internal sealed class WorldPass(GL gl, RenderQuality quality, MeshDrawer meshes)
{
    /// <summary>Stretches the projection's depth, 0 to 1, over OpenGL's −1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly ShaderProgram shader = new(gl, "World", quality.SoftShadows ? ["SOFT_SHADOWS"] : []);
    private readonly ShadowMap shadows = new(gl, quality.ShadowMapSize);
    private readonly SkyPass sky = new(gl);
    private readonly DrawList list = new();

    /// <summary>Leaves depth testing and culling off, and blending of premultiplied colours on.</summary>
    public void Draw(Camera camera, Atmosphere atmosphere, uint framebuffer, PixelRect viewport)
    {
        shadows.Cover(camera, atmosphere.TowardSun);
        list.Collect(camera, atmosphere, shadows.WorldToSun);

        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        shadows.Draw(meshes, list.ShadowCasters);

        gl.DrawInto(framebuffer, viewport);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        SetUniforms(camera, atmosphere);
        shadows.Bind();
        meshes.Draw(list.Solid);

        gl.DepthMask(false);
        sky.Draw(camera, atmosphere);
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
        shader.Set("shadowReach", ShadowMap.Reach);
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
