/*
 * Assembles the finish scenery from Festivities pieces and flat patches, in coordinates whose x
 * runs across the road and whose z runs along it. The public meshes are built on first use and
 * kept, while the private helpers build a new Model at each call. Flat layers that overlap are
 * told apart only by small steps in height, so those steps must keep their order.
 */
using Plowtown.Content.Models.Scenery;
using static Plowtown.Content.Models.Kit.Palette;
using static Plowtown.Content.Templates.Road.RoadMetrics;

namespace Plowtown.Content.Models.Road;

/// <summary>The finish line and the fairground behind it.</summary>
public static class FinishModels
{
    private const float PoleX = 5.9f;
    /// <summary>
    /// Twenty checks of 0.59 make 11.8, which is 2 × PoleX, so a row of chequers reaches exactly
    /// from pole to pole. Change the three numbers together.
    /// </summary>
    private const float Check = 0.59f;
    private const int Checks = 20;
    private const float Flagstone = 1.5f;
    private const float Joint = 0.08f;
    /// <summary>
    /// Has to be odd. The middle column then lies on x = 0, and since the shade follows the running
    /// index, each row starts on the other shade and a chequered pattern appears.
    /// </summary>
    private const int PavingColumns = 7;
    private const int PavingRows = 27;

    /// <summary>
    /// The board is 1.42 high and two rows of checks 1.18, which leaves a border of 0.12 above and
    /// below. The checks stand 0.03 off the board's face, and the half turn of Around puts the
    /// second set on its back.
    /// </summary>
    public static Mesh Arch => field ??= new Model()
        .Mirrored(side => side
            .Add(Festivities.StripedPole(0.32f, height: 7), at: (PoleX, 0, 0))
            .Add(Festivities.Balloons, at: (PoleX + 1, LayerDepth, -0.6f)))
        .Box(White, (2 * PoleX, 2 * Check + 0.24f, 0.16f), at: (0, 6, 0))
        .Around(2, face => face.Add(Chequers(rows: 2), at: (0, 6, -0.11f), turn: (-90, 0, 0)))
        .Add(Festivities.Star, at: (0, 7.2f, 0), scale: 0.9f)
        .ToMesh();

    public static Mesh Line => field ??= new Model().Add(Chequers(rows: 3), at: (0, 0.08f, 0)).ToMesh();

    /// <summary>Pale flagstones from its origin onward, to be tinted by their material.</summary>
    public static Mesh Paving => field ??= new Model().Repeat(PavingRows * PavingColumns, (paving, i) =>
    {
        var place = new Vector3(i % PavingColumns - PavingColumns / 2, 0, i / PavingColumns) * Flagstone;
        var stone = White.Shaded(i % 2 == 0 ? 1 : 0.92f);
        // This patch fills the whole cell just under the stone, so it shows only as the joint,
        // 0.08 wide between neighbours.
        return paving
            .Patch(stone, Flagstone - Joint, Flagstone - Joint, at: place with { Y = 0.06f })
            .Patch(White.Shaded(0.8f), Flagstone, Flagstone, at: place with { Y = 0.045f });
    }).ToMesh();

    /// <summary>The rosette on which the vehicle stops.</summary>
    public static Mesh Rosette => field ??= new Model()
        .Add(Disc(White, 3.9f), at: (0, 0.08f, 0))
        .Add(Disc(Orange, 3.65f), at: (0, 0.1f, 0))
        .Add(Disc(Yellow, 3.2f), at: (0, 0.12f, 0))
        .Add(Disc(Teal, 2.95f), at: (0, 0.14f, 0))
        .Add(Festivities.Star, at: (0, 0.14f, 0), turn: (90, 0, 0), scale: (2.5f, 2.5f, 0.15f))
        .ToMesh();

    /// <summary>Pennants, balloons and presents round the rosette.</summary>
    public static Mesh Decorations => field ??= new Model()
        .Mirrored(side => side
            .Repeat(3, (poles, i) => poles.Add(Festivities.StripedPole(0.14f, height: 5), at: (PoleX, 0, 9 * i - 8)))
            .Repeat(2, (lines, i) => lines.Add(
                Festivities.Bunting(new Vector3(PoleX, 5, 9 * i - 8), new Vector3(PoleX, 5, 9 * i + 1))))
            .Add(Festivities.Balloons, at: (4.3f, 0, 10.5f)))
        .Add(Festivities.Bunting(new Vector3(-PoleX, 5, 10), new Vector3(PoleX, 5, 10)))
        .Add(Festivities.Gift(Pink), at: (-3.4f, 0, 9), turn: (0, 20, 0), scale: 1.2f)
        .Add(Festivities.Gift(Green), at: (-2.4f, 0, 8.1f), turn: (0, -15, 0), scale: 0.8f)
        .Add(Festivities.Gift(Purple), at: (3.3f, 0, 9), turn: (0, -25, 0), scale: 1.3f)
        .Add(Festivities.Gift(Orange), at: (2.5f, 0, 7.9f), turn: (0, 10, 0), scale: 0.75f)
        .Add(Trophy, at: (0, 0, 10))
        .ToMesh();

    /// <summary>
    /// The cup is split into two gold profiles at (0.2, 1.8) because the corner there turns by only
    /// some 56 degrees, which a single lathe would shade smoothly. The orange profile runs from the
    /// rim inward and so faces up, as the inside of the bowl.
    /// </summary>
    private static Model Trophy => new Model()
        .Cylinder(Blue, 2, 0.5f, at: (0, 0.25f, 0), sides: 16, bevel: 0.1f)
        .Cylinder(White, 1.4f, 0.5f, at: (0, 0.7f, 0), sides: 16, bevel: 0.1f)
        .Lathe(Gold, [(0.75f, 0.95f), (0.65f, 1.2f), (0.2f, 1.4f), (0.2f, 1.8f)], sides: 12)
        .Lathe(Gold, [(0.2f, 1.8f), (0.8f, 2.2f), (1.05f, 3.3f)], sides: 12)
        .Lathe(Orange, [(1.05f, 3.3f), (0, 2.6f)], sides: 12)
        .Torus(Yellow, 1.05f, 0.11f, at: (0, 3.3f, 0), sides: 12, tubeSides: 4)
        .Mirrored(side => side.Torus(Yellow, 0.45f, 0.11f, at: (1.05f, 2.65f, 0), (90, 0, 0), sides: 10, tubeSides: 4));

    /// <summary>
    /// Listed from the rim to the centre, the profile has its outside upward. The other way round,
    /// the disc would face the ground.
    /// </summary>
    private static Model Disc(Color color, float radius) => new Model().Lathe(color, [(radius, 0), (0, 0)], sides: 32);

    private static Model Chequers(int rows) => new Model().Repeat(rows * Checks, (board, i) =>
    {
        var (row, column) = Math.DivRem(i, Checks);
        // Centres the board on its origin: column centres run from −9.5 to 9.5 checks, and with
        // two rows the row centres lie at −0.5 and 0.5.
        var place = new Vector3(column - (Checks - 1) / 2f, 0, row - (rows - 1) / 2f) * Check;
        return board.Patch((row + column) % 2 == 0 ? Ink : White, Check, Check, place);
    });
}
