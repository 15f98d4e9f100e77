/*
 * Checks that launching schedules reminders 4, 24, 48 and 72 hours ahead, and what happens when
 * one falls due. The tests move the playthrough's calendar instead of waiting, then read the
 * pending file and what the shell was told to show.
 */
using Plowtown.Desktop.Services;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Services;

public sealed class NotificationTests
{
    [Fact]
    public void Each_launch_replaces_the_pending_notifications()
    {
        using var play = AdStage.Launch();

        play.Relaunch(() => play.Calendar.Advance(TimeSpan.FromHours(10)));
        play.RunFrames();

        // Had the first set been kept, its reminders would now stand at -6, 14, 38 and 62 hours.
        Assert.Equal([4, 24, 48, 72], HoursAhead(play));
        Assert.Empty(play.Shell.Notified);
        Assert.Equal(2, Preferences.GetInt("SessionCountForPN"));
        var picture = FileNotifications.ReadPending(play.SettledDataDirectory())[0].Notification.PicturePath;
        // A PNG file carries these letters in its second to fourth bytes.
        Assert.Equal("PNG"u8, File.ReadAllBytes(picture).AsSpan(1, 3));
    }

    [Fact]
    public void One_that_falls_due_while_the_game_runs_goes_to_the_desktop()
    {
        using var play = AdStage.Launch();

        play.Calendar.Advance(TimeSpan.FromHours(5));
        play.RunFrames();

        var (title, _, icon) = Assert.Single(play.Shell.Notified);
        Assert.Equal("Plowtown", title);
        Assert.True(File.Exists(icon));
        // Five hours on, the 4-hour reminder is gone and the others are nearer: 24 - 5 = 19.
        Assert.Equal([19, 43, 67], HoursAhead(play));
    }

    /// <summary>
    /// Rounding absorbs the seconds that pass while the game runs.
    /// </summary>
    private static IEnumerable<double> HoursAhead(Playthrough play) =>
        FileNotifications.ReadPending(play.SettledDataDirectory())
            .Select(pending => Math.Round((pending.Due - play.Calendar.GetUtcNow()).TotalHours));
}
