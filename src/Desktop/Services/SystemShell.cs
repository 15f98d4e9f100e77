using System.ComponentModel;
using System.Diagnostics;
using SDL;

namespace Plowtown.Desktop.Services;

/// <summary>The real desktop's browser and notifier.</summary>
public sealed class SystemShell : IDesktopShell
{
    public bool Open(Uri address) => SDL3.SDL_OpenURL(address.AbsoluteUri);

    public void Notify(string title, string text, string iconPath)
    {
        try
        {
            using var notifier = Process.Start("notify-send", ["--icon", iconPath, "--", title, text]);
        }
        catch (Win32Exception)
        {
            // This desktop has no notifier.
        }
    }
}
