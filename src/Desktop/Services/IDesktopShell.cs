namespace Plowtown.Desktop.Services;

/// <summary>The other programs of the player's desktop that the services hand things to.</summary>
public interface IDesktopShell
{
    /// <summary>Opens a page in the browser; false when that failed.</summary>
    bool Open(Uri address);

    /// <summary>Shows a notification where the desktop has a notifier. It may be called on any thread.</summary>
    void Notify(string title, string text, string iconPath);
}
