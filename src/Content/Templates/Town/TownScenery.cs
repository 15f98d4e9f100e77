/*
 * Builds the fixed part of the town: ground, walkable area, outer walls, and for each plot a
 * garden, side fences and the green beside it. AddTo lays the ground and limits first, then places
 * the plots at multiples of PlotSpacing, so all that AddPlot places is relative to its own plot.
 * Fences, hedges and barriers are only meshes here; the unseen walls beside them do the stopping.
 * The distant country has no objects at all and is drawn by CountryView.
 */
using Plowtown.Content.Models.Hurdles;
using Plowtown.Content.Models.Scenery;
using Plowtown.Content.Models.Town;
using static Plowtown.Content.Models.Town.TownMetrics;

namespace Plowtown.Content.Templates.Town;

/// <summary>
/// The town as it stands whatever has been built: its country, plots and greens, and the walls round it.
/// </summary>
internal static class TownScenery
{
    private const float WallThickness = 3;

    /// <summary>
    /// One mesh per plot, in the plot's own coordinates and in plot order, built together on first
    /// use.
    /// </summary>
    private static Mesh[] Gardens => field ??=
        [.. Enumerable.Range(0, Plots).Select(plot => GroundModels.Garden(Garden(plot)))];

    private static Mesh Barrier => field ??= Piece.Join(StreetModels.RoadBlocker);

    public static void AddTo(SceneObject town)
    {
        town.AddChild("Country").Add(new CountryView());
        // Two units thick with its centre at −1, so the top face lies at zero, where the props
        // stand.
        town.AddChild("Ground").OnLayer(Layers.Ground)
            .Add(new BoxCollider { Center = Country.Center with { Y = -1 }, Size = Country.Size with { Y = 2 } });
        town.Add(new WalkableArea { Clearance = 0.55f });
        AddLimits(town);
        for (var plot = 0; plot < Plots; plot++)
        {
            AddPlot(town.AddChild("Plot").At(plot * PlotSpacing, 0), plot);
        }
    }

    private static void AddLimits(SceneObject town)
    {
        // The wall starts slightly before the garden line, so the avatar stops short of the hedge.
        const float Front = GardenZ - 0.3f;
        town.AddWall(new(FirstX, Front), new(LastX, Front + WallThickness));
        town.AddWall(new(FirstX, FarFenceZ + 0.1f), new(LastX, FarFenceZ - WallThickness));
        foreach (var x in (float[])[FirstX, LastX])
        {
            // −1 at the left end and 1 at the right, so one expression serves both: each wall
            // reaches half a unit inward and three outward. This relies on FirstX being negative
            // and LastX positive.
            var outward = MathF.Sign(x);
            // Runs a unit past the lines at both ends, so that it overlaps the long walls and
            // leaves no gap at the corners.
            town.AddWall(new(x - outward * 0.5f, FarFenceZ - 1), new(x + outward * WallThickness, GardenZ + 1));
            town.AddRun(ParkModels.Hedge, new(x, YardZ), new(x, GardenZ));
            for (var z = FarFenceZ + 1.5f; z < YardZ; z += 2.8f)
            {
                town.AddProp(Barrier, x, z, yaw: 90, scale: 0.85f);
            }
        }

        // Covers only the stretch before the first garden. Each plot then carries the hedge on
        // from its own right edge.
        town.AddRun(ParkModels.Hedge, new(FirstX, GardenZ + 0.2f), new(Garden(0).Min.X - 0.3f, GardenZ + 0.2f));
        AddGreen(town.AddChild("Green").At(-PlotSpacing / 2 - 0.5f, 0), kind: 2);
    }

    private static void AddPlot(SceneObject plot, int index)
    {
        plot.Add(new ModelRenderer(Gardens[index]) { CastsShadow = false });
        foreach (var x in (float[])[-YardHalfWidth, YardHalfWidth])
        {
            plot.AddRun(Fences.Picket, new(x, YardZ + 0.4f), new(x, GardenZ));
            // AddRun makes no collider, so this thin wall is what keeps the avatar from walking
            // through the pickets.
            plot.AddWall(new(x - 0.15f, YardZ), new(x + 0.15f, GardenZ));
            plot.AddProp(Lamps.Street, x, YardZ + 0.1f, scale: 0.9f);
        }

        var isLast = index == Plots - 1;
        // In the plot's coordinates. The last plot subtracts its own offset from LastX, which is a
        // town coordinate; the others stop 0.3 short of the next garden, one spacing further on.
        var hedgeEnd = isLast ? LastX - index * PlotSpacing : PlotSpacing + Garden(index + 1).Min.X - 0.3f;
        plot.AddRun(ParkModels.Hedge, new(Garden(index).Max.X + 0.3f, GardenZ + 0.2f), new(hedgeEnd, GardenZ + 0.2f));
        if (!isLast)
        {
            // Stands halfway to the next plot, so the last one has none. The remainder makes the
            // three kinds take turns.
            AddGreen(plot.AddChild("Green").At(PlotSpacing / 2, 0), kind: index % 3);
        }
    }

    private static void AddGreen(SceneObject green, int kind)
    {
        // Any kind other than 0 or 1 gets the tree and bench, which is how the green at the left
        // end asks for them.
        switch (kind)
        {
            case 0:
                var fountain = green.AddProp(ParkModels.Fountain, 0, GreenZ).Solid(radius: 1.6f);
                Effects.Emitter(fountain, "Spray", TownEffects.Spray).At(0, 1.8f).PlaysOnEnable = true;
                break;
            case 1:
                green.AddProp(ParkModels.Stall, 0, GreenZ + 0.6f).Solid();
                green.AddProp(ParkModels.FlowerTub, 1.7f, GreenZ - 1.4f).Solid(radius: 0.5f);
                break;
            default:
                green.AddProp(Trees.Cherry, 0.3f, GreenZ + 1.4f, scale: 1.05f).Solid(radius: 0.5f);
                green.AddProp(ParkModels.Bench, 0, GreenZ - 1.2f).Solid();
                break;
        }
    }

    /// <summary>Draws the country's thousands of pieces without an object for each.</summary>
    private sealed class CountryView : Drawable
    {
        public override void Draw(IDrawList list)
        {
            var placements = Countryside.Placements;
            for (var i = 0; i < placements.Count; i++)
            {
                var (mesh, toTown, castsShadow) = placements[i];
                // The piece is placed in the town first and then in the world, so the order of the
                // product matters.
                list.Add(mesh, toTown * Transform.ToWorld, Material.Default, Color.White, castsShadow);
            }
        }
    }
}
