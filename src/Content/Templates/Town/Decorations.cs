/*
 * Builds the four optional decorations of a building, each as a hidden child paired with the
 * progress it requires. AddTo measures the lawn once and passes each builder its own half-width
 * and half-depth, so that fence, lamps and plants stand one inside the other. Part does the work
 * common to all: it makes the child, runs the builder on it and wraps it in a DecorationPart for
 * the caller. Coordinates in the garden run from its centre, with the front and its gate at −z.
 */
using Plowtown.Content.Models.Scenery;
using Plowtown.Content.Models.Town;
using Plowtown.Content.Models.Town.Construction;
using Plowtown.Game.Base.Decorating;
using static Plowtown.Game.Base.Building.BuildingFiller;

namespace Plowtown.Content.Templates.Town;

/// <summary>A building's four decorations, fitted to its garden.</summary>
internal static class Decorations
{
    /// <summary>
    /// Half the gap in the front fence. The tubs and flowers start from it too, so widening the
    /// gate also pushes them outward.
    /// </summary>
    private const float GateHalfWidth = 1.2f;
    private const float Inset = 0.3f;

    /// <summary>
    /// Keyed by half the span, since the line runs from −z to z. Gardens of equal depth share a
    /// mesh, and an entry is never dropped.
    /// </summary>
    private static readonly Dictionary<float, Mesh> BuntingByWidth = [];

    /// <param name="house">Stands at the building's origin.</param>
    public static List<DecorationPart> AddTo(SceneObject site, Bounds lawn, SceneObject house, Blueprint blueprint)
    {
        // Raised to the top of the lawn, so that a height of zero in the garden is the grass.
        var garden = site.AddChild("Garden").At(lawn.Center with { Y = lawn.Max.Y });
        // With extents of 5 by 5 the fence stands at 4.7, the lamps at 4.4 and the plants at 4.2.
        var (x, z) = (lawn.Extents.X - Inset, lawn.Extents.Z - Inset);
        return
        [
            Part(DecorationType.Fence, garden, fence => AddFence(fence, x, z)),
            Part(DecorationType.LightPoles, garden, lamps => AddLamps(lamps, x - 0.3f, z - 0.3f)),
            Part(DecorationType.Plants, garden, plants => AddPlants(plants, x - 0.5f, z - 0.5f)),
            Part(DecorationType.DoorsAndWindows, house, joinery => joinery.Showing(blueprint.DoorsAndWindows)),
        ];
    }

    private static DecorationPart Part(DecorationType type, SceneObject parent, Action<SceneObject> build)
    {
        // Hidden before it is built, so nothing shows until other code activates the object.
        var decoration = parent.AddChild(type.ToString()).Inactive();
        build(decoration);
        return new DecorationPart
        {
            type = type,
            requiredProgress = DecorationPanel.Threshold(type),
            decorationObject = decoration,
        };
    }

    private static void AddFence(SceneObject fence, float x, float z)
    {
        fence.AddRun(Fences.Picket, new(-x, z), new(x, z));
        foreach (var side in (int[])[-1, 1])
        {
            fence.AddRun(Fences.Picket, new(side * x, -z), new(side * x, z));
            fence.AddRun(Fences.Picket, new(side * GateHalfWidth, -z), new(side * x, -z));
        }
    }

    private static void AddLamps(SceneObject lamps, float x, float z)
    {
        if (!BuntingByWidth.TryGetValue(z, out var bunting))
        {
            bunting = BuntingByWidth[z] = Festivities.Bunting(new(-z, 3, 0), new(z, 3, 0)).ToMesh();
        }

        foreach (var side in (int[])[-1, 1])
        {
            lamps.AddProp(Lamps.Street, side * x, -z);
            lamps.AddProp(Lamps.Street, side * x, z);
            lamps.AddProp(bunting, side * x, 0, yaw: 90);
        }
    }

    private static void AddPlants(SceneObject plants, float x, float z)
    {
        Mesh[] flowers = [Plants.Poppy, Plants.Daisy, Plants.Buttercup];
        foreach (var side in (int[])[-1, 1])
        {
            plants.AddProp(ParkModels.FlowerTub, side * (GateHalfWidth + 0.7f), 0.3f - z);
            plants.AddProp(side < 0 ? Trees.Cherry : Trees.Maple, side * (x - 0.8f), z - 0.2f, scale: 0.75f);
            // Flowers start 2.8 from the middle, clear of the tub. With x at 4.2 they stand at
            // 2.8, 3.4 and 4.0; with x at 2.8 or less there are none. The index also picks the
            // kind and staggers them in two rows.
            for (var (i, along) = (0, GateHalfWidth + 1.6f); along < x; i++, along += 0.6f)
            {
                plants.AddProp(flowers[i % 3], side * along, 0.5f * (i % 2) + 0.2f - z, yaw: 50 * i, scale: 1.5f);
            }

            for (var i = 0; i < 3; i++)
            {
                // Bushes stand at −0.6, −0.1 and 0.4 of z, which leaves the back corner to the
                // tree.
                plants.AddProp(i % 2 == 0 ? Plants.Bush : Plants.PaleBush, side * x, (i - 1.2f) * z / 2, 70 * i, 0.7f);
            }
        }
    }
}
