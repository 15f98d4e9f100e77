namespace Plowtown.Engine.Platform;

/// <summary>Notifications that the device shows later.</summary>
public interface INotifications : IDisposable
{
    bool HasPermission { get; }

    /// <summary>Takes up the notifications that an earlier launch left pending.</summary>
    void Initialize();

    /// <summary>Copies one of the game's pictures into the data folder, where the device can read it.</summary>
    void CopyPicture(string fileName);

    void CancelAll();

    void Schedule(Notification notification, TimeSpan delay);

    /// <param name="answered">Told whether permission was given and, if not, why.</param>
    void RequestPermission(Action<bool, string> answered);
}
