/*
 * Lists the placeable hurdles as entries that pair an environment and a kind with a delegate that
 * builds the hurdle onto a root. Common supplies the entries that all three environments share,
 * and the rest are written out per environment. The delegates hand over to the builders of
 * breakable, solid, rolling and falling hurdles, so an entry settles just the model, sound, angle
 * or places. Each entry makes its own template, named after its environment and its short name.
 */
using Plowtown.Content.Models.Hurdles;
using Plowtown.Content.Models.Themes;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Hurdles.Placement;
using static Plowtown.Content.Models.Hurdles.CargoModels;
using static Plowtown.Content.Models.Hurdles.Trimmings;
using static Plowtown.Content.Templates.Hurdles.Breakables;
using static Plowtown.Game.Level.EnvironmentType;
using static Plowtown.Game.Level.Hurdles.HurdleTypeSound;
using static Plowtown.Game.Level.Hurdles.Placement.HurdleManager.HurdleType;

namespace Plowtown.Content.Templates.Hurdles;

/// <summary>Every hurdle that is placed on the road. A template's name starts with its environment's.</summary>
public static class HurdleCatalogue
{
    /// <summary>
    /// Short names may repeat between environments, as "Crate" does, because the environment goes
    /// in front: DesertCrate, SnowCrate, FarmCrate. Within one environment they must differ, also
    /// from those in Common, or two templates end up with the same name.
    /// </summary>
    public static IReadOnlyList<Entry> All { get; } =
    [
        .. Common(Desert),
        new(Desert, SmallBreakable, "Crate", root => Bursting(root, WoodHit, Crate, yaw: 20)),
        new(Desert, SmallBreakable, "Pots", root => Bursting(root, GeneralHit, ClayPots)),
        new(Desert, SmallBreakable, "Barrel", root => Bursting(root, WoodHit, Barrel)),
        new(Desert, SmallBreakable, "TrafficLight", StreetFurniture.TrafficLight),
        new(Desert, LargeBreakable, "Crates", root => Bursting(root, WoodHit, CrateStack)),
        new(Desert, LargeBreakable, "Car", root => ParkedCar(root, CarModels.DesertCar, yaw: 50)),
        new(Desert, LargeBreakable, "MineCart", root => Skidding(root, GarbageExplosion, CarModels.MineCart, yaw: -30)),
        new(Desert, NonBreakable, "Rock", root => Unbreakables.Standing(root, RockModels.DesertRock)),

        .. Common(Snow),
        new(Snow, SmallBreakable, "Crate", root => Bursting(root, WoodHit, SnowyCrate, yaw: -18)),
        new(Snow, SmallBreakable, "Snowman", root => Bursting(root, SnowmanHit, FigureModels.Snowman, yaw: 12)),
        new(Snow, SmallBreakable, "Gifts", root => Bursting(root, GeneralHit, Gifts)),
        new(Snow, SmallBreakable, "Dustbin", root => Bursting(root, Garbage, StreetModels.Dustbin)),
        new(Snow, SmallBreakable, "TrafficLight", StreetFurniture.TrafficLight),
        new(Snow, LargeBreakable, "Crates", root => Bursting(root, WoodHit, SnowyCrateStack)),
        new(Snow, LargeBreakable, "Car", root => ParkedCar(root, CarModels.SnowCar, yaw: -50)),
        new(Snow, LargeBreakable, "Sledge", root => Skidding(root, SledgeHit, CarModels.Sledge, yaw: 40)),
        new(Snow, NonBreakable, "Rock", root => Unbreakables.Standing(root, RockModels.SnowRock)),

        .. Common(Farm),
        new(Farm, SmallBreakable, "Crate", root => Bursting(root, WoodHit, Crate, yaw: -24)),
        new(Farm, SmallBreakable, "Pumpkins", root => Bursting(root, Garbage, HarvestModels.Pumpkins)),
        new(Farm, SmallBreakable, "Churns", root => Bursting(root, GeneralHit, HarvestModels.MilkChurns)),
        new(Farm, SmallBreakable, "Scarecrow", root => Bursting(root, WoodHit, FigureModels.Scarecrow, yaw: -12)),
        new(Farm, LargeBreakable, "Bales", root => Bursting(root, SnowmanHit, HarvestModels.BaleStack)),
        new(Farm, LargeBreakable, "Car", root => ParkedCar(root, CarModels.FarmCar, yaw: -45)),
        new(Farm, LargeBreakable, "MelonCart", root => Skidding(root, SledgeExplosion, CarModels.MelonCart, yaw: 35)),
        new(Farm, NonBreakable, "Rock", root => Unbreakables.Standing(root, RockModels.FarmRock)),
    ];

    /// <summary>
    /// The cap is a piece of its own, so it gets its own body and flies off separately when the
    /// crate bursts. Its height follows CrateSize.
    /// </summary>
    private static Piece[] SnowyCrate => [.. Crate, SnowCap(1.3f, 1.3f, (0, CrateSize + 0.08f, 0))];

    /// <summary>
    /// The cap's height is a plain number here, so it does not follow a change in the size of the
    /// crates.
    /// </summary>
    private static Piece[] SnowyCrateStack => [.. CrateStack, SnowCap(1.1f, 1.1f, (0, 2.58f, 0), yaw: 14)];

    /// <summary>
    /// Called once for each environment, and the delegates keep the place to pick its theme or its
    /// falling obstacles. The boulder starts at Z -1 + 5 = 4 and rests at -1. Obstacles are 2 wide,
    /// so DropLeft blocks X from -4.6 to -2.6 and from -1.9 to 0.1, leaving the right open;
    /// DropRight mirrors it. DropSides keeps the middle clear from -2.8 to 2.8.
    /// </summary>
    private static Entry[] Common(EnvironmentType place) =>
    [
        new(place, SmallBreakable, "Cones", root => Bursting(root, GeneralHit, StreetModels.Cones)),
        new(place, SmallBreakable, "RoadBlocker", StreetFurniture.RoadBlocker),
        new(place, NonBreakable, "Block", root => Unbreakables.Standing(root, RockModels.Block)) { IsCentred = true },
        new(place, NonBreakable, "Boulder", root => RollingBalls.Boulders(root, Theme.Of(place), (0, -1))),
        new(place, Dropping, "DropLeft", root => Drops.Spawner(root, place, (-0.9f, 0), (-3.6f, 1))),
        new(place, Dropping, "DropRight", root => Drops.Spawner(root, place, (0.9f, 0), (3.6f, 1))),
        new(place, Dropping, "DropSides", root => Drops.Spawner(root, place, (-3.8f, 0.5f), (3.8f, 0.5f))),
    ];

    /// <summary>
    /// Change an entry in the list rather than by a "with" expression: a copy keeps the template
    /// that was made from the old environment, name and delegate.
    /// </summary>
    public sealed record Entry(
        EnvironmentType Environment, HurdleManager.HurdleType Kind, string Name, Action<SceneObject> Build)
    {
        /// <summary>
        /// Made once per entry, so everything that reads it from the same entry shares one
        /// template.
        /// </summary>
        public Template Template { get; } = new($"{Environment}{Name}", Build);

        /// <summary>
        /// False for both the solid hurdles and the dropping ones.
        /// </summary>
        public bool IsBreakable => Kind is SmallBreakable or LargeBreakable;

        /// <summary>The hurdle stands on the centre line.</summary>
        public bool IsCentred { get; init; }
    }
}
