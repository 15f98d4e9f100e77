/*
 * Works out once where each piece of static scenery stands and keeps the result as a list of
 * placements. The constructor lays the ground, then lines up houses, then sows plants; the first
 * two steps also reserve areas in taken, which Sow reads to keep plants off them. One seeded
 * random generator serves houses and plants, so the layout repeats on each run, but an added or
 * dropped draw shifts whatever is drawn after it.
 */
using Plowtown.Content.Models.Scenery;
using static Plowtown.Content.Models.Kit.Palette;
using static Plowtown.Content.Models.Town.TownMetrics;

namespace Plowtown.Content.Models.Town;

/// <summary>
/// Placements of the same model share one mesh and differ in their matrix.
/// </summary>
internal readonly record struct Placement(Mesh Mesh, Matrix4x4 ToTown, bool CastsShadow);

/// <summary>Lays out all that cannot be reached or changed: the ground, the neighbours' houses and the woods.</summary>
internal sealed class Countryside
{
    private const float HouseSpacing = 7;
    private const float HouseRadius = 3.3f;
    private const float WoodsZ = 30;
    private const float NearWoodsZ = -18;

    private readonly Chance chance = new(seed: 11);
    private readonly List<Placement> placements = [];
    /// <summary>
    /// Ground areas closed to plants. Houses add to it without checking it, and plants do not add
    /// to it, so plants may stand close together.
    /// </summary>
    private readonly List<Bounds> taken = [];

    /// <summary>
    /// Plant must come last, since it only avoids what has been reserved by then.
    /// </summary>
    private Countryside()
    {
        LayGround();
        BuildHouses();
        Plant();
    }

    public static IReadOnlyList<Placement> Placements => field ??= new Countryside().placements;

    private void BuildHouses()
    {
        Mesh[] houses =
        [
            Houses.Cottage(Color.Hex(0xFFC2DC), roof: Purple, door: Purple),
            Houses.Cottage(Cream, roof: Red, door: Red),
            Houses.Cottage(Color.Hex(0xC4F1FF), roof: Pine, door: Pine),
            Houses.Cottage(Straw, roof: Blue, door: Blue),
            Houses.Cottage(White, roof: Orange, door: Teal),
        ];
        LineUp(houses, BackLaneZ + 4.6f, HouseSpacing);
        // Runs through the houses backwards, so the second row does not repeat the order of the
        // first.
        LineUp([.. houses.Reverse()], BackLaneZ + 12.5f, 2 * HouseSpacing);
        LineUp(houses, FarFenceZ - 10, 2 * HouseSpacing);
    }

    private void Plant()
    {
        // A mesh listed twice takes two places in the draw: here oak and linden hold two of six
        // each.
        Mesh[] trees = [Trees.Oak, Trees.Apple, Trees.Linden, Trees.Cherry, Trees.Oak, Trees.Linden];
        Mesh[] woods = [Trees.DistantOak, Trees.DistantLinden, Trees.DistantOak, Trees.DistantFir];
        Mesh[] shrubs = [Plants.Bush, Plants.PaleBush];
        Mesh[] flowers = [Plants.Grass, Plants.Grass, Plants.Daisy, Plants.Poppy, Plants.Grass, Plants.Buttercup];
        Sow(trees, YardZ + 1, BackLaneZ, spacing: 3.3f, radius: 1.4f, size: 0.82f);
        Sow(trees, BackLaneZ + 1, WoodsZ, spacing: 4.2f, radius: 1.2f);
        Sow(trees, NearWoodsZ, FarFenceZ - 6, spacing: 4.4f, radius: 1.2f);
        // Both bands of distant woods reach 1 into the nearer trees' range, so no bare strip shows
        // where they meet.
        Sow(woods, WoodsZ - 1, Country.Max.Z, spacing: 4.6f, radius: 1.4f, size: 1.2f);
        Sow(woods, Country.Min.Z, NearWoodsZ + 1, spacing: 4.6f, radius: 1.4f, size: 1.2f);
        Sow(shrubs, FarFenceZ - 4.4f, FarFenceZ, spacing: 3.4f, radius: 0.6f);
        Sow(shrubs, GardenZ + 1, BackLaneZ, spacing: 4.6f, radius: 0.9f);
        Sow(flowers, FarFenceZ - 5.2f, FarFenceZ, spacing: 1.6f, radius: 0.1f, castsShadow: false);
        Sow(flowers, YardZ + 0.3f, BackLaneZ + 3, spacing: 2, radius: 0.1f, castsShadow: false);
    }

    /// <summary>
    /// With System.Numerics the leftmost matrix applies first: scale, then turn, then move. Moving
    /// any earlier would scale and swing the position as well.
    /// </summary>
    private void Place(Mesh mesh, float x, float z, float yaw = 0, float scale = 1, bool castsShadow = true) =>
        placements.Add(new Placement(
            mesh,
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, yaw, 0))
                * Matrix4x4.CreateTranslation(x, 0, z),
            castsShadow));

    /// <summary>
    /// Takes half sizes round a centre. Height stays 0, because HasRoom compares x and z alone.
    /// </summary>
    private void Reserve(float x, float z, float halfWidth, float halfDepth) =>
        taken.Add(new Bounds(new(x - halfWidth, 0, z - halfDepth), new(x + halfWidth, 0, z + halfDepth)));

    private void LayGround()
    {
        // Starts half a plot in because each piece is centred on its x, so the first one begins at
        // the country's edge.
        for (var x = Country.Min.X + PlotSpacing / 2; x < Country.Max.X; x += PlotSpacing)
        {
            Place(GroundModels.Street, x, 0, castsShadow: false);
            Place(GroundModels.BackLane, x, 0, castsShadow: false);
            Reserve(x, BackLaneZ, PlotSpacing / 2, 1.1f);
            // Here z is a distance, not a position: each lawn is laid that far beyond the yard
            // line and again, mirrored, beyond the street.
            for (var z = GroundModels.LawnDepth / 2; z < Country.Max.Z; z += GroundModels.LawnDepth)
            {
                Place(GroundModels.Lawn, x, YardZ + z, castsShadow: false);
                Place(GroundModels.Lawn, x, StreetZ - StreetHalfWidth - z, castsShadow: false);
            }
        }

        for (var x = Country.Min.X; x < Country.Max.X; x += Fences.SectionLength)
        {
            Place(Fences.Picket, x, FarFenceZ, yaw: 90, castsShadow: false);
        }

        // The ends of the walkable stretch are closed by hedges.
        Reserve(FirstX + 1, GreenZ, 1.5f, 2.6f);
        Reserve(LastX - 1, GreenZ, 1.5f, 2.6f);
        for (var plot = 0; plot < Plots; plot++)
        {
            Place(GroundModels.Yard, plot * PlotSpacing, 0, castsShadow: false);
            Reserve(plot * PlotSpacing, (YardZ + GardenZ) / 2, YardHalfWidth, (GardenZ - YardZ) / 2);
            // Half a plot to the left of each plot, a square of 3.6 stays clear.
            Reserve((plot - 0.5f) * PlotSpacing, GreenZ, 1.8f, 1.8f);
            // Garden gives bounds in the plot's own space, so they are moved to the plot's place
            // in the town.
            taken.Add(Garden(plot).Transformed(Matrix4x4.CreateTranslation(plot * PlotSpacing, 0, 0)));
        }
    }

    private void LineUp(Mesh[] houses, float z, float spacing)
    {
        var count = 0;
        // Steps vary from 0.9 to 1.15 of the spacing, so 7 gives gaps of 6.3 to 8.05. The row
        // starts two spacings before FirstX, so it runs on past the walkable stretch.
        for (var x = FirstX - 2 * spacing; x < LastX + 2 * spacing; x += spacing * chance.Range(0.9f, 1.15f))
        {
            var setBack = z + chance.Range(-0.3f, 1);
            Place(houses[count++ % houses.Length], x, setBack, chance.Range(-10, 10), chance.Range(0.92f, 1.05f));
            // Smaller than the house radius, as HasRoom adds each plant's own radius.
            Reserve(x, setBack - 0.6f, HouseRadius - 1, HouseRadius - 0.6f);
        }
    }

    /// <summary>Scatters plants over a band of the country on a loose grid, where they have room.</summary>
    private void Sow(
        Mesh[] plants, float fromZ, float toZ, float spacing, float radius, float size = 1, bool castsShadow = true)
    {
        // Shifts of up to 0.75 of the spacing keep a quarter of it between neighbouring rows and
        // columns. The last row can overshoot toZ by almost a quarter: about 1.05 for a spacing of
        // 4.2.
        for (var row = fromZ; row < toZ - spacing / 2; row += spacing)
        {
            for (var column = Country.Min.X; column < Country.Max.X; column += spacing)
            {
                var (x, z) = (column + chance.Range(0, 0.75f) * spacing, row + chance.Range(0, 0.75f) * spacing);
                // A spot without room draws no yaw, scale or plant, so changing a reserved area
                // also changes the plants sown after it.
                if (HasRoom(x, z, radius))
                {
                    var (yaw, scale) = (chance.Range(0, 360), size * chance.Range(0.9f, 1.25f));
                    Place(chance.Pick(plants), x, z, yaw, scale, castsShadow);
                }
            }
        }
    }

    /// <summary>
    /// Widens each area by the radius on all four sides. The back lane reserves 1.1 either side, so
    /// a tree of radius 1.4 must stand at least 2.5 from its middle.
    /// </summary>
    private bool HasRoom(float x, float z, float radius) => !taken.Exists(area =>
        x > area.Min.X - radius && x < area.Max.X + radius && z > area.Min.Z - radius && z < area.Max.Z + radius);
}
