/*
 * Feeds Judge made-up holdings from before and after a kill and checks both its verdict and the
 * start of its explanation. A KillPath names the moves, each Step gives what should be held once
 * its move is done and how long before the kill it happened, and Holding builds these states from
 * plain numbers and text. No game is started. The record's coins, gems and bricks and the
 * preferences are separate stores, so a kill can leave one ahead of the other.
 */
using Plowtown.Tools.Kills;

namespace Plowtown.Tests.Tools.Kills;

/// <summary>The files that a kill may leave after a grant, a purchase, or an exchange followed by a purchase.</summary>
public sealed class JudgeTests
{
    private const string Tick = "RewardClaimed_Day0=1", Owned = "HasDeducted_VehicleSkin1=1";

    private static readonly Move Claim = new("Claim", "the claim"), Exchange = new("Buy200", "the exchange"),
        Purchase = new("Skin1", "the purchase");

    /// <summary>
    /// A grant takes the coins from 5 to 105 and sets the tick. Coins without the tick pass 0.3
    /// seconds after the claim but not after 3, and a tick without coins fails even at 0.3.
    /// </summary>
    [Theory]
    [InlineData("grant", 5, 20, "", 3, true, "as before")]
    [InlineData("grant", 105, 20, Tick, 3, true, "whole")]
    [InlineData("grant", 105, 20, "", 0.3, true, "ahead in the instant")]
    [InlineData("grant", 105, 20, "", 3, false, "given: the record holds +100 coins but the preferences lack")]
    [InlineData("grant", 5, 20, Tick, 0.3, false, "lost: the preferences hold RewardClaimed_Day0 1 but")]
    [InlineData("grant", 55, 20, Tick, 0.3, false, "changed: coins 55 where 5 or 105 was due")]
    [InlineData("purchase", 205, 0, Owned, 0.3, true, "ahead in the instant")]
    [InlineData("purchase", 205, 0, Owned, 3, false, "given: the preferences hold HasDeducted_VehicleSkin1 1")]
    [InlineData("purchase", 5, 0, "", 0.3, false, "lost: the record holds -200 coins")]
    [InlineData("exchange and purchase", 205, 0, "", 3, true, "after the exchange")]
    [InlineData("exchange and purchase", 5, 20, Owned, 3, false, "given:")]
    [InlineData("exchange and purchase", 5, 20, Owned, 0.3, true, "ahead in the instant after the purchase")]
    public void Only_the_instant_between_two_writes_may_part_a_step_and_only_to_the_players_gain(
        string path, int coins, int gems, string preferences, double secondsBeforeKill, bool held, string outcome)
    {
        var since = TimeSpan.FromSeconds(secondsBeforeKill);
        // The last path chains two moves: the exchange turns 20 gems into 200 coins, from 5 to
        // 205, and the purchase spends them, back to 5. Coins 5 with gems 20 and the skin owned is
        // thus a record from before both moves beside preferences from after both, which passes
        // only in the instant.
        var (kill, before, steps) = path switch
        {
            "grant" => (new KillPath(path, _ => { }, [Claim]), Holding(5, 20),
                new List<Judge.Step> { new(Claim, Holding(105, 20, Tick), "", since) }),
            "purchase" => (new KillPath(path, _ => { }, [Purchase], Side.Preferences), Holding(205, 0),
                [new(Purchase, Holding(5, 0, Owned), "", since)]),
            _ => (new KillPath(path, _ => { }, [Exchange, Purchase], Side.Preferences), Holding(5, 20),
                [new(Exchange, Holding(205, 0), "", since * 2), new(Purchase, Holding(5, 0, Owned), "", since)]),
        };

        var (isHeld, said) = Judge.Verdict(kill, before, steps, Holding(coins, gems, preferences));
        Assert.StartsWith(outcome, said);
        Assert.Equal(held, isHeld);
    }

    /// <summary>
    /// Held and built together started at 60. Sums of 60 and 61 pass, while 59 has lost a brick and
    /// 62 has gained one too many.
    /// </summary>
    [Theory]
    [InlineData(40, 20, true)]
    [InlineData(41, 20, true)]
    [InlineData(39, 20, false)]
    [InlineData(42, 20, false)]
    public void Poured_bricks_leave_as_many_held_and_built_or_one_more(int held, int built, bool isHeld)
    {
        var pouring = new KillPath("pouring", _ => { }, [new("Hold", "pouring", Holds: true)], Conserves: true);
        var before = Holding(5, 20, "Building_Cottage=0", bricks: 60);
        var after = Holding(5, 20, $"Building_Cottage={built}", bricks: held);

        Assert.Equal(isHeld, Judge.Verdict(pouring, before, [], after).Held);
    }

    /// <summary>
    /// Preferences are written as key=value pairs parted by commas. An entry without an equals sign
    /// or a key given twice throws here, before Judge is called.
    /// </summary>
    private static Stakes Holding(long coins, long gems, string preferences = "", long bricks = 0)
    {
        var stakes = preferences.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split('='));
        return new(
            new() { [Stakes.Coins] = coins, [Stakes.Gems] = gems, [Stakes.BricksHeld] = bricks },
            new(stakes.ToDictionary(entry => entry[0], entry => entry[1])));
    }
}
