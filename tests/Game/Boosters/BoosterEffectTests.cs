/*
 * Checks what each booster does to a running level and what is left of it when its time is up.
 * Most tests go through DriveToGuide, which stops at the moment the booster is offered; they note
 * the state there, accept with FollowBoosterGuide, and compare during and after the effect. The
 * shield test raises the event directly, since it needs only the rocks. The state must be noted
 * before the booster is accepted, as it changes the same objects in place.
 */
using Plowtown.Game.Boosters;
using Plowtown.Game.Core.Pooling;
using Plowtown.Game.Level.Hurdles.Placement;
using Plowtown.Game.Level.Surface;
using Plowtown.Game.Level.Visuals;
using Plowtown.Game.Run.Digging;
using Plowtown.Game.Services;
using Plowtown.Game.Ui;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Boosters;

public sealed class BoosterEffectTests
{
    [Fact]
    public void Capacity_doubles_a_full_bed_for_the_rest_of_the_run()
    {
        using var play = new Playthrough();
        var booster = DriveToGuide(play, RewardType.CapacityBooster, seconds: 1);
        var bed = play.Vehicle.trollyStorage.storage;
        var capacity = bed.storageCapacity;
        Assert.True(bed.isStorageFull);

        play.FollowBoosterGuide();
        // The booster has ended here, yet the larger capacity must remain. A count above the old
        // capacity shows that the extra room was really used, and the blocks must have stopped
        // blinking although the bed had been full.
        play.DriveUntil(() => !booster.IsActive);

        Assert.Equal(2 * capacity, bed.storageCapacity);
        Assert.True(bed.count > capacity);
        Assert.False(UiManager.Instance.capacityFull.IsActive);
        Assert.DoesNotContain(bed.MyStorage, block => block.Object.Require<BlinkingColorChanger>().isBlinking);
    }

    [Fact]
    public void Only_what_is_dug_during_the_golden_booster_stays_golden()
    {
        using var play = new Playthrough();
        var booster = DriveToGuide(play, RewardType.GoldenBlocks, seconds: 2);
        var bed = play.Vehicle.trollyStorage.storage;
        // ToList copies the blocks now in the bed. The bed goes on changing, and without a copy
        // Except would compare it with itself and find nothing.
        var (capacity, earlier) = (bed.storageCapacity, bed.MyStorage.ToList());

        play.FollowBoosterGuide();
        play.RunSeconds(1);
        // While the booster runs, every block is golden, even those dug before it.
        Assert.All(Scene.FindAll<MyCube>(), block => Assert.True(IsGolden(block)));

        List<BasePool> meanwhile = [];
        for (; booster.IsActive; play.RunFrames())
        {
            // Replaced on each frame, so after the loop it holds the new blocks of the last frame
            // on which the booster was still active.
            meanwhile = [.. bed.MyStorage.Except(earlier)];
        }

        play.RunSeconds(1);

        Assert.Equal(3 * capacity, bed.storageCapacity);
        Assert.NotEmpty(meanwhile);
        // Compares whole sets, inactive blocks included: a block from before that stayed golden
        // fails the test just as a new one that lost its gold does.
        Assert.Equal(meanwhile.ToHashSet(), [.. Scene.FindAll<MyCube>(includeInactive: true).Where(IsGolden)]);

        static bool IsGolden(MyCube block) =>
            ReferenceEquals(block.Object.Require<ModelRenderer>().Material, UiManager.Instance.goldenMaterial);
    }

    [Fact]
    public void The_magnet_widens_the_groove_and_doubles_the_blocks_while_it_runs()
    {
        using var play = new Playthrough();
        var booster = DriveToGuide(play, RewardType.MagnetBooster, seconds: 1);
        var before = State();

        play.FollowBoosterGuide();
        Assert.True(State() is { Blocks: 4, HasRing: true } now
            && now.Radius > before.Radius && now.SprayX > before.SprayX);

        play.DriveUntil(() => !booster.IsActive);
        // The tuples must match exactly, so the booster has to put back each value it changed,
        // including the ring.
        Assert.Equal(before, State());

        (float Radius, int Blocks, float SprayX, bool HasRing) State() => (
            Scene.FindAll<RoadDeformation>()[^1].deformationRadius,
            Scene.FindAll<ShovelCollector>()[^1].blockCount,
            play.Vehicle.rightSnowParticle.Transform.LocalPosition.X,
            play.Vehicle.radiusParticle.IsActive);
    }

    [Theory]
    [InlineData(RewardType.BombBlastBooster, false)]
    [InlineData(RewardType.ShieldBooster, true)]
    public void A_truck_stalled_on_a_rock_drives_on_and_digs_again(RewardType type, bool rockRemains)
    {
        using var play = new Playthrough();
        play.StartLevelWith(type, isKnown: false);
        play.DriveUntilOffered(type);
        var rock = play.NextRock();
        // The position is noted now because the bomb destroys the rock, while the truck must later
        // be found beyond this point.
        var (rockZ, dug) = (rock.Transform.Position.Z, play.Vehicle.bricksCounter);
        Assert.True(Scene.Require<HurdleManager>().nonBreakAbleHurdle);

        play.FollowBoosterGuide();
        play.RunSeconds(0.2f);
        // After 0.2 seconds the bomb still hangs above the rock as its child; the shield must not
        // drop one.
        Assert.Equal(rockRemains ? 0 : 1, rock.Children.Count(child => child.Name == "FallingBomb"));
        play.RunSeconds(2);

        Assert.Equal(rockRemains, rock.Exists());
        Assert.True(play.Vehicle.Transform.Position.Z > rockZ + 3);
        Assert.True(play.Vehicle.bricksCounter > dug);
    }

    [Fact]
    public void After_the_shield_the_hurdles_that_are_left_are_solid_again()
    {
        using var play = new Playthrough();
        var booster = play.StartLevelWith(RewardType.ShieldBooster, isKnown: true);
        var rocks = Scene.Require<HurdleManager>().nonBreakableHurdles;
        booster.duration = 0.5f;

        BoosterEvents.Raise(RewardType.ShieldBooster);
        Assert.DoesNotContain(rocks, IsSolid);
        // A rock that disappears under the shield must not keep the others from becoming solid
        // again when it ends.
        rocks[0].Destroy();
        play.RunSeconds(0.6f);

        Assert.False(play.Vehicle.shieldParticle.IsActive);
        Assert.All(rocks.Skip(1), rock => Assert.True(IsSolid(rock)));

        static bool IsSolid(SceneObject rock) =>
            rock.GetAllInChildren<Collider>().Exists(part => part.Enabled && !part.IsTrigger);
    }

    private static Booster DriveToGuide(Playthrough play, RewardType type, float seconds)
    {
        var booster = play.StartLevelWith(type, isKnown: false);
        booster.duration = seconds;
        play.DriveUntilOffered(type);
        return booster;
    }
}
