/*
 * Sets up a scene in which the truck stays at the origin and the road moves. Six empty pieces are
 * spaced along Z from RearZ, and a pool holds six matching snow patches, each ploughed as far as
 * its starting place requires. The scroller gets the pieces, the speed, the piece length and the
 * rear reference point. The truck only animates: its wheels spin, its coach rumbles and snow
 * sprays from the shovel.
 */
using Plowtown.Content.Models.Road;
using Plowtown.Content.Models.Themes;
using Plowtown.Content.Templates.Vehicles;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Pooling;
using Plowtown.Game.Level.Visuals;
using static Plowtown.Content.Templates.Road.RoadMetrics;

namespace Plowtown.Content.Templates.Road;

/// <summary>The first truck ploughing on the spot while a snowy road runs by beneath it.</summary>
public static class EndlessStrip
{
    private const int PieceCount = 6;
    private const float RearZ = -60;
    /// <summary>
    /// Independent of VehicleSpeed, so a change of road speed needs this adjusted by hand to keep
    /// the wheels looking right.
    /// </summary>
    private const float WheelDegreesASecond = 600;

    private static readonly Vector3 Eye = new(1.6f, 6.6f, 14);
    private static readonly Vector3 Focus = new(0.1f, 3.3f, 0);

    private static readonly Template[] Patches = [.. Enumerable.Range(0, PieceCount).Select(Patch)];

    /// <summary>Adds the strip with its camera, light and pool.</summary>
    public static void AddTo(SceneObject root)
    {
        var strip = root.AddChild("EndlessStrip");
        // The camera stands ahead of the truck and looks back. From Z = 14 to RearZ at -60 is 74
        // units, which a far limit of 75 just takes in.
        strip.AddChild("Camera").At(Eye).Add(new Camera { Far = 75 }).Transform.LookAt(Focus);
        strip.AddChild("ObjectPool").Add(new ObjectPool { objectPoolList = [new(PoolType.StartPatch, Patches)] });
        Weather.AddTo(strip, Theme.Snow);
        AddTruck(strip.AddChild("Truck"));

        SceneObject[] pieces = [.. Enumerable.Range(0, PieceCount).Select(i => strip.AddChild("Piece").At(0, 0, Z(i)))];
        strip.Add(new EnvironmentScroller
        {
            roadPatches = pieces,
            roadPatchesTransforms = [.. pieces.Select(piece => piece.Transform)],
            moveSpeed = VehicleSpeed,
            patchLength = PieceLength,
            referencePoint = strip.AddChild("Rear").At(0, 0, RearZ).Transform,
        });
    }

    /// <summary>
    /// Shared by the piece positions and the grooves, so that patch i is ploughed to suit piece i.
    /// </summary>
    private static float Z(int piece) => RearZ + piece * PieceLength;

    /// <summary>A piece that starts out behind the shovel has its groove already.</summary>
    private static Template Patch(int index) => new($"StartPatch{index}", patch =>
    {
        patch.Add(new StartPatch { poolType = PoolType.StartPatch, id = (byte)index });
        var stretch = new Stretch(patch, Theme.Snow, z: 0, layout: index).Ploughable();
        stretch.Root.Add(new ModelRenderer(RoadModels.Of(Theme.Snow).StraightTracks) { CastsShadow = false });
        // Subtracting Z(index) turns the shovel's position into the patch's own space. For index 0
        // that gives ShovelReach + 59; the Min stops the groove one blade width past the far end.
        var shovelZ = MathF.Min(ShovelReach - 1 - Z(index), PieceLength + ShovelWidth);
        // The path starts a blade width early, so the groove runs through the piece's near edge,
        // and the constant 0 keeps it straight.
        stretch.Deformation.Plough(Stretch.ShovelPath(-ShovelWidth, shovelZ, _ => 0));
    });

    private static void AddTruck(SceneObject truck)
    {
        var rig = new VehicleRig(truck, Garage.Skins[0].Design);
        rig.Shovel.Tagged(Tags.Shovel).With(new Body { IsKinematic = true });
        rig.Shovel.Add(new BoxCollider { Size = Vector3.One });
        foreach (var wheel in rig.LeftWheels.Concat(rig.RightWheels))
        {
            wheel.Object.Add(new TruckTyreRotate { rotationSpeed = WheelDegreesASecond });
        }

        rig.Chassis.Add(new Animator(new AnimationClip("Rumble", 0.45f) { Loops = true }
            .Move(rig.Coach, t => Vector3.UnitY * (0.04f * Curves.Wave(t)))));
        foreach (var side in (int[])[-1, 1])
        {
            // Starts from the puff but streams steadily, and replaces its drag and rising drift
            // with plain falling, so the snow flies in arcs. The side mirrors the direction:
            // outward, up and back.
            var spray = Effects.Emitter(truck, "Spray", EffectStyles.Puff with
            {
                Burst = 0,
                Rate = 45,
                Loops = true,
                Direction = Vector3.Normalize(new Vector3(0.55f * side, 0.6f, -0.7f)),
                Spread = (0, 25),
                Speed = (6, 9),
                Drag = 0,
                Gravity = 16,
                Size = (0.2f, 0.5f),
            });
            spray.PlaysOnEnable = true;
            spray.Object.At(side * ShovelWidth / 2, LayerDepth, ShovelReach + 0.3f);
        }
    }
}
