namespace Plowtown.Engine.Graphics;

/// <summary>
/// Draws loose quads as instances of one triangle, so that lines and trails need no mesh of their own.
/// </summary>
internal static class Ribbon
{
    private static readonly Mesh Triangle = new(
        [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
        [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
        [Color.White, Color.White, Color.White],
        [0, 1, 2]);

    /// <summary>The quad between two edges, turned toward the camera whichever way its corners run.</summary>
    public static void AddQuad(
        this IDrawList list, (Vector3 A, Vector3 B) from, (Vector3 A, Vector3 B) to, Material material)
    {
        AddTriangle(list, from.A, from.B, to.B, material);
        AddTriangle(list, from.A, to.B, to.A, material);
    }

    private static void AddTriangle(IDrawList list, Vector3 a, Vector3 b, Vector3 c, Material material)
    {
        var (x, y) = (b - a, c - a);
        var normal = Vector3.Cross(x, y).Direction();
        if (normal == Vector3.Zero)
        {
            return;
        }

        if (Vector3.Dot(normal, list.Camera.Transform.Position - a) < 0)
        {
            (x, y, normal) = (y, x, -normal);
        }

        var toWorld = Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(normal, 0), new Vector4(a, 1));
        list.Add(Triangle, toWorld, material, Color.White, castsShadow: false);
    }
}
