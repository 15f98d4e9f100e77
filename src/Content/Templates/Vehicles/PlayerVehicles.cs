/*
 * Turns every skin in the garage into a template for a drivable vehicle. Build makes the rig
 * first, because colliders, movement, storage and weapon mount all hang from its parts. It then
 * joins the components that need one another: CreatePath with CarMovement, and the weapon loader
 * with the spawner. Movement fills in the driving component, with its wheels, particles and auras,
 * and AddStorage lays out the bed that it loads. Designs change the looks and the places of parts,
 * while speeds, colliders and capacity are the same for all.
 */
using Plowtown.Content.Models.Themes;
using Plowtown.Content.Models.Vehicles;
using Plowtown.Content.Templates.Boosters;
using Plowtown.Content.Templates.Digging;
using Plowtown.Content.Templates.Hurdles;
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Core;
using Plowtown.Game.Run.Combat.Weapons;
using Plowtown.Game.Run.Stacking;
using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Content.Templates.Vehicles;

/// <summary>The vehicles as the player drives them. They differ in looks only.</summary>
public static class PlayerVehicles
{
    /// <summary>
    /// A layer holds 5 by 6, or 30 blocks, so a full bed is three layers and 20 blocks of a fourth.
    /// </summary>
    private const int BedCapacity = 110;
    private const int BedColumns = 5;
    private const int BedRows = 6;

    /// <summary>Blocks shrink a little to fit the bed, and even the tallest stack leaves the road in sight.</summary>
    private const float BedScale = 0.9f;

    /// <summary>The height of a layer, in blocks: each settles a little into the one below.</summary>
    private const float LayerPitch = 0.9f;

    /// <summary>
    /// Keeps the order of Garage.Skins, so one index finds both the skin and its vehicle.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } = [.. Garage.Skins.Select(Create)];

    /// <summary>
    /// The building is left to the callback, so it happens when the template runs it and not here.
    /// </summary>
    private static Template Create(VehicleSkin skin) =>
        new(skin.Name, root => Build(root, skin.Design)) { Tag = Tags.PlayerCar };

    private static void Build(SceneObject root, VehicleDesign design)
    {
        var rig = new VehicleRig(root, design);
        // The box spans z from −2.5 to 2.1 and y from 0.1 to 1.3. The shovel has a box and tag of
        // its own, so a hit on the blade can be told from one on the body.
        root.OnLayer(Layers.Vehicle)
            .With(new SmoothedPose())
            .With(new BoxCollider { Center = new Vector3(0, 0.7f, -0.2f), Size = new Vector3(2, 1.2f, 4.6f) });
        rig.Shovel.Tagged(Tags.Shovel).OnLayer(Layers.Vehicle).With(new BoxCollider
        {
            Center = new Vector3(0, 0.7f, Blades.FaceZ - 0.2f),
            Size = new Vector3(RoadMetrics.ShovelWidth, 1.2f, 0.7f),
        });

        // Path and movement refer to each other. The path is made first and passed to Movement,
        // and its own reference is set from the result before it is added to the root.
        var path = new CreatePath
        {
            desertDropObjects = Drops.Desert,
            snowDropObjects = Drops.Snow,
            farmDropObjects = Drops.Farm,
            dropObject = Drops.Desert[0],
        };
        path.carMovement = root.Add(Movement(root, rig, design, path));
        root.Add(path);
        // Held in a variable because the loader below needs this very instance.
        var spawner = root.Add(new MainPlayerSpawner
        {
            weaponSpawnPosition = rig.Coach.AddChild("WeaponMount").At(design.Roof).Transform,
            shovel = rig.Shovel,
            carBody = rig.Chassis,
            animator = rig.Driver,
            blastEffect = Wrecks.AddTo(root, design),
        });
        root.Add(new PlayerWeaponLoader { _gameConfig = GameConfig.Load(), mainPlayerSpawner = spawner });
    }

    private static CarMovement Movement(SceneObject root, VehicleRig rig, VehicleDesign design, CreatePath path)
    {
        // Splits each side into a front and a back set: four wheels give two and two, three give
        // one and two. The single front and back tires are the first and last of the side, so a
        // rig needs at least one wheel on each side, listed from front to back.
        var half = rig.LeftWheels.Length / 2;
        // Added switched off, so the vehicle stands still until other code enables it.
        return new CarMovement
        {
            Enabled = false,
            rb = root.Add(new Body { Mass = 100, Motion = AllowedMotion.Level, UsesGravity = false }),
            createPath = path,
            trollyStorage = AddStorage(rig.Bed),
            speed = RoadMetrics.VehicleSpeed,
            rotationSpeed = 7,
            fixedY = 0,

            shovelTransform = rig.Shovel.Transform,
            shovelMultiplier = 1,
            maxSteerAngle = 18,
            carBody = rig.Chassis.Transform,
            BodyMesh = rig.Coach.Transform,
            turnTiltAmount = 6,

            // Slower than true rolling, at which the treads would seem to turn backward.
            wheelRotationSpeed = 45,
            leftTireFront = rig.LeftWheels[0],
            rightTireFront = rig.RightWheels[0],
            leftTireBack = rig.LeftWheels[^1],
            rightTireBack = rig.RightWheels[^1],
            leftTireFrontPivot = rig.LeftWheels[0].Object.Parent!.Transform,
            useWheelSets = rig.LeftWheels.Length > 2,
            leftTireFrontSet = rig.LeftWheels[..half],
            rightTireFrontSet = rig.RightWheels[..half],
            leftTireBackSet = rig.LeftWheels[half..],
            rightTireBackSet = rig.RightWheels[half..],

            leftSnowParticle = DrivingEffects.AddSpray(rig.Shovel, side: -1),
            rightSnowParticle = DrivingEffects.AddSpray(rig.Shovel, side: 1),
            staticSnowParticle = DrivingEffects.AddBowWave(rig.Shovel),
            pushSnowParticle = DrivingEffects.AddDust(rig.Shovel),
            backParticle = DrivingEffects.AddExhaust(rig.Coach, design.Exhaust),
            shovelHitParticle = DrivingEffects.AddHit(rig.Shovel),
            desertMaterial = DrivingEffects.MaterialOf(Theme.Desert),
            snowMaterial = DrivingEffects.MaterialOf(Theme.Snow),
            farmMaterial = DrivingEffects.MaterialOf(Theme.Farm),
            shieldParticle = BoosterAuras.AddShieldBubble(root),
            radiusParticle = BoosterAuras.AddMagnetRing(root),
        };
    }

    private static StorageBase AddStorage(SceneObject bed)
    {
        // The scale sits on the stack, so places and heights below are given in full blocks and
        // shrink together.
        var stack = bed.AddChild("Stack").Scaled(BedScale);
        // Lists the places row by row from the front, and left to right within a row. In blocks,
        // the first is at x −2, z 2.5 and the last at x 2, z −2.5, so the grid is centred on the
        // bed.
        var places = from row in Enumerable.Range(0, BedRows)
                     from column in Enumerable.Range(0, BedColumns)
                     let offset = new Vector3(column - (BedColumns - 1) / 2f, 0.5f, (BedRows - 1) / 2f - row)
                     select stack.AddChild("Place").At(offset * Blocks.Size).Transform;
        // Each further layer rises by 0.9 of a block, in the stack's own units before scaling.
        var storage = new Storage
        {
            startingPosition = [.. places],
            height = Blocks.Size / 2,
            additionInHeight = Blocks.Size * LayerPitch,
            storageCapacity = BedCapacity,
        };
        // Measures 4.6 by 5.6 blocks against the layer's 5 by 6, so the core stays 0.2 of a block
        // inside the outer faces and the blocks hide its sides.
        var coreLayer = Blocks.Size * new Vector3(BedColumns - 0.4f, LayerPitch, BedRows - 0.4f);
        // The core and the StorageBase must be given the same storage, or the core would not
        // follow what is loaded.
        stack.Add(new StackCore(storage, coreLayer, Palette.Steel));
        return stack.Add(new StorageBase { storage = storage });
    }
}
