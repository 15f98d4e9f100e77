namespace Plowtown.Content.Models.Kit;

/// <summary>Flat outlines, which lathes spin and extrusions stretch. The outside is to the right of the way.</summary>
internal static class Outline
{
    /// <summary>The cosine of the sharpest corner that is still shaded smoothly.</summary>
    private const float SmoothCorner = 0.34f;

    public static Vector2[] Points((float X, float Y)[] pairs) => [.. pairs.Select(p => new Vector2(p.X, p.Y))];

    public static Vector2 Outward(Vector2 edge) => new(edge.Y, -edge.X);

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// The normals at one corner: two when it is sharp, else one in which the longer edge weighs more, so that faces
    /// stay flat and the light turns on the short chamfer between them.
    /// </summary>
    public static Vector2[] CornerNormals(Vector2 edgeBefore, Vector2 edgeAfter)
    {
        var (before, after) = (Outward(edgeBefore), Outward(edgeAfter));
        var isSharp = Vector2.Dot(before, after) < SmoothCorner * before.Length() * after.Length();
        return isSharp
            ? [Vector2.Normalize(before), Vector2.Normalize(after)]
            : [Vector2.Normalize(before + after)];
    }

    /// <summary>Cuts an anticlockwise polygon into triangles of its corners' indices.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] polygon)
    {
        var left = Enumerable.Range(0, polygon.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (polygon[corner.A], polygon[corner.B], polygon[corner.C]);
            return Cross(b - a, c - b) > 0 && !left.Select(i => polygon[i]).Except([a, b, c]).Any(
                p => Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }
}
