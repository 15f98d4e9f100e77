/*
 * Checks how snow piles free their people, what that pays, and how the freed column trails the
 * vehicle on level 1. A pile bursts when the vehicle reaches it, and its people then join
 * RescueManager's list, which the tests compare with the piles' own lists. Counts and coins are
 * read before and after to show that nobody is counted or paid twice.
 */
using Plowtown.Game.Run.Flow;
using Plowtown.Game.Run.Rescue;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Run;

public sealed class RescueTests
{
    private static RescueManager Rescue => Scene.Require<RescueManager>();

    /// <summary>
    /// The vehicle drives towards growing Z, so the pile with the smallest Z is met first.
    /// </summary>
    private static SnowBlock FirstPile => Scene.FindAll<SnowBlock>().MinBy(pile => pile.Transform.Position.Z)!;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_pile_frees_and_pays_its_people_once(bool doublesCoins, int coinsEach)
    {
        using var play = new Playthrough().StartLevel(1, record => record.coinDoubleValue = doublesCoins);
        var (pile, coins) = (FirstPile, play.Record.totalMoney.ToDouble());
        var people = pile.peopleToRescue;
        Assert.Equal(Scene.FindAll<RescuedCarLogic>().Count, Rescue.totalRescueCount);

        play.DriveUntil(() => Rescue.rescuePeople.Count > 0);
        Assert.True(pile.happyFace.IsActive && !pile.helpingFace.IsActive && !pile.snowMesh.IsActive);

        // With the other piles gone, an extra person or coin could come from this pile alone.
        Scene.FindAll<SnowBlock>().FindAll(other => other != pile).ForEach(other => other.Object.Destroy());
        var inTheWayAgain = play.Vehicle.Transform.PointToWorld(new Vector3(0, 1, 6));
        // The burst pile's collider is moved six units ahead of the vehicle, in the pile's local
        // space, to force a second hit.
        pile.Object.Require<BoxCollider>().Center = pile.Transform.PointToLocal(inTheWayAgain);
        // The loss of speed proves that the second hit took place; without it the checks below
        // could pass untested.
        play.RunUntil(() => play.Vehicle.speed < pile.originalSpeed, withinSeconds: 1);
        play.RunSeconds(2);

        Assert.Equal(people, Rescue.rescuePeople);
        Assert.Equal(people.Count, Rescue.rescuePeopleCount);
        Assert.Equal(coins + coinsEach * people.Count, play.Record.totalMoney.ToDouble(), 0.001);
    }

    [Fact]
    public void The_column_follows_newest_first_and_fans_out_to_both_sides_at_the_end()
    {
        using var play = new Playthrough().StartLevel(1);
        var column = Rescue.rescuePeople;
        var finish = Scene.Require<LevelFinished>().Transform.Position;
        play.DriveUntil(() => play.Vehicle.Transform.Position.Z > finish.Z - 4);

        var piles = Scene.FindAll<SnowBlock>().OrderByDescending(pile => pile.Transform.Position.Z);
        Assert.Equal(piles.SelectMany(pile => pile.peopleToRescue), column);
        Assert.All(column, (person, place) =>
        {
            // The first person trails by about 4 units and each further one by 2 more, so place 3
            // is near 10.
            Assert.Equal(4 + 2 * place, person.Transform.DistanceTo(play.Vehicle.Transform), 2f);
            Assert.Equal("Running", person.animator.CurrentState);
        });

        play.RunSeconds(7);
        // Even places must end beyond 5 on the positive X side, odd ones beyond 5 on the negative.
        Assert.All(column, (person, place) => Assert.True(person.Transform.Position.X * (place % 2 == 0 ? 1 : -1) > 5));
    }

    [Fact]
    public void A_crash_in_a_pile_frees_nobody()
    {
        using var play = new Playthrough().StartLevel(1);
        var (pile, coins) = (FirstPile, play.Record.totalMoney);
        // The crash comes after the burst but before the people have joined, and the wait below
        // gives a late rescue time to show up.
        play.DriveUntil(() => pile.HasBurst);

        GameOverOnHit.Crash(play.Vehicle);
        play.RunSeconds(2);

        Assert.Empty(Rescue.rescuePeople);
        Assert.Equal((0, coins), (Rescue.rescuePeopleCount, play.Record.totalMoney));
    }
}
