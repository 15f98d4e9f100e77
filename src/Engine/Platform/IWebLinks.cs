namespace Plowtown.Engine.Platform;

public enum WebPage { TermsOfService, PrivacyPolicy }

/// <summary>Opens the game's web pages outside the game.</summary>
public interface IWebLinks
{
    void Open(WebPage page);
}
