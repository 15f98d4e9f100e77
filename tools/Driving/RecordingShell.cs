using Plowtown.Desktop.Services;

namespace Plowtown.Tools.Driving;

/// <summary>A desktop that notes what it is handed, and opens no browser or notifier.</summary>
public sealed class RecordingShell : IDesktopShell
{
    public List<Uri> Opened { get; } = [];

    public List<(string Title, string Text, string IconPath)> Notified { get; } = [];

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public void Notify(string title, string text, string iconPath) => Notified.Add((title, text, iconPath));
}
