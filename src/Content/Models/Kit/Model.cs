namespace Plowtown.Content.Models.Kit;

/// <summary>
/// A parts list that is merged into one mesh. Each part is scaled, then turned (Euler degrees), then put at its place.
/// </summary>
public sealed partial class Model
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];

    public int TriangleCount => indices.Count / 3;

    public Mesh ToMesh() => new([.. positions], [.. normals], [.. colors], [.. indices]);

    /// <summary>Merges a finished mesh in; <paramref name="tint"/> multiplies its colours.</summary>
    public Model Add(Mesh mesh, Xyz at = default, Xyz turn = default, Xyz? scale = null, Color? tint = null)
    {
        var placement = Matrix4x4.CreateScale(scale?.Vector ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn.Vector))
            * Matrix4x4.CreateTranslation(at.Vector);
        return Merge(mesh, placement, tint ?? Color.White);
    }

    public Model Add(Model part, Xyz at = default, Xyz turn = default, Xyz? scale = null) =>
        Add(part.ToMesh(), at, turn, scale);

    /// <summary>Adds the parts twice: as they are listed, and mirrored in x.</summary>
    public Model Mirrored(Func<Model, Model> parts)
    {
        var half = parts(new Model()).ToMesh();
        return Add(half).Add(half, scale: (-1, 1, 1));
    }

    /// <summary>Adds the parts <paramref name="count"/> times, spread evenly round an axis (y unless given).</summary>
    public Model Around(int count, Func<Model, Model> parts, Vector3? axis = null)
    {
        var spoke = parts(new Model()).ToMesh();
        return Repeat(count, (model, i) => model.Add(spoke, turn: (axis ?? Vector3.UnitY) * (360f * i / count)));
    }

    /// <summary>Lists parts for each index from 0 to <paramref name="count"/> − 1.</summary>
    public Model Repeat(int count, Func<Model, int, Model> parts)
    {
        for (var i = 0; i < count; i++)
        {
            parts(this, i);
        }

        return this;
    }

    /// <summary>Recolours everything listed so far from each vertex's position, normal and colour.</summary>
    public Model Paint(Func<Vector3, Vector3, Color, Color> paint)
    {
        for (var i = 0; i < colors.Count; i++)
        {
            colors[i] = paint(positions[i], normals[i], colors[i]);
        }

        return this;
    }

    /// <summary>
    /// Two flat triangles between a lower edge and an upper one, each given from left to right as they are seen. The
    /// colour blends upward to <paramref name="upperColor"/> when there is one.
    /// </summary>
    public Model Quad(
        Color color, (Vector3 Left, Vector3 Right) lower, (Vector3 Left, Vector3 Right) upper, Color? upperColor = null)
    {
        var first = positions.Count;
        var normal = Vector3.Cross(upper.Left - lower.Right, upper.Right - lower.Left).Direction();
        positions.AddRange(lower.Left, upper.Left, upper.Right, lower.Right);
        normals.AddRange(normal, normal, normal, normal);
        colors.AddRange(color, upperColor ?? color, upperColor ?? color, color);
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        return this;
    }

    private Model Merge(Mesh mesh, Matrix4x4 placement, Color tint)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var normalPlacement = Matrix4x4.Transpose(inverse);
        var first = positions.Count;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            positions.Add(Vector3.Transform(mesh.Positions[i], placement));
            normals.Add(Vector3.TransformNormal(mesh.Normals[i], normalPlacement).Direction());
            colors.Add(mesh.Colors[i] * tint);
        }

        // A mirroring placement would turn the triangles inside out.
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            indices.Add(first + mesh.Indices[i]);
            indices.Add(first + mesh.Indices[i + second]);
            indices.Add(first + mesh.Indices[i + third]);
        }

        return this;
    }
}
