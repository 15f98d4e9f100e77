using System.Runtime.InteropServices;

namespace Plowtown.Desktop.Rendering;

/// <summary>One copy of a mesh as the shaders read it: five vectors of four floats.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Instance
{
    public const int Vectors = 5;

    private readonly Vector4 toWorldX;
    private readonly Vector4 toWorldY;
    private readonly Vector4 toWorldZ;
    private readonly Color color;
    private readonly Vector4 finish;

    public Instance(in Matrix4x4 toWorld, Material material, Color tint, float distance)
    {
        var rows = Matrix4x4.Transpose(toWorld);
        (toWorldX, toWorldY, toWorldZ) = (rows.X, rows.Y, rows.Z);
        color = material.Color * tint;
        var cover = material.Blending == Blending.Additive ? 0 : 1;
        finish = new Vector4(material.Gloss, material.Glow, cover, distance);
    }

    /// <summary>From the camera, for sorting.</summary>
    public float Distance => finish.W;
}
