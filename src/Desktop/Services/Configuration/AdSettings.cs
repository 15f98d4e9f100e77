namespace Plowtown.Desktop.Services.Configuration;

public enum AdMode
{
    /// <summary>Every ad loads, and shows as a placeholder card.</summary>
    Placeholder,

    /// <summary>No ad ever loads.</summary>
    None,

    /// <summary>Ads load, but fail when they are shown.</summary>
    Failing,
}

public sealed record AdSettings
{
    public AdMode Mode { get; init; }

    /// <summary>What each impression reports, in US dollars.</summary>
    public double Revenue { get; init; }

    public string Key { get; init; } = "placeholder-ad-key_".PadRight(86, '0');

    public AdUnitSettings Units { get; init; } = new();
}

public sealed record AdUnitSettings
{
    public string Rewarded { get; init; } = "placeholder-rewarded";

    public string Interstitial { get; init; } = "placeholder-interstitial";

    public string AppOpen { get; init; } = "placeholder-app-open";

    public string Banner { get; init; } = "placeholder-banner";

    public string Rectangle { get; init; } = "placeholder-rectangle";

    public Dictionary<AdFormat, string> ByFormat() => new()
    {
        [AdFormat.Rewarded] = Rewarded,
        [AdFormat.Interstitial] = Interstitial,
        [AdFormat.AppOpen] = AppOpen,
        [AdFormat.Banner] = Banner,
        [AdFormat.Rectangle] = Rectangle,
    };
}
