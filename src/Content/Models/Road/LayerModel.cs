/*
 * Shapes the layer on one piece of road, banks included, from the theme's relief and colours and
 * the given cover. Sheet samples Height and ColorAt on the coarse grid once. Untouched is that
 * sheet with stalks, and Editable is the same sheet refined to smaller cells, so both come from
 * the same samples. Meshes are built on first use and kept.
 */
using Plowtown.Content.Models.Themes;
using Plowtown.Game.Level.Surface;
using static Plowtown.Content.Templates.Road.RoadMetrics;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Models.Road;

/// <summary>One piece's length of the layer together with its banks, as a single sheet from fence to fence.</summary>
public sealed class LayerModel(Theme theme, Cover cover)
{
    /// <summary>From the centre line to the sheet's edge, where it meets the land.</summary>
    public const float HalfSpan = 7.8f;

    private const float BankHeight = 0.7f;
    private const float BankCrestX = 6.1f;
    private const float ReliefHeight = 0.085f;
    /// <summary>
    /// Bare road is not cut out of the sheet. The sheet sinks to this height there, and the grid
    /// stays whole.
    /// </summary>
    private const float BelowRoad = -0.3f;
    private const int StalkCount = 300;

    private const int CoarseColumns = 26;
    private const int CoarseRows = 24;
    private const int HiddenCoarseRows = 2;

    private const int ColumnSplit = 3;
    private const int RowSplit = 2;

    private static readonly SurfaceGrid CoarseGrid = Grid(columnSplit: 1, rowSplit: 1);
    private static readonly SurfaceGrid FineGrid = Grid(ColumnSplit, RowSplit);

    /// <summary>What is drawn until the shovel arrives.</summary>
    public Mesh Untouched => field ??= WithStalks(Sheet);

    /// <summary>
    /// The hidden rows are counted in fine rows here: 2 coarse ones are 4 fine ones and cover the
    /// same length.
    /// </summary>
    public SurfaceShape Editable => field ??= new SurfaceShape(
        WithStalks(GroundSheet.Refine(Sheet, CoarseGrid, FineGrid, RowSplit * HiddenCoarseRows)),
        FineGrid,
        theme.GrooveWall,
        (ColumnSplit, RowSplit));

    private Mesh Sheet => field ??= GroundSheet.Create(CoarseGrid, Height, ColorAt, HiddenCoarseRows);

    private static SurfaceGrid Grid(int columnSplit, int rowSplit)
    {
        var cell = new Vector2(2 * HalfSpan / CoarseColumns, PieceLength / CoarseRows);
        // Starting two coarse rows before zero puts the first visible row at z = 0 and the last at
        // PieceLength. A row of n cells needs n + 1 vertices, so the fine grid has 26 × 3 + 1 = 79
        // columns.
        return new SurfaceGrid(
            new Vector2(-HalfSpan, -HiddenCoarseRows * cell.Y), cell / new Vector2(columnSplit, rowSplit),
            CoarseColumns * columnSplit + 1, (CoarseRows + 2 * HiddenCoarseRows) * rowSplit + 1);
    }

    private float Height(float x, float z)
    {
        var side = MathF.Abs(x);
        // Climbs from the road's edge to the crest and falls again to just past the fence.
        // Bareness has faded out at the crest, so the crest stays under any cover.
        var bank = Rise(side, HalfWidth - 0.3f, BankCrestX) - Rise(side, BankCrestX, FenceX + 0.1f);
        var relief = theme.Relief(x, z / PieceLength) * (1 - Rise(side, BankCrestX, FenceX));
        return float.Lerp(LayerDepth + BankHeight * bank + ReliefHeight * relief, BelowRoad, Bareness(x, z));
    }

    private Color ColorAt(float x, float z)
    {
        var side = MathF.Abs(x);
        var hollow = 0.16f * (1 - theme.Relief(x, z / PieceLength));
        // The stronger of the two influences wins, so a hollow adds nothing where the road is
        // already bare. At a relief of 1 the hollow is 0, and at 0 it is 0.16.
        var layer = Color.Lerp(theme.Layer, theme.GrooveWall, MathF.Max(hollow, Rise(Bareness(x, z), 0, 0.7f)));
        var bank = Color.Lerp(layer, theme.Bank, Rise(side, HalfWidth - 0.6f, HalfWidth + 0.4f));
        return Color.Lerp(bank, theme.Ground, Rise(side, HalfWidth + 0.4f, BankCrestX + 0.4f));
    }

    /// <summary>1 where the road lies open and 0 where it is covered.</summary>
    private float Bareness(float x, float z) => (1 - Rise(MathF.Abs(x), HalfWidth - 0.8f, BankCrestX)) * cover switch
    {
        Cover.Full => 0,
        Cover.Ending => Rise(z, 0.6f, 3.4f),
        _ => 1,
    };

    private Mesh WithStalks(Mesh sheet)
    {
        if (theme.Stalks.Count == 0)
        {
            return sheet;
        }

        // Untouched and Editable each start again from the same 1 and draw in the same order.
        // Another start or order in one of them would put its stalks elsewhere.
        var chance = new Chance(1);
        // The sheet goes into the empty model first, so its vertices keep their grid numbers and
        // the stalks' vertices follow after them.
        return new Model().Add(sheet).Repeat(StalkCount, (layer, _) =>
        {
            var (x, z) = (chance.Range(-HalfWidth, HalfWidth), chance.Range(0, PieceLength));
            return layer.Patch(
                chance.Pick(theme.Stalks), 0.06f, chance.Range(0.4f, 0.8f), at: (x, Height(x, z) + 0.06f, z),
                turn: (chance.Range(-6, 6), chance.Range(0, 180), 0));
        }).ToMesh();
    }
}
