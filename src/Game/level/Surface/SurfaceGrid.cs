namespace Plowtown.Game.Level.Surface;

/// <summary>A regular grid of vertices, listed row by row: columns run along x and rows along z.</summary>
/// <param name="Origin">The x and z of the first vertex.</param>
public readonly record struct SurfaceGrid(Vector2 Origin, Vector2 Cell, int Columns, int Rows)
{
    public int Count => Columns * Rows;

    /// <summary>A place off the grid counts as the nearest one on its edge.</summary>
    public int Index(int column, int row) =>
        Math.Clamp(row, 0, Rows - 1) * Columns + Math.Clamp(column, 0, Columns - 1);

    public int IndexNearest(Vector3 point)
    {
        var place = Vector2.Round(PlaceOf(point));
        return Index((int)place.X, (int)place.Y);
    }

    /// <summary>The vertices in the square round a point.</summary>
    public GridArea Around(Vector3 point, float reach)
    {
        var (first, last) = (PlaceOf(point) - new Vector2(reach) / Cell, PlaceOf(point) + new Vector2(reach) / Cell);
        return Grown(new GridArea((int)first.X, (int)first.Y, (int)last.X, (int)last.Y), 0, 0);
    }

    /// <summary>The area with a margin, as far as it lies on the grid.</summary>
    public GridArea Grown(GridArea area, int columns, int rows) => new(
        Math.Max(area.FirstColumn - columns, 0), Math.Max(area.FirstRow - rows, 0),
        Math.Min(area.LastColumn + columns, Columns - 1), Math.Min(area.LastRow + rows, Rows - 1));

    private Vector2 PlaceOf(Vector3 point) => (new Vector2(point.X, point.Z) - Origin) / Cell;
}
