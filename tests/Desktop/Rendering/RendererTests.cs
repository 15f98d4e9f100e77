/*
 * Draws small scenes with the real Renderer in a window on a virtual display, and judges them by
 * the colour of single pixels. Stage sets up the camera and light, each test adds its objects, and
 * SeenAt draws a frame and reads the pixel where a world point lands. SeenAt takes the camera and
 * atmosphere from the current scene, so a Stage must be running when it is called.
 */
using Plowtown.Content.Models.Kit;
using Plowtown.Desktop.Rendering;
using Plowtown.Desktop.Window;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Desktop.Rendering;

public sealed class RendererTests : IDisposable
{
    private const int Width = 135;
    private const int Height = 240;

    private static readonly Material Unlit = new() { Glow = 1 };
    private static readonly Color Sky = Color.Cyan;

    /// <summary>
    /// Field initialisers run in the order written, so the display exists before the window opens
    /// on it. Dispose goes the other way round.
    /// </summary>
    private readonly VirtualDisplay display = VirtualDisplay.ForThisProcess();
    private readonly GlWindow window = new("Test");

    public void Dispose()
    {
        window.Dispose();
        display.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_is_out_of_sight_still_casts_its_shadow(bool onHardware)
    {
        var quality = onHardware ? RenderQuality.Hardware : RenderQuality.Software;
        var renderer = new Renderer(window.Gl, quality);
        using var play = Stage(bend: 0);
        var ground = Scene.Add(new SceneObject("Ground").At(0, -0.5f).Scaled(20, 1, 20).Showing(Cube(Color.White)));
        // With the ground casting nothing, the only shadow on it can come from the cloud.
        ground.Require<ModelRenderer>().CastsShadow = false;
        // Placed 25 units from the origin towards the sun, the cloud throws its shadow on the
        // origin.
        Scene.Add(new SceneObject("Cloud").At(Atmosphere.Current!.TowardSun * 25).Scaled(2).Showing(Cube(Color.Red)));

        // In shadow only the ambient grey of 0.5 reaches the white ground. Six units further on,
        // the sun adds to it.
        Assert.InRange(SeenAt(Vector3.Zero, renderer, quality.Samples).R, 0.45f, 0.6f);
        Assert.InRange(SeenAt(new Vector3(0, 0, 6), renderer, quality.Samples).R, 0.8f, 1);
        Assert.Equal(2, renderer.Load.Draws);
    }

    [Fact]
    public void An_edited_mesh_is_redrawn_and_its_mirror_image_is_not_inside_out()
    {
        var renderer = new Renderer(window.Gl, RenderQuality.Software);
        using var play = Stage(bend: 0);
        var mesh = Cube(Color.Red);
        // The negative X scale reverses the winding of the triangles, so culling that ignored it
        // would show the inside of the cube.
        Scene.Add(new SceneObject("Mirrored").Scaled(-3, 3, 3).Showing(mesh, Unlit));
        var top = new Vector3(0, 1.5f, 0);
        // This first draw matters: the renderer has then already used the mesh with its old
        // colours when they are edited.
        Assert.Equal(Color.Red, SeenAt(top, renderer));

        for (var i = 0; i < mesh.Colors.Length; i++)
        {
            // Only faces that point up turn white, so seeing any other face at this pixel would
            // give black.
            mesh.Colors[i] = mesh.Normals[i].Y > 0.9f ? Color.White : Color.Black;
        }

        mesh.MarkChanged();

        Assert.Equal(Color.White, SeenAt(top, renderer));
    }

    [Fact]
    public void What_only_the_bend_brings_into_view_is_drawn()
    {
        var renderer = new Renderer(window.Gl, RenderQuality.Software);
        using var play = Stage(bend: 0.01f);
        var place = new Vector3(0, 20, 50);
        // WorldToScreen leaves out the bend, so this shows that the place would lie well above the
        // screen on a flat world.
        Assert.True(Camera.Main!.WorldToScreen(place).Y > 1.1f * Screen.Height);
        Assert.Equal(Sky, SeenAt(place, renderer));

        Scene.Add(new SceneObject("Balloon").At(place).Scaled(3).Showing(Cube(Color.Red), Unlit));

        Assert.Equal(Color.Red, SeenAt(place, renderer));
    }

    private static Mesh Cube(Color color) => new Model().Box(color, 1, bevel: 0).ToMesh();

    private static Playthrough Stage(float bend) => Playthrough.Of(root =>
    {
        var grey = new Color(0.5f, 0.5f, 0.5f);
        root.AddChild("Camera").At(0, 13, -15).Turned(35, 0, 0).Add(new Camera());
        root.Add(new Atmosphere
        {
            SkyAmbient = grey,
            GroundAmbient = grey,
            Sun = grey,
            Fog = Sky,
            MaxFog = 0,
            Bend = bend,
        });
    });

    /// <summary>
    /// Samples must suit the renderer's quality. The frame is copied to a target with one sample
    /// per pixel before it is read.
    /// </summary>
    private Color SeenAt(Vector3 point, Renderer renderer, int samples = 1)
    {
        using var drawn = new RenderTarget(window.Gl, Width, Height, samples);
        using var resolved = new RenderTarget(window.Gl, Width, Height);
        renderer.Draw(drawn.Framebuffer, drawn.Area);
        drawn.CopyTo(resolved.Framebuffer, resolved.Area);

        var camera = Camera.Main!;
        var drawnAt = Atmosphere.Current!.Bent(point, camera.Transform.Position);
        // One factor scales both axes, which holds only while the screen has the target's
        // proportions, 135 to 240.
        var pixel = camera.WorldToScreen(drawnAt) * Width / Screen.Width;
        // Pixels take four bytes each, row after row: pixel (67, 120) starts at 4 * (120 * 135 +
        // 67) = 65068.
        var rgb = resolved.ReadPixels().AsSpan(4 * ((int)pixel.Y * Width + (int)pixel.X));
        return new Color(rgb[0] / 255f, rgb[1] / 255f, rgb[2] / 255f);
    }
}
