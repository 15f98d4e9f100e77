namespace Plowtown.Game.Level.Surface;

/// <summary>
/// The mesh in which a pressed surface is drawn. A dent ends abruptly between one vertex and the next, which would show
/// as a saw-tooth, so it is blurred and then given a rounded wall and a lip of pushed-up snow.
/// </summary>
internal sealed class GrooveMesh
{
    /// <summary>The height of the lip, as a share of the groove's depth.</summary>
    private const float LipHeight = 0.28f;

    /// <summary>The walls are lit as if they were this share as steep, which keeps their shaded side bright.</summary>
    private const float Shading = 0.85f;

    private static readonly float[] ColumnWeights = [0.03f, 0.07f, 0.12f, 0.18f, 0.2f, 0.18f, 0.12f, 0.07f, 0.03f];
    private static readonly float[] RowWeights = [0.11f, 0.24f, 0.3f, 0.24f, 0.11f];

    private readonly SurfaceShape shape;
    private readonly SurfaceGrid grid;
    private readonly Mesh original;

    /// <summary>How far each vertex of the grid is drawn above its starting height.</summary>
    private readonly float[] lift;

    /// <summary>The drop under each vertex, blurred across the rows only.</summary>
    private readonly float[] dropAcross;

    private readonly SheetTriangles triangles;

    /// <summary>Makes all that it needs at once, so that no dent allocates.</summary>
    public GrooveMesh(SurfaceShape shape)
    {
        (this.shape, grid, original) = (shape, shape.Grid, shape.Mesh);
        (lift, dropAcross) = (new float[grid.Count], new float[grid.Count]);
        triangles = new SheetTriangles(shape);
        Mesh = new Mesh([.. original.Positions], [.. original.Normals], [.. original.Colors], triangles.Indices);
        Mesh.MarkIndicesChanged(triangles.Count);
    }

    public Mesh Mesh { get; }

    /// <summary>Brings the mesh in line with the pressed vertices, which changed only within the area.</summary>
    public void Follow(ReadOnlySpan<Vector3> pressed, float depth, GridArea changed)
    {
        var area = grid.Grown(changed, ColumnWeights.Length / 2, RowWeights.Length / 2);
        BlurAcross(pressed, area);
        for (var row = area.FirstRow; row <= area.LastRow; row++)
        {
            for (var column = area.FirstColumn; column <= area.LastColumn; column++)
            {
                var i = grid.Index(column, row);
                var cut = BlurredDrop(column, row) / depth;
                lift[i] = depth * Profile(cut);
                Mesh.Positions[i].Y = original.Positions[i].Y + lift[i];
                Mesh.Colors[i] = Color.Lerp(original.Colors[i], shape.GrooveWall, Curves.Rise(cut, 0.1f, 0.7f));
            }
        }

        var tilted = grid.Grown(area, 2, 1);
        TiltNormals(tilted);
        for (var loose = grid.Count; loose < original.Positions.Length; loose++)
        {
            // Sinking twice as far takes what lay in the groove well below the road.
            var below = lift[grid.IndexNearest(original.Positions[loose])];
            Mesh.Positions[loose].Y = original.Positions[loose].Y + below + MathF.Min(below, 0);
        }

        if (triangles.Refine(tilted))
        {
            Mesh.MarkIndicesChanged(triangles.Count);
        }
        else
        {
            Mesh.MarkChanged();
        }
    }

    /// <summary>
    /// The surface's lift, in groove depths, where a share of the ground around is cut. The wall is straightest where
    /// it meets the road, so that the edge runs evenly through the cells.
    /// </summary>
    private static float Profile(float cut) =>
        MathF.Max(LipHeight * Curves.Rise(cut, 0, 0.22f) - 1.55f * Curves.Rise(cut, 0.08f, 1.15f), -1);

    /// <summary>The blur is the same across and then along as in one go, at a fraction of the sums.</summary>
    private void BlurAcross(ReadOnlySpan<Vector3> pressed, GridArea area)
    {
        var rows = grid.Grown(area, 0, RowWeights.Length / 2);
        for (var row = rows.FirstRow; row <= rows.LastRow; row++)
        {
            for (var column = rows.FirstColumn; column <= rows.LastColumn; column++)
            {
                var drop = 0f;
                for (var u = 0; u < ColumnWeights.Length; u++)
                {
                    var i = grid.Index(column + u - ColumnWeights.Length / 2, row);
                    drop += ColumnWeights[u] * (original.Positions[i].Y - pressed[i].Y);
                }

                dropAcross[grid.Index(column, row)] = drop;
            }
        }
    }

    private float BlurredDrop(int column, int row)
    {
        var drop = 0f;
        for (var v = 0; v < RowWeights.Length; v++)
        {
            drop += RowWeights[v] * dropAcross[grid.Index(column, row + v - RowWeights.Length / 2)];
        }

        return drop;
    }

    private void TiltNormals(GridArea area)
    {
        for (var row = area.FirstRow; row <= area.LastRow; row++)
        {
            for (var column = area.FirstColumn; column <= area.LastColumn; column++)
            {
                var i = grid.Index(column, row);
                var fall = new Vector3(
                    (lift[grid.Index(column - 2, row)] - lift[grid.Index(column + 2, row)]) / (4 * grid.Cell.X),
                    0,
                    (lift[grid.Index(column, row - 1)] - lift[grid.Index(column, row + 1)]) / (2 * grid.Cell.Y));
                Mesh.Normals[i] = Vector3.Normalize(original.Normals[i] / original.Normals[i].Y + fall * Shading);
            }
        }
    }
}
