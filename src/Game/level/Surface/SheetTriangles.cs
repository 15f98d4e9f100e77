namespace Plowtown.Game.Level.Surface;

/// <summary>
/// The triangles of a pressed surface, block by block. A block of cells that nothing has pressed is drawn as the two
/// triangles across its corners, which is how the coarser grid that gave it its shape draws it, and a pressed one cell
/// by cell. What lies loose on the grid keeps its triangles, after those of the grid.
/// </summary>
internal sealed class SheetTriangles
{
    private const int PerCell = 6;

    private readonly SurfaceGrid grid;
    private readonly int[] original;
    private readonly (int Columns, int Rows) block;

    /// <summary>How many of the original indices draw the grid.</summary>
    private readonly int gridIndices;

    /// <summary>The grid's first row of cells; those before it are not drawn.</summary>
    private readonly int firstRow;

    private readonly int blocksAcross;
    private readonly int blocksAlong;
    private readonly bool[] isPressed;

    public SheetTriangles(SurfaceShape shape)
    {
        (grid, original) = (shape.Grid, shape.Mesh.Indices);
        var loose = Array.FindIndex(original, index => index >= grid.Count);
        gridIndices = loose >= 0 ? loose : original.Length;
        var cellsAcross = grid.Columns - 1;
        var rows = gridIndices / PerCell / cellsAcross;
        firstRow = gridIndices > 0 ? original[0] / grid.Columns : 0;

        // A grid that does not fall into whole blocks is drawn cell by cell.
        var isBlocked = gridIndices == rows * cellsAcross * PerCell && cellsAcross % shape.Block.Columns == 0
            && rows % shape.Block.Rows == 0 && firstRow % shape.Block.Rows == 0;
        block = isBlocked ? shape.Block : (1, 1);
        (blocksAcross, blocksAlong) = (cellsAcross / block.Columns, rows / block.Rows);
        isPressed = new bool[blocksAcross * blocksAlong];
        Indices = new int[original.Length];
        Count = Write();
    }

    public int[] Indices { get; }

    /// <summary>How many of the <see cref="Indices"/> are in use.</summary>
    public int Count { get; private set; }

    /// <summary>Draws cell by cell every block that holds a vertex of the area; false if all of them were so.</summary>
    public bool Refine(GridArea area)
    {
        var (firstAcross, lastAcross) = Blocks(area.FirstColumn, area.LastColumn, block.Columns, blocksAcross);
        var (firstAlong, lastAlong) =
            Blocks(area.FirstRow - firstRow, area.LastRow - firstRow, block.Rows, blocksAlong);
        var hasChanged = false;
        for (var along = firstAlong; along <= lastAlong; along++)
        {
            for (var across = firstAcross; across <= lastAcross; across++)
            {
                ref var pressed = ref isPressed[along * blocksAcross + across];
                hasChanged |= !pressed;
                pressed = true;
            }
        }

        if (hasChanged)
        {
            Count = Write();
        }

        return hasChanged;
    }

    /// <summary>The blocks along one side that hold a vertex from the first to the last; an edge is in two.</summary>
    private static (int First, int Last) Blocks(int firstVertex, int lastVertex, int size, int count) =>
        (Math.Max(FloorDivide(firstVertex - 1, size), 0), Math.Min(FloorDivide(lastVertex, size), count - 1));

    private static int FloorDivide(int value, int divisor) => (int)Math.Floor((double)value / divisor);

    private int Write()
    {
        var count = 0;
        for (var along = 0; along < blocksAlong; along++)
        {
            for (var across = 0; across < blocksAcross; across++)
            {
                var (column, row) = (across * block.Columns, firstRow + along * block.Rows);
                if (!isPressed[along * blocksAcross + across])
                {
                    count = Cell(count, column, row, column + block.Columns, row + block.Rows);
                    continue;
                }

                for (var r = row; r < row + block.Rows; r++)
                {
                    for (var c = column; c < column + block.Columns; c++)
                    {
                        count = Cell(count, c, r, c + 1, r + 1);
                    }
                }
            }
        }

        Array.Copy(original, gridIndices, Indices, count, original.Length - gridIndices);
        return count + original.Length - gridIndices;
    }

    /// <summary>Writes the same two triangles as every cell of the grid has, and returns where the next go.</summary>
    private int Cell(int at, int left, int near, int right, int far)
    {
        var cell = Indices.AsSpan(at, PerCell);
        (cell[0], cell[1], cell[2]) = (grid.Index(left, near), grid.Index(left, far), grid.Index(right, near));
        (cell[3], cell[4], cell[5]) = (cell[2], cell[1], grid.Index(right, far));
        return at + PerCell;
    }
}
