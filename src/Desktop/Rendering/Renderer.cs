using Plowtown.Desktop.Rendering.Ui;
using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering;

/// <summary>Draws the running app's current frame. What it puts on the graphics card goes with the context.</summary>
public sealed class Renderer
{
    private readonly GL gl;
    private readonly MeshDrawer meshes;
    private readonly WorldPass world;
    private readonly UiPass ui;
    private (uint Framebuffer, PixelRect Viewport) target;

    public Renderer(GL gl, RenderQuality quality)
    {
        this.gl = gl;
        meshes = new MeshDrawer(gl);
        world = new WorldPass(gl, quality, meshes);
        ui = new UiPass(gl, DrawInset);
    }

    /// <summary>What shows where nothing is drawn, such as beside the game in a wide window.</summary>
    public static Color Backdrop => Color.Hex(0x1D2557);

    /// <summary>The 3D draws and triangles of the last frame, shadows included.</summary>
    public (int Draws, int Triangles) Load => meshes.Load;

    public void Draw(uint framebuffer, PixelRect viewport)
    {
        using var poses = SmoothedPose.ForDrawing();
        target = (framebuffer, viewport);
        meshes.BeginFrame();
        gl.DrawInto(framebuffer, viewport);
        gl.Fill(Backdrop);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (Camera.Main is { } camera && Atmosphere.Current is { } atmosphere)
        {
            world.Draw(camera, atmosphere, framebuffer, viewport);
        }

        ui.Draw(viewport);
    }

    private void DrawInset(Camera camera, Area area, Area clip)
    {
        var (framebuffer, viewport) = target;
        var shown = viewport.Part(clip.Intersect(area));
        if (shown is { Width: > 0, Height: > 0 } && Atmosphere.Current is { } atmosphere)
        {
            world.DrawInset(camera, atmosphere, framebuffer, viewport.Part(area), shown);
            gl.DrawInto(framebuffer, viewport);
        }
    }
}
