/*
 * Schedules one local notification for each configured message at launch, in place of those
 * scheduled before. OnFirstFrame runs the whole sequence, while asking for permission is left to
 * callers of RequestPermission.
 */
namespace Plowtown.Game.Services;

/// <summary>Replaces, at every launch, the notifications that invite the player back.</summary>
public sealed class PushNotificationManager : Component
{
    public const string Picture = "image.png";
    public const string SmallIcon = "icon_0";
    public const string LargeIcon = "icon_1";

    private const string SessionCountKey = "SessionCountForPN";

    public required string[] pushNotificationMessages;

    /// <summary>One delay for each message, although every notification draws its text anew.</summary>
    public required int[] pushNotificationTimeInHours;

    private static INotifications Service => PlatformServices.Current.Notifications;

    public void SendNotification()
    {
        // The index picks only the delay, so pushNotificationTimeInHours needs at least as many
        // entries as there are messages. The text is drawn separately: with three messages, one
        // may come up twice and another not at all.
        for (var i = 0; i < pushNotificationMessages.Length; i++)
        {
            var notification = new Notification
            {
                Title = App.Current.Game.ProductName,
                Text = Chance.Looks.Pick(pushNotificationMessages),
                Summary = "Summary",
                PicturePath = Path.Combine(App.Current.Setup.DataDirectory, Picture),
                SmallIcon = SmallIcon,
                LargeIcon = LargeIcon,
            };
            Service.Schedule(notification, TimeSpan.FromHours(pushNotificationTimeInHours[i]));
        }
    }

    public void RequestPermission() => Service.RequestPermission(PermissionGranted);

    /// <summary>
    /// The message is logged only on a refusal.
    /// </summary>
    public void PermissionGranted(bool hasPermission, string message) =>
        Log.Info(hasPermission ? "Permission Granted" : message);

    public bool HasPermission() => Service.HasPermission;

    protected override void OnFirstFrame()
    {
        Service.Initialize();
        // Copies the same file name that SendNotification puts into PicturePath.
        Service.CopyPicture(Picture);
        Preferences.SetInt(SessionCountKey, Preferences.GetInt(SessionCountKey) + 1);
        // Must come before SendNotification, or it would cancel the notifications just scheduled.
        Service.CancelAll();
        SendNotification();
    }
}
