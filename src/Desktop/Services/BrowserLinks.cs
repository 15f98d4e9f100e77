using Plowtown.Desktop.Services.Configuration;

namespace Plowtown.Desktop.Services;

/// <summary>Opens the configured address of a page, or else the copy that is shipped with the game.</summary>
public sealed class BrowserLinks(LinkSettings links, IDesktopShell shell) : IWebLinks
{
    public void Open(WebPage page)
    {
        var address = page == WebPage.TermsOfService
            ? links.TermsOfService ?? Shipped("terms.html")
            : links.PrivacyPolicy ?? Shipped("privacy.html");
        if (!shell.Open(address))
        {
            Log.Warning($"No browser could open the page {page}.");
        }
    }

    private static Uri Shipped(string fileName) => new(Path.Combine(AppContext.BaseDirectory, "Pages", fileName));
}
