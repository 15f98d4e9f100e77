namespace Plowtown.Engine.Platform;

public enum AdFormat { Rewarded, Interstitial, AppOpen, Banner, Rectangle }

public enum AdPosition { BottomCentre, Centre }

/// <summary>
/// An ad-mediation service. Its callbacks come on the main thread, never inside the call that causes them.
/// </summary>
public interface IAdService
{
    /// <summary>The service's name in revenue reports.</summary>
    string Name { get; }

    bool HasUserConsent { get; set; }

    bool DoNotSell { get; set; }

    Task InitializeAsync(string key);

    void ShowDebugger();

    /// <summary>Sets the listener of all ads of one format.</summary>
    void Listen(AdFormat format, AdListener listener);

    /// <summary>Loads a full-screen ad, which can then be shown once.</summary>
    void Load(AdFormat format, string unitId);

    /// <summary>Loads a banner or a rectangle, which can be shown and hidden at will.</summary>
    void Create(AdFormat format, string unitId, AdPosition position, Color background = default);

    bool IsReady(AdFormat format);

    /// <summary>Shows the loaded ad. The game is suspended for as long as a full-screen ad covers it.</summary>
    void Show(AdFormat format);

    /// <summary>Hides a banner or a rectangle.</summary>
    void Hide(AdFormat format);
}
