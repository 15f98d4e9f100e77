/*
 * Picks one of two fixed sets of rendering settings by the renderer name that OpenGL reports.
 */
using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering;

/// <param name="Samples">Samples per pixel; 1 is no multisampling.</param>
public sealed record RenderQuality(int ShadowMapSize, bool SoftShadows, int Samples)
{
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public static RenderQuality Software { get; } = new(ShadowMapSize: 1024, SoftShadows: false, Samples: 1);

    public static RenderQuality Hardware { get; } = new(ShadowMapSize: 2048, SoftShadows: true, Samples: 4);

    public static RenderQuality Of(GL gl)
    {
        var name = gl.GetStringS(StringName.Renderer);
        // A fragment anywhere in the name is enough, in upper or lower case; a name that matches
        // none counts as hardware.
        return SoftwareRenderers.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase))
            ? Software
            : Hardware;
    }
}
