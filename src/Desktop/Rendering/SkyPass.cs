using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering;

/// <summary>Fills what the solid world leaves open with the sky, which is pinned to the bent world's horizon.</summary>
internal sealed class SkyPass(GL gl)
{
    private readonly ShaderProgram shader = new(gl, "Sky");
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(Camera camera, Atmosphere atmosphere)
    {
        shader.Use();
        shader.Set("horizon", HorizonHeight(camera, atmosphere.Bend));
        shader.Set("low", atmosphere.Fog);
        shader.Set("high", Color.Hex(0x2488F5));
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
}
