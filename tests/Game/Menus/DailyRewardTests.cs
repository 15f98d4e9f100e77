/*
 * Tests the daily reward through the screen, with a calendar the test moves by hand instead of
 * waiting. A typical path stores or passes some time, opens the panel, reads the timer, claims,
 * and compares Holdings before and after. xUnit makes a new instance for each test, so play starts
 * fresh, and Dispose puts back the time zone that one test changes for the whole process.
 */
using System.Globalization;
using Plowtown.Game.Menus.Daily;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Menus;

public sealed class DailyRewardTests : IDisposable
{
    private readonly Playthrough play = new();
    /// <summary>
    /// Null when TZ is unset; passing null back to SetMachineZone removes the variable again.
    /// </summary>
    private readonly string? machineZone = Environment.GetEnvironmentVariable("TZ");

    public void Dispose()
    {
        play.Dispose();
        SetMachineZone(machineZone);
    }

    [Fact]
    public void Eight_days_pay_the_whole_week_one_of_them_doubled_and_then_its_first_day_again()
    {
        const int doubledDay = 5;
        play.TapWhenReady("Daily");
        Assert.StartsWith("23h 59m 59s", play.TextOf("Timer"));
        Assert.False(play.IsVisible("Claim"));

        for (var day = 0; day < 8; day++)
        {
            // The 100 hours before the third claim must move the track on by one day only, just as
            // 24 do.
            play.Relaunch(whileClosed: () => play.Calendar.Advance(TimeSpan.FromHours(day == 2 ? 100 : 24)));
            play.RunUntil(() => play.IsVisible("DailyRewards"));
            Assert.Equal("Reward Ready!", play.TextOf("Timer"));
            // Ticks count the days already paid in this week: 0 to 6, then 0 again on the eighth
            // day, as 7 % 7 is 0.
            Assert.Equal(day % 7, Enumerable.Range(1, 7).Count(number => play.IsVisible($"Day{number}/Tick")));

            var expected = Holdings.Of(play.Record);
            foreach (var reward in DailyRewardManager.Instance!.weeklyRewards[day % 7].rewards)
            {
                expected[reward.rewardType] += reward.rewardAmount * (day == doubledDay ? 2 : 1);
            }

            play.TapWhenReady(day == doubledDay ? "ClaimTwice" : "Claim");
            if (day == doubledDay)
            {
                play.WatchAd();
            }

            play.RunFrames(3);
            Assert.Equal(expected, Holdings.Of(play.Record));
            Assert.False(play.IsVisible("Claim") || play.IsVisible("ClaimTwice"));
        }
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_stored_day_outside_the_track_counts_as_the_first_and_an_unreadable_time_starts_a_new_interval(
        int storedDay)
    {
        // Both values are stored before the panel is opened, so that opening it has to cope with
        // them.
        Preferences.SetInt(DailyRewardManager.CurrentDayKey, storedDay);
        Preferences.SetString(DailyRewardManager.NextRewardTimeKey, "soon");
        play.TapWhenReady("Daily");
        Assert.StartsWith("23h 59m", play.TextOf("Timer"));

        play.Calendar.Advance(TimeSpan.FromDays(1));
        play.TapWhenReady("Claim");
        Assert.True(play.IsVisible("Day1/Tick"));
    }

    [Fact]
    public void The_stored_time_is_UTC_in_any_zone()
    {
        SetMachineZone("Asia/Tokyo");
        // Tokyo is nine hours ahead of UTC. The stored text names no zone, so reading it as local
        // time would leave 21 hours instead of 30.
        var due = play.Calendar.GetUtcNow().UtcDateTime.AddHours(30);
        Preferences.SetString(DailyRewardManager.NextRewardTimeKey, due.ToString(CultureInfo.CurrentCulture));

        play.TapWhenReady("Daily");
        Assert.StartsWith("29h 59m", play.TextOf("Timer"));
    }

    [Fact]
    public void A_waiting_reward_does_not_open_over_a_run_that_has_begun()
    {
        play.OpenLevel();
        play.Calendar.Advance(TimeSpan.FromDays(2));
        play.StartLevel();
        play.RunSeconds(2);

        Assert.False(play.IsVisible("DailyRewards"));
    }

    private static void SetMachineZone(string? zone)
    {
        Environment.SetEnvironmentVariable("TZ", zone);
        // TimeZoneInfo caches the local zone, so a changed TZ could go unnoticed without this.
        TimeZoneInfo.ClearCachedData();
    }
}
