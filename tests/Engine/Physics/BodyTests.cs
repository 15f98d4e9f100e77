/*
 * Exercises bodies, joints and physics queries through their visible results: positions, events
 * and allocated bytes. Most tests build a PhysicsStage, whose car drives forward by itself, add
 * objects to it and run game time. The solver test makes a bare scene for each seed instead. Limb
 * supplies the loose parts for the burst and ragdoll tests.
 */
using Plowtown.Content.Templates;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Engine.Physics;

public sealed class BodyTests
{
    [Fact]
    public void A_dropped_obstacle_lands_on_the_ground_however_fast_it_falls()
    {
        using var stage = new PhysicsStage();
        // The box is centred 0.5 above the object's origin, so the object itself is at Y 0 when
        // the box rests on the ground.
        var drop = new SceneObject("Drop").At(9, 15).With(new BoxCollider { Center = new(0, 0.5f, 0) });
        var body = drop.Add(new Body { Mass = 1000, Motion = AllowedMotion.Vertical, IsFast = true });
        // This trigger reaches a unit below the origin, so it would hold the obstacle up if
        // triggers were solid.
        drop.AddChild("Lethal").Add(new BoxCollider { Size = new(2), IsTrigger = true });
        stage.Root.AddChild(drop);
        body.Velocity = new Vector3(0, -50, 0);
        // At 50 units a second the fall from 15 would reach -5 in this time if the ground let it
        // through.
        stage.Game.RunSeconds(0.4f);

        Assert.Equal(0, drop.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void Turning_kinematic_stops_a_body_and_its_triggers_still_work()
    {
        using var stage = new PhysicsStage();
        var zone = stage.AddBox(z: 30, isTrigger: true);
        stage.Game.RunSeconds(0.5f);
        stage.Car.IsKinematic = true;
        var stoppedAt = stage.Car.Transform.Position;
        stage.Game.RunSeconds(0.5f);
        Assert.Equal(stoppedAt, stage.Car.Transform.Position);

        // A kinematic body moves only when told to, and this path takes it through the zone at Z
        // 30.
        stage.Car.Transform.MoveTo(new Vector3(0, 0.4f, 40), 2);
        stage.Game.RunSeconds(2);
        Assert.Equal(["enter", "leave"], zone.Events);
    }

    [Fact]
    public void A_burst_scatters_its_parts_the_same_way_every_time_and_never_slows_the_vehicle()
    {
        var parts = Burst();

        // Exact equality is intended: the second run must repeat the first to the last bit, not
        // just come close.
        Assert.Equal(parts, Burst());
        Assert.All(parts, part => Assert.InRange(part.Y, 0.1f, 0.6f));
        Assert.True(parts.Max(part => part.X) - parts.Min(part => part.X) > 5);

        static List<Vector3> Burst()
        {
            using var stage = new PhysicsStage();
            // Whole-number division stacks the parts in four rows of three. Part 7, for instance,
            // gets X 0, height 1 + 2 * 0.3 = 1.6 and Z 7.
            var parts = Enumerable.Range(0, 12)
                .Select(i => Limb(stage.Root, new Vector3(i % 3 - 1, 1 + i / 3 * 0.3f, 6 + i % 2)))
                .ToList();
            stage.Game.RunSeconds(0.3f);
            foreach (var part in parts)
            {
                // The parts hang in place until released, and must be released before the blast
                // for it to move them.
                part.IsKinematic = false;
                part.AddExplosionForce(500, new Vector3(0, 0.5f, 6), radius: 5, lift: 0.4f);
            }

            stage.Game.RunSeconds(3.7f);
            // The two runs make 4 seconds, so the car must have covered its full distance although
            // the parts began in its lane.
            Assert.Equal(4 * PhysicsStage.Speed, stage.Car.Transform.Position.Z, 0.2f);
            return parts.ConvertAll(part => part.Transform.Position);
        }
    }

    [Fact]
    public void A_ragdoll_flies_off_in_one_piece()
    {
        using var stage = new PhysicsStage();
        var trunk = Limb(stage.Root, new Vector3(9, 1.5f, 0));
        var leg = Limb(trunk.Object, new Vector3(0.3f, -0.6f, 0));
        leg.Object.Add(new Joint { ConnectedTo = trunk });
        // Both limbs stay kinematic until the joint links them, so neither can drop away first.
        leg.IsKinematic = trunk.IsKinematic = false;
        trunk.AddForce(new Vector3(0, 500, -400));
        stage.Game.RunSeconds(2);

        Assert.True(trunk.Transform.Position is { Z: < -3, Y: > 0 and < 1 });
        // The leg is a child of the trunk, so its local position stays near the starting offset
        // only if the joint holds.
        Assert.InRange(Vector3.Distance(leg.Transform.LocalPosition, new Vector3(0.3f, -0.6f, 0)), 0, 0.05f);
    }

    [Fact]
    public void Queries_see_only_solids_on_the_layers_asked_for()
    {
        using var stage = new PhysicsStage();
        stage.AddBox(z: 20);
        stage.AddBox(z: 30, isTrigger: true);

        // The box's top is at 2. The same ray limited to the ground layer passes through to 0, and
        // the trigger at Z 30 is not seen at all.
        Assert.Equal(2, PhysicsQuery.Ray(new(0, 9, 20), -Vector3.UnitY, ~0)!.Value.Y, 0.01f);
        Assert.Equal(0, PhysicsQuery.Ray(new(0, 9, 20), -Vector3.UnitY, Layers.GroundMask)!.Value.Y, 0.01f);
        Assert.Equal(0, PhysicsQuery.Ray(new(0, 9, 30), -Vector3.UnitY, ~0)!.Value.Y, 0.01f);
        Assert.Null(PhysicsQuery.Ray(new(99, 9, 0), -Vector3.UnitY, ~0));
        // The lower end at 0.3 with radius 0.35 dips 0.05 into the ground. At 0.4 it clears the
        // ground by the same amount.
        Assert.True(PhysicsQuery.Capsule(new(9, 3, 0), new(9, 0.3f, 0), 0.35f, Layers.GroundMask));
        Assert.False(PhysicsQuery.Capsule(new(9, 3, 0), new(9, 0.4f, 0), 0.35f, Layers.GroundMask));
    }

    [Fact]
    public void Driving_past_hundreds_of_colliders_allocates_nothing()
    {
        using var stage = new PhysicsStage();
        for (var i = 0; i < 400; i++)
        {
            // Even ones are triggers in the car's lane, odd ones are solid and stand 8 units to
            // the side, so the car meets both kinds without being stopped.
            stage.Root.AddChild("Zone").At(i % 2 * 8, 0, i).Add(new BoxCollider { IsTrigger = i % 2 == 0 });
        }

        // Lets first-time work, such as compiling methods and growing buffers, finish before the
        // count begins.
        stage.Game.RunSeconds(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            stage.Game.App.RunFrame(1 / 30f);
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    /// <summary>Without care, about one such stop in a hundred overflows in the solver.</summary>
    [Fact]
    public void A_level_body_that_turns_and_stops_against_a_wall_keeps_a_position()
    {
        // At the rate given above, 250 seeds would meet the overflow two or three times.
        for (var seed = 0; seed < 250; seed++)
        {
            using var play = Playthrough.Of(_ => { });
            var (root, chance) = (Scene.Roots[0], new Chance(seed));
            root.AddChild("Wall").At(4.3f, 0, 52).Turned(0, -76, 0).Add(new BoxCollider { Size = new(131, 4, 3) });
            var walker = root.AddChild("Walker").At(-6, 0, 5)
                .With(new CapsuleCollider { Center = new(0, 1.2f, 0), Height = 2.4f })
                .Add(new Body { Mass = 60, Motion = AllowedMotion.Level, UsesGravity = false });
            var way = new Vector3(chance.Range(0.1f, 5), 0, chance.Range(-2, 2));
            for (var frames = chance.Between(1, 12); frames > 0; frames--)
            {
                // Turning the body by hand while it is pushed toward the slanted wall is part of
                // the case, as is the sudden stop below.
                walker.Transform.Rotation = Rotations.Blend(walker.Transform.Rotation, Rotations.Look(way), 0.12f);
                walker.Velocity = way;
                play.RunFrames();
            }

            for (var frame = 0; frame < 12; frame++)
            {
                walker.Velocity = Vector3.Zero;
                play.RunFrames();
            }

            Assert.True(float.IsFinite(walker.Transform.Position.X));
        }
    }

    /// <summary>
    /// Makes a kinematic debris box, which stays where it is put until a test releases it.
    /// </summary>
    private static Body Limb(SceneObject parent, Vector3 position)
    {
        var limb = new SceneObject("Limb").At(position).OnLayer(Layers.Debris)
            .With(new Body { IsDebris = true, IsKinematic = true, Friction = 0.6f })
            .With(new BoxCollider { Size = new(0.5f) });
        return parent.AddChild(limb).Require<Body>();
    }
}
