/*
 * Starting at None, Including widens the area vertex by vertex to the smallest rectangle that
 * holds them.
 */
namespace Plowtown.Game.Level.Surface;

/// <summary>A rectangle of a grid's vertices, both ends included.</summary>
public readonly record struct GridArea(int FirstColumn, int FirstRow, int LastColumn, int LastRow)
{
    /// <summary>
    /// The bounds are inverted, so that including (3, 5) first gives exactly (3, 5, 3, 5).
    /// </summary>
    public static GridArea None => new(short.MaxValue, short.MaxValue, short.MinValue, short.MinValue);

    public bool IsEmpty => FirstColumn > LastColumn || FirstRow > LastRow;

    public GridArea Including(int column, int row) => new(
        Math.Min(FirstColumn, column), Math.Min(FirstRow, row), Math.Max(LastColumn, column), Math.Max(LastRow, row));
}
