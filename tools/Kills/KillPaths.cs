/*
 * Lists, as data, the tap sequences that change a player's saved record or preferences. Each entry
 * joins a preparation, which brings the game to the starting state, with the moves to play from
 * there. Judge later reads an entry's flags: Conserves makes it compare brick totals, and
 * otherwise FirstWritten decides which file may be ahead of the other. For the wheel, Prize turns
 * a logged line into the stake and amount that Judge expects.
 */
using Plowtown.Game.Core;
using Plowtown.Game.Menus.Wheel;
using Plowtown.Tools.Driving;
using static Plowtown.Tools.Kills.Stakes;

namespace Plowtown.Tools.Kills;

/// <summary>Every path by pointer on which the player is given something or pays for it.</summary>
internal static class KillPaths
{
    /// <summary>
    /// Paid has two uses: it is the done line of the wheel's spins, and it marks where Prize starts
    /// to read.
    /// </summary>
    private const string AdEnded = "rewarded_ad_completed", Paid = "Reward: ";

    /// <summary>
    /// Must stay above All: static initializers run in textual order, and All would otherwise copy
    /// a null scene name.
    /// </summary>
    private static readonly string Town = GameScenes.BaseName;

    /// <summary>
    /// Paths that buy or choose a skin name the preferences as first written, and the others keep
    /// the default, the record. The level claims mark their stakes as loose, so Judge asks only
    /// that those values change.
    /// </summary>
    public static KillPath[] All { get; } =
    [
        new("daily-claim", Nothing, [new("Claim", "the day's claim")], DaysOld: 1),
        new("daily-claim-doubled", Nothing, [new("ClaimTwice", "the doubled claim", AdEnded)],
            DaysOld: 1, HasAds: true),
        new("daily-claim-boosters", ClaimFirstDay, [new("Claim", "the second day's claim")], DaysOld: 2),
        new("gem-exchange", Nothing, [new("ShopTab"), new("Buy200", "the exchange of 20 gems")]),
        new("exchange-and-skin", Nothing,
        [
            new("ShopTab"), new("Buy200", "the exchange of 20 gems"), new("HomeTab"), new("Skins"),
            new("Skin1", "the purchase of the second skin"),
        ], FirstWritten: Side.Preferences),
        new("skin-purchase", Exchange, [new("Skins"), new("Skin1", "the purchase of the second skin")],
            FirstWritten: Side.Preferences),
        new("skin-choice", BuySecondSkin, [new("Skins"), new("Skin0", "the choice of the first skin")],
            FirstWritten: Side.Preferences),
        new("wheel-free-spin", Nothing, [new("Spin"), new("FreeSpin", "the free spin", Paid, Prize: Prize)]),
        new("wheel-ad-spin", SpinForFree, [new("Spin"), new("AdSpin", "the ad's spin", Paid, Prize: Prize)],
            HasAds: true),
        new("decoration", TownAtAThird,
        [
            new("BuildTab", Scene: Town), new("Decorate"), new("Fence/Place", "the fence's placing"),
        ]),
        new("bricks-poured", TownWithBricks,
            [new("BuildTab", Scene: Town), new("Hold", "pouring", Holds: true)], Conserves: true),
        new("level-claim", Nothing,
        [
            new("Play", DoneLine: "level_start"),
            new("LevelComplete/Build", "the level's claim", Loose: [BricksHeld], IsEarly: true),
        ]),
        new("level-claim-multiplied", Nothing,
        [
            new("Play", DoneLine: "level_start"),
            new("LevelComplete/Claim", "the multiplied claim", AdEnded, Loose: [Coins, BricksHeld], IsEarly: true),
        ], HasAds: true),
    ];

    private static void Nothing(Preparation preparation) { }

    /// <summary>Claims the first day a day ago, so that the second, which pays boosters, is due now.</summary>
    private static void ClaimFirstDay(Preparation preparation)
    {
        // The path is two days old, so this moves the clock forward to 24.5 hours back, and the
        // claim made here is more than a day old by unshifted time. The relaunch makes the game
        // start under the new clock.
        preparation.Clock.Shift = -TimeSpan.FromHours(24.5);
        preparation.Play.Relaunch();
        preparation.Play.TapWhenReady("Claim", withinSeconds: 30);
    }

    /// <summary>
    /// Ends on the home tab, because the skin steps that follow begin with a tap on Skins there.
    /// </summary>
    private static void Exchange(Preparation preparation)
    {
        var play = preparation.Play;
        play.TapWhenReady("ShopTab");
        play.TapWhenReady("Buy200");
        play.TapWhenReady("HomeTab");
    }

    /// <summary>
    /// Makes the exchange first, as the path that buys the skin by pointer does, and closes the
    /// skins again so that the tested path can open them itself.
    /// </summary>
    private static void BuySecondSkin(Preparation preparation)
    {
        var play = preparation.Play;
        Exchange(preparation);
        play.TapWhenReady("Skins");
        play.TapWhenReady("Skin1");
        play.Tap("Close");
    }

    private static void SpinForFree(Preparation preparation)
    {
        var play = preparation.Play;
        play.TapWhenReady("Spin");
        play.TapWhenReady("FreeSpin");
        // The free spin must be used up before the path starts, since its own step is the ad's
        // spin.
        play.RunUntil(() => !SpinWheelController.HasFreeSpin, withinSeconds: 20);
        play.RunSeconds(1);
    }

    private static void TownAtAThird(Preparation preparation) => TownVisit.SaveTown(standing: 0, progress: 0.3f);

    /// <summary>
    /// Gives the town 60 bricks, so that the held press has something to pour.
    /// </summary>
    private static void TownWithBricks(Preparation preparation) => Observer.OnBrickUpdated(new Money(60));

    /// <summary>Reads the wheel's "Reward: Coins, Count: 100".</summary>
    private static (string, long) Prize(string line)
    {
        // Skips whatever precedes the mark, which the line must contain. For the example, "Coins,
        // Count: 100" remains and splits into "Coins" and "100".
        var parts = line[(line.IndexOf(Paid, StringComparison.Ordinal) + Paid.Length)..].Split(", Count: ");
        // The names must be keys of the saved record, because Judge looks up the stake's present
        // value by name and adds the amount to it. An unknown word makes Enum.Parse throw, but a
        // new enum member without an arm here would count as golden blocks.
        var stake = Enum.Parse<RewardTypeSpinWheel>(parts[0]) switch
        {
            RewardTypeSpinWheel.Coins => Coins,
            RewardTypeSpinWheel.Gems => Gems,
            RewardTypeSpinWheel.Magnetic => "magnet boosters",
            RewardTypeSpinWheel.BombBlast => "bomb boosters",
            RewardTypeSpinWheel.Capacity => "capacity boosters",
            RewardTypeSpinWheel.Shield => "shield boosters",
            _ => "golden-block boosters",
        };
        return (stake, long.Parse(parts[1]));
    }
}
