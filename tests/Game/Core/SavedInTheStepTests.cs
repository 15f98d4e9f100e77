using Plowtown.Game.Core.Managers;
using Plowtown.Game.Core.Saving;
using Plowtown.Game.Menus.Daily;
using Plowtown.Game.Menus.Wheel;
using Plowtown.Tests.Game.Menus;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Core;

/// <summary>
/// What a step grants or sells is on disk, in the record and in the preferences alike, by the end of the frame that
/// made it, before any of the usual save points (a change of focus, the quit).
/// </summary>
public sealed class SavedInTheStepTests : IDisposable
{
    private readonly Playthrough play = new Playthrough().OpenLevel();

    public static TheoryData<string> Steps => ["daily claim", "free spin", "gem exchange", "skin purchase"];

    private GameData SavedRecord => SaveSystem.LoadData<GameData>(GameManager.RecordFile) ?? new();

    public void Dispose() => play.Dispose();

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_step_is_on_disk_at_the_end_of_its_frame(string step)
    {
        var before = Holdings.Of(SavedRecord);
        Func<bool> remembered = step switch
        {
            "daily claim" => ClaimTheDay(),
            "free spin" => SpinForFree(),
            "gem exchange" => Exchange(),
            _ => BuySkin(),
        };

        var saved = Holdings.Of(SavedRecord);
        Assert.Equal(Holdings.Of(play.Record), saved);
        Assert.NotEqual(before, saved);
        Assert.True(remembered(), "The preferences on disk do not remember the step.");
    }

    private static int SavedPreference(string key) =>
        SaveSystem.LoadData<PreferenceRecord>(Preferences.FileName)?.Values.GetValueOrDefault(key) as int? ?? 0;

    private Func<bool> ClaimTheDay()
    {
        play.Relaunch(whileClosed: () => play.Calendar.Advance(TimeSpan.FromDays(1)));
        play.TapWhenReady("Claim");
        return () => SavedPreference(DailyRewardManager.CurrentDayKey) == 1;
    }

    private Func<bool> SpinForFree()
    {
        play.Tap("Spin");
        play.TapWhenReady("FreeSpin");
        play.RunUntil(() => play.IsVisible("Result"), withinSeconds: 10);
        return () => SavedPreference(SpinWheelController.FREE_SPIN_USED_KEY) == 1;
    }

    private Func<bool> Exchange()
    {
        play.Tap("ShopTab");
        play.TapWhenReady("Buy200");

        // The exchange lives in the record alone: both of its halves are in the one file.
        return () => (SavedRecord.totalGems.ToInt(), SavedRecord.totalMoney.ToInt()) == (0, 205);
    }

    private Func<bool> BuySkin()
    {
        play.Record.totalMoney = new(500);
        play.Tap("Skins");
        play.TapWhenReady("Skin1");
        return () => SavedPreference("HasDeducted_VehicleSkin1") == 1 && SavedRecord.totalMoney.ToInt() < 500;
    }
}
