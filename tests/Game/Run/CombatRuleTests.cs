/*
 * Checks the rules of combat one at a time: spawning, choice of target, the zombie's strike, its
 * death, and the reuse of bullets. Raise places a spawner with chosen points in the open level,
 * and the zombies then appear in the GameManager's list. Tests that need the zombies unharmed set
 * the weapon's roundsLeft to 0 first, and otherwise the truck shoots by itself.
 */
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Run.Combat.Weapons;
using Plowtown.Game.Run.Combat.Zombies;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Run;

/// <summary>Zombies that are raised by hand round the parked truck of a peaceful level.</summary>
public sealed class CombatRuleTests : IDisposable
{
    private readonly Playthrough play = new Playthrough().OpenLevel();

    private static List<EnemyController> Zombies => GameManager.Instance.Enemies;

    private static WeaponController Weapon => Scene.Require<WeaponController>();

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(1, 4, 6, 6)]
    [InlineData(99, 4, 6, 10)]
    [InlineData(5, 0, 0, 0)]
    public void The_spawner_keeps_within_its_points_and_variants(int maxIndex, int variants, int least, int most)
    {
        // Six outer places and the four inner points that Raise adds allow ten zombies at most;
        // with no variants none may appear.
        Raise([.. Enumerable.Range(0, 6).Select(i => new Vector3(i, 0, 90))], maxIndex, variants);
        play.RunSeconds(5);

        Assert.InRange(Zombies.Count, least, most);
        Assert.Equal(variants, Zombies.DistinctBy(zombie => zombie.enemyView.id).Count());
    }

    [Fact]
    public void The_nearest_shown_zombie_within_the_band_is_the_target()
    {
        Weapon.roundsLeft = 0;
        Raise([new(0, 0, 90), new(0, 0, 90), new(0, 0, 90), new(0, 0, 90)]);
        play.RunSeconds(0.2f);
        // Distances are measured from this new object at the origin, which makes the X values
        // below the distances themselves.
        GameManager.Instance.mainPlayer!.weaponSpawnPosition = new SceneObject("Origin").Transform;
        foreach (var (zombie, x) in Zombies.Zip<EnemyController, float>([2, 8, -8, 5]))
        {
            // The depth of 30 must not count, or every zombie would be outside the band.
            zombie.Transform.Position = new Vector3(x, -30, 0);
        }

        Zombies[3].enemyView.Hide();

        // The zombie at 5 is hidden and 2 is too near, so 8 and -8 tie and the first in the list
        // wins. The next two lines show that the limits belong to the band, as 2 is found from 2
        // on, and that a limit of 7 leaves nobody.
        Assert.Same(Zombies[1], GameManager.Instance.FindNearestEnemy(new Vector2(3, 8)));
        Assert.Same(Zombies[0], GameManager.Instance.FindNearestEnemy(new Vector2(2, 8)));
        Assert.Null(GameManager.Instance.FindNearestEnemy(new Vector2(3, 7)));
    }

    [Fact]
    public void A_zombie_walks_up_on_the_ground_and_strikes_a_second_after_arriving()
    {
        Weapon.roundsLeft = 0;
        Raise([new(9, 0, 0)]);
        var zombie = Zombies[0];

        play.RunUntil(() => zombie.Transform.DistanceTo(Weapon.Transform) <= zombie.config.AttackRange);

        Assert.Equal(0, zombie.Transform.Position.Y);
        // Counted from the moment the zombie came within AttackRange, so the first strike may not
        // fall on arrival.
        Assert.Equal(1, play.RunUntil(() => Weapon.health < 100), 0.1f);
        Assert.Equal(100 - zombie.config.otherDamage, Weapon.health);
    }

    [Fact]
    public void A_shot_zombie_shows_its_health_then_tumbles_away_in_one_piece_and_vanishes()
    {
        Raise([new(0, 0, 12)]);
        var zombie = Zombies[0];
        var bar = zombie.enemyView.HealthBar!;
        Assert.False(bar._holder.IsActive);

        play.RunUntil(() => zombie.currentHealth < 100);
        // One hit takes half of the 100 points, so the next one kills.
        Assert.Equal((true, 0.5f, "50"), (bar._holder.IsActive, bar._fillImage.FillAmount, bar._healthText.Text));

        play.RunUntil(() => zombie.isDead);
        var fellAt = zombie.Transform.Position;
        Assert.False(bar._holder.IsActive);
        play.RunSeconds(2);
        var chest = zombie.enemyView.animNode;
        Assert.InRange(chest.Position.Z - fellAt.Z, 5, 20);
        var limbs = zombie.enemyView._physicsView.RigidBodies;
        // Every limb must still be close to the chest after two seconds of flight, or the body has
        // come apart.
        Assert.All(limbs, body => Assert.True(body.Transform.DistanceTo(chest) < 1.5f));

        // Together with the two seconds above, the body vanishes about 2.5 seconds after death.
        Assert.Equal(0.5f, play.RunUntil(() => !zombie.Object.IsActive), 0.11f);
    }

    [Fact]
    public void A_bullet_that_is_reused_before_it_has_hidden_flies_and_hits()
    {
        Weapon.roundsLeft = 0;
        Raise([new(0, 0, 12)]);
        var (zombie, bullets) = (Zombies[0], Scene.Require<BulletManager>().bullets);
        zombie.isStop = true;

        Weapon.FireAttack(Weapon.view.BulletNode, zombie);
        var first = bullets[0];
        // The list is empty once the first bullet has hit, and the second shot follows at once,
        // before that bullet is hidden.
        play.RunUntil(() => bullets.Count == 0);
        Weapon.FireAttack(Weapon.view.BulletNode, zombie);

        Assert.Same(first, bullets[0]);
        play.RunUntil(() => zombie.isDead, withinSeconds: 0.5f);
        // The hiding left over from the first hit must not switch the bullet off during its second
        // flight.
        Assert.True(first.Object.IsActive);
    }

    /// <summary>
    /// The outer points have no delay, and several tests read Zombies[0] straight afterwards, so
    /// the first zombie must appear within StartSpawning itself.
    /// </summary>
    private static void Raise(Vector3[] places, int maxIndex = 1, int variants = 1)
    {
        var stage = Scene.Add(new SceneObject("Spawner"));
        stage.Add(new EnemySpawner
        {
            spawnPoints = [.. Enumerable.Range(0, 4).Select(_ => Point(new Vector3(0, 0, 90)))],
            spawnPointsOuter = [.. places.Select(Point)],
            spawnDelayOuter = 0,
            zombiesMaxIndex = maxIndex,
            zombiesMaxTotal = variants,
        }).StartSpawning();

        // Each point gets a child, and the chain steps back through Parent so that the point and
        // not the marker is returned.
        Transform Point(Vector3 place) => stage.AddChild("Point").At(place).AddChild("Marker").Parent!.Transform;
    }
}
