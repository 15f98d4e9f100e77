namespace Plowtown.Desktop.Rendering.Ui;

/// <summary>Finds room for rectangles in a square, each as near to the top as those before it allow.</summary>
internal sealed class SkylinePacker(int side)
{
    private const int ColumnWidth = 8;

    /// <summary>How far down each column is taken.</summary>
    private readonly int[] filled = new int[side / ColumnWidth];

    /// <summary>Null when the rectangle no longer fits.</summary>
    public (int Left, int Top)? Place(int width, int height)
    {
        var columns = (width + ColumnWidth - 1) / ColumnWidth;
        var (first, top) = (0, side);
        for (var start = 0; start + columns <= filled.Length; start++)
        {
            var rests = 0;
            foreach (var depth in filled.AsSpan(start, columns))
            {
                rests = Math.Max(rests, depth);
            }

            (first, top) = rests < top ? (start, rests) : (first, top);
        }

        if (top + height > side)
        {
            return null;
        }

        filled.AsSpan(first, columns).Fill(top + height);
        return (first * ColumnWidth, top);
    }
}
