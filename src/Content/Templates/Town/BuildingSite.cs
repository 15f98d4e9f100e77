/*
 * Puts together one building's plot: foundation, house, brick pile, fill circle, trigger zones and
 * people. What belongs to the work hangs below Works and what celebrates its end below Finished,
 * and only one of the two is seen at a time. BuildingFiller is the centre that ties the parts
 * together: it receives the brick slots, the storage, the signs and the decorations, and the zones
 * then refer back to it. It must therefore be made after the brickwork and before the zones.
 */
using Plowtown.Content.Models.Characters;
using Plowtown.Content.Models.Hurdles;
using Plowtown.Content.Models.Scenery;
using Plowtown.Content.Models.Town;
using Plowtown.Content.Models.Town.Construction;
using Plowtown.Content.Templates.Characters;
using Plowtown.Game.Base;
using Plowtown.Game.Base.Building;
using Plowtown.Game.Base.Decorating;
using Plowtown.Game.Base.Viewing;
using Plowtown.Game.Base.Walking;
using static Plowtown.Content.Models.Town.TownMetrics;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Town;

/// <summary>One building with all that appears on its plot once it is unlocked.</summary>
internal sealed class BuildingSite(int index, BuildingMeshes meshes, BrickBuildingManager manager)
{
    /// <summary>Where the avatar starts, in the plot's space: in the yard, clear of its circle and its pile.</summary>
    public static readonly Vector3 Entrance = new(0.8f, 0, 2.9f);

    private const float CircleRadius = 1.1f;
    private const float PersonScale = 1.2f;

    /// <summary>
    /// Circle and Pile are in the plot's space, like Entrance. Entrance lies about 3.1 from the
    /// circle's centre, beyond even the first-visit radius of 1.4, so the avatar does not set off
    /// either trigger where it starts. Keep that distance when moving any of them.
    /// </summary>
    private static readonly Vector3 Circle = new(-1.3f, 0, 5.2f);
    private static readonly Vector3 Pile = new(3.8f, 0, 5.3f);

    /// <summary>
    /// The garden differs by plot, so places that must follow it are reckoned from these bounds
    /// rather than written as fixed numbers.
    /// </summary>
    private readonly Bounds garden = Garden(index);

    /// <summary>The building stands a little back in its garden.</summary>
    private Vector3 HousePlace => garden.Center with { Y = GardenHeight } + Vector3.UnitZ * 0.4f;

    /// <summary>
    /// Adds the whole site below the plot and returns the filler that runs it.
    /// </summary>
    public BuildingFiller AddTo(SceneObject plot, CameraOrbit orbit, SceneObject cameraButton)
    {
        // The blueprint's name also ends up in the first-visit key, so renaming a blueprint
        // changes that key, and two sites of one name would share it.
        var site = plot.AddChild(meshes.Blueprint.Name);
        AddFoundation(plot, site);
        var house = site.AddChild("House").At(HousePlace);
        // Finished starts inactive and is handed to the filler as its completed text, so showing
        // it brings out the neighbours and balloons along with the sign, and hides Works.
        var (works, finished) = (site.AddChild("Works"), site.AddChild("Finished").Inactive());
        site.Add(new HiddenWhileShown(works, finished));
        AddClutter(works);
        AddNeighbours(finished);

        // The filler gets the very slot objects that Brickwork watches. Brickwork draws a slot
        // once it is active and merges it once its scale has reached 1, so the slots must be shown
        // in list order.
        var brickwork = house.Add(new Brickwork(house, meshes));
        var progress = SiteSigns.AddProgress(works, out var count, out var bar).At(HousePlace);
        var pile = works.AddChild("Pile").At(Pile);
        var pallet = pile.AddProp(SiteModels.Pallet, 0, 0);
        // The bricks start at the top of the pallet, whatever its model's height.
        var stack = pile.AddChild("Stack").At(0, SiteModels.Pallet.Bounds.Max.Y);
        // The pile's capacity is the number of slots, so it can hold the bricks of the whole
        // building at once.
        var building = site.Add(new BuildingFiller
        {
            brickBuildingManager = manager,
            bricks = brickwork.Slots,
            bricksCount = count,
            completedText = finished,
            brickRequiredText = SiteSigns.AddNotice(pile, "BricksRequired", Icons.Brick, "Bricks required", 480),
            houseStorage = BrickPile.AddTo(stack, across: 5, deep: 6, capacity: brickwork.Slots.Count),
            brickBase = SiteSigns.AddPileCall(pile, pallet),
            oneTimeTrigger = AddFirstVisit(site),
            decorationParts = Decorations.AddTo(site, garden, house, meshes.Blueprint),
            confetti = TownEffects.AddConfetti(house, garden.Max.X - 1),
            targetToRotate = house.AddChild("OrbitCentre").At(0, garden.Size.X * 0.24f).Transform,
        });
        SiteSigns.Track(progress, bar, building, HousePlace + Vector3.UnitZ * 2.4f, gate: new(0.2f, 0, GardenZ - 0.4f));
        pile.AddWall(new(-1.75f, -1.45f), new(2.3f, 2));
        AddZones(site, works, building);
        site.AddZone("CameraArea", new(-YardHalfWidth, KerbZ), new(YardHalfWidth, GardenZ))
            .Add(new BuildingArea { buildingFiller = building, cameraOrbit = orbit, cameraButtonUI = cameraButton });
        return building;
    }

    /// <summary>The floor is there from the start, under a sign for as long as the site is locked.</summary>
    private void AddFoundation(SceneObject plot, SceneObject site)
    {
        // The floor hangs from the plot, not from the site, so it stays in view while the site is
        // inactive.
        var floor = plot.AddChild("Foundation").At(HousePlace);
        floor.Add(new ModelRenderer(meshes.Blueprint.Foundation) { CastsShadow = false });
        var locked = SiteSigns.AddNotice(floor, "Locked", Icons.Lock, $"{meshes.Blueprint.Slots.Count} bricks", 390);
        floor.Add(new HiddenWhileShown(locked.At(0, 0.5f), site));
    }

    /// <summary>
    /// This trigger is 0.3 wider than the fill circle and has the same centre, so the avatar
    /// reaches it first. It hangs from the site and not from Works, so hiding Works leaves it in
    /// place.
    /// </summary>
    private SceneObject AddFirstVisit(SceneObject site) => site.AddChild("FirstVisit").At(Circle + Vector3.UnitY)
        .With(new SphereCollider { Radius = CircleRadius + 0.3f, IsTrigger = true })
        .With(new OneTimeTrigger { brickBuildingManager = manager, playerPrefKey = $"FirstVisit_{site.Name}" });

    private void AddZones(SceneObject site, SceneObject works, BuildingFiller building)
    {
        var circle = works.AddChild("FillCircle").At(Circle);
        circle.Add(new SphereCollider { Center = Vector3.UnitY, Radius = CircleRadius, IsTrigger = true });
        // The storage is already set here, because AddTo fills it in when it creates the filler.
        circle.Add(new BuildingFillPoint { brickBuildingManager = manager, houseStorage = building.houseStorage! });
        // The disc is a child so that the pulse scales only the picture; the trigger on the circle
        // keeps its radius.
        var disc = circle.AddChild("Disc").With(new ModelRenderer(SiteModels.FillCircle) { CastsShadow = false });
        circle.Add(
            new Animator(new AnimationClip("Pulse", 1.4f) { Loops = true }.Scale(disc, t => 1 + 0.04f * Wave(t))));
        // Turned by 90 degrees to lie flat, and lifted a little to stay clear of the disc.
        circle.AddWorldCanvas("Mark", facesCamera: false, isOccluded: true).At(0, 0.12f).Turned(90, -14, 0)
            .AddIcon("Hammer", Icons.Hammer, 160);

        // These zones hang from the site, so they outlast Works. This one begins at x = 1.8 and z
        // = 3.6, which takes in the pile.
        site.AddZone("GetExtraZone", new(Pile.X - 2, Pile.Z - 1.7f), new(YardHalfWidth, GardenZ))
            .Add(new DecorationButtonOnOff { buildingFiller = building });
        site.AddZone("RewardZone", new(-YardHalfWidth, YardZ), new(YardHalfWidth, GardenZ))
            .Add(new DecorationRewardButton { buildingFiller = building });
    }

    private void AddClutter(SceneObject works)
    {
        works.AddProp(CargoModels.WholeCrate, -4.8f, 4.6f, yaw: 12, scale: 0.9f).Solid();
        works.AddProp(CargoModels.WholeCrate, -5, 6.1f, yaw: -8, scale: 0.7f).Solid();
        works.AddProp(StreetModels.TrafficCone, -3.3f, 6.4f, scale: 0.7f).Solid(radius: 0.4f);
        works.AddProp(StreetModels.TrafficCone, -3.4f, 3.2f, scale: 0.7f).Solid(radius: 0.4f);
        // The same costume as the first neighbour in AddNeighbours, so the person at the works
        // seems to be the one who later celebrates. For index 2 both wear costume 3, and the
        // second neighbour wraps round to costume 0.
        AddPerson(works, -4.9f, 2.9f, Wardrobe.Farm[(index + 1) % 4], "Idle2");
        // Props on the lawn are raised to the garden's height and placed from its side edges, so
        // they fit gardens of different widths.
        var lawn = works.AddChild("Lawn").At(0, GardenHeight);
        lawn.AddProp(SiteModels.Wheelbarrow, garden.Max.X - 1.9f, GardenZ + 1.1f, yaw: -75);
        lawn.AddProp(SiteModels.Boards, garden.Min.X + 2, GardenZ + 1.1f, yaw: 86);
    }

    private void AddNeighbours(SceneObject finished)
    {
        SiteSigns.AddCompleted(finished).At(0, 0.7f, GardenZ - 0.8f);
        finished.AddProp(Festivities.Balloons, 5.2f, 6.2f, scale: 0.9f);
        finished.AddProp(ParkModels.Bench, -4.2f, 6.2f).Solid();
        AddPerson(finished, -3.4f, 4.8f, Wardrobe.Farm[(index + 1) % 4], "Idle4");
        AddPerson(finished, 3.6f, 5, Wardrobe.Farm[(index + 2) % 4], "Idle1");
    }

    private static void AddPerson(SceneObject parent, float x, float z, Costume costume, string state)
    {
        // The yaw follows from x, so people on opposite sides are turned differently: 145.5
        // degrees at x = -4.9, but 188 at x = 3.6.
        var person = parent.AddChild("Neighbour").At(x, 0, z).Turned(0, 170 + 5 * x, 0).Scaled(PersonScale);
        People.Townsperson(person.Solid(radius: 0.4f), costume).Play(state);
    }
}
