/*
 * Makes meshes whose vertices form a regular grid, numbered row by row. Create samples height and
 * colour functions, and Refine samples an existing mesh instead, but both only supply a vertex for
 * a column and row, and Build lays out the arrays and triangles.
 */
using Plowtown.Game.Level.Surface;

namespace Plowtown.Content.Models.Road;

/// <summary>Turns a description of the ground into grid meshes.</summary>
internal static class GroundSheet
{
    /// <summary>The first and last <paramref name="hiddenRows"/> rows get vertices but no triangles.</summary>
    public static Mesh Create(
        SurfaceGrid grid, Func<float, float, float> height, Func<float, float, Color> color, int hiddenRows = 0) =>
        Build(grid, hiddenRows, (column, row) =>
        {
            var (x, z) = (grid.Origin.X + column * grid.Cell.X, grid.Origin.Y + row * grid.Cell.Y);
            var (dx, dz) = (grid.Cell.X / 2, grid.Cell.Y / 2);
            // The slope is measured between half a cell before and half a cell after, one cell in
            // all. Ground that climbs 0.1 per unit in x gives (−0.1, 1, 0), which leans back from
            // the climb. Build sets the length to 1.
            var normal = new Vector3(
                (height(x - dx, z) - height(x + dx, z)) / grid.Cell.X, 1,
                (height(x, z - dz) - height(x, z + dz)) / grid.Cell.Y);
            return new Vertex(new Vector3(x, height(x, z), z), normal, color(x, z));
        });

    /// <summary>The very same surface on a finer grid, so that one can replace the other unseen.</summary>
    public static Mesh Refine(Mesh coarse, SurfaceGrid coarseGrid, SurfaceGrid fineGrid, int hiddenRows)
    {
        return Build(fineGrid, hiddenRows, (column, row) =>
        {
            // Turns a fine column and row into coarse ones with a fraction, which holds only if
            // both grids start at the same origin. With cells a third as wide, column 4 becomes
            // 1.33: a third of the way from coarse column 1 to 2.
            var place = new Vector2(column, row) * fineGrid.Cell / coarseGrid.Cell;
            var (u, v) = ((int)place.X, (int)place.Y);
            var near = Vertex.Lerp(Coarse(u, v), Coarse(u + 1, v), place.X - u);
            var far = Vertex.Lerp(Coarse(u, v + 1), Coarse(u + 1, v + 1), place.X - u);
            return Vertex.Lerp(near, far, place.Y - v);
        });

        Vertex Coarse(int column, int row)
        {
            var i = coarseGrid.Index(column, row);
            return new Vertex(coarse.Positions[i], coarse.Normals[i], coarse.Colors[i]);
        }
    }

    private static Mesh Build(SurfaceGrid grid, int hiddenRows, Func<int, int, Vertex> vertexAt)
    {
        var (positions, normals, colors) = (new Vector3[grid.Count], new Vector3[grid.Count], new Color[grid.Count]);
        var indices = new List<int>();
        for (var i = 0; i < grid.Count; i++)
        {
            var (row, column) = Math.DivRem(i, grid.Columns);
            (positions[i], var normal, colors[i]) = vertexAt(column, row);
            normals[i] = Vector3.Normalize(normal);
            // The last column and row start no cell. With 29 rows and 2 hidden, rows 2 to 25 get
            // triangles, which is 24 rows of cells.
            if (column < grid.Columns - 1 && row >= hiddenRows && row < grid.Rows - 1 - hiddenRows)
            {
                var ahead = i + grid.Columns;
                // Both triangles are wound to face up, given cells of positive size.
                indices.AddRange(i, ahead, i + 1, i + 1, ahead, ahead + 1);
            }
        }

        return new Mesh(positions, normals, colors, [.. indices]);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
    {
        public static Vertex Lerp(Vertex a, Vertex b, float t) => new(
            Vector3.Lerp(a.Position, b.Position, t),
            Vector3.Lerp(a.Normal, b.Normal, t),
            Color.Lerp(a.Color, b.Color, t));
    }
}
