/*
 * Plays out fights between the truck's turret and the zombies: won by moving on, lost by stalling,
 * and held back at the bank. The tests drive into an ambush, then let time run until a zombie or
 * the truck reaches the wanted state. Zombies and Weapon are looked up again at each use, so they
 * still point at live objects after a level is reopened.
 */
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Run.Combat.Weapons;
using Plowtown.Game.Run.Combat.Zombies;
using Plowtown.Game.Run.Flow;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Run;

/// <summary>Fights on the shipped levels.</summary>
public sealed class FightTests
{
    private static List<EnemyController> Zombies => GameManager.Instance.Enemies;

    /// <summary>
    /// Inactive objects are searched too, so the weapon is found even while it is switched off.
    /// </summary>
    private static WeaponController Weapon => Scene.Require<WeaponController>(includeInactive: true);

    [Theory]
    [InlineData(8, 0)]
    [InlineData(12, 3)]
    [InlineData(16, 5)]
    public void A_truck_that_keeps_moving_shoots_its_way_through(int level, int skin)
    {
        using var play = new Playthrough(seed: level).OpenLevel(level);
        play.Record.playerUpgradeIndex = skin;
        Scene.Require<PlayerSpawner>().SpawnPlayer();
        play.RunSeconds(0.5f);
        var turret = Scene.Require<TurretStand>();
        Assert.False(Weapon.gun.IsActive);

        play.DriveIntoAmbush();
        play.DriveUntil(() => Zombies.Exists(zombie => zombie.isDead), withinSeconds: 4);
        Assert.True(turret.IsRaised && Weapon.gun.IsActive);
        play.DriveToTheEnd();

        Assert.False(play.Vehicle.createPath.isGameLost);
        Assert.InRange(Weapon.health, 50, 100);
        Assert.InRange(Zombies.Count(zombie => zombie.isDead), 3, Zombies.Count);

        // Stragglers may catch up with the parked truck, but the level is won.
        Weapon.TakeDamage(100);
        // Health was at most 100, so the blow is enough to use it up, yet a won level must not
        // turn into a death.
        Assert.False(Weapon.isDead);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(16)]
    public void A_stalled_truck_is_worn_down_to_the_game_over_panel_and_the_retry_starts_clean(int level)
    {
        using var play = new Playthrough(seed: level).OpenLevel(level);
        var piece = play.DriveIntoAmbush();
        play.DriveUntil(() => play.Vehicle.Transform.Position.Z > piece.Z + 2);
        // Blocking comes two units into the ambush piece, so the truck stalls among the zombies.
        play.BlockTheRoad();

        play.DriveUntil(() => play.Vehicle.IsRunOver, withinSeconds: 6);
        Assert.Equal(0, Weapon.health);
        Assert.False(play.Vehicle.Enabled);
        play.RunUntil(() => Scene.Find<GameOverPanel>() is not null);

        play.OpenLevel(level);
        Assert.Empty(Zombies);
        Assert.Equal(100, Weapon.health);
    }

    [Fact]
    public void Zombies_on_the_bank_are_held_back_until_the_truck_is_nearly_beaten()
    {
        using var play = new Playthrough().OpenLevel(8);
        // Without rounds the turret cannot thin out the zombies before one reaches the bank.
        Weapon.roundsLeft = 0;
        play.DriveIntoAmbush();
        play.DriveUntil(() => Zombies.Exists(zombie => zombie.isStop), withinSeconds: 4);
        var held = Zombies.First(zombie => zombie.isStop);
        var place = held.Transform.Position;

        // From a health of 100 this deals 79 and leaves 21, at which the zombie must still stand.
        Weapon.TakeDamage(Weapon.health - 21);
        play.RunFrames(3);
        Assert.Equal(place, held.Transform.Position);

        // One more point leaves 20, which releases it: it covers 0.5 units in three frames.
        Weapon.TakeDamage(1);
        play.RunFrames(3);
        Assert.Equal(0.5f, Vector3.Distance(place, held.Transform.Position), 0.01f);
    }
}
