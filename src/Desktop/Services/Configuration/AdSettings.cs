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
    public AdMode Mode { get; set; }

    /// <summary>What each impression reports, in US dollars.</summary>
    public double Revenue { get; set; }

    public string Key { get; set; } = "placeholder-ad-key_".PadRight(86, '0');

    public AdUnitSettings Units { get; set; } = new();
}

public sealed record AdUnitSettings
{
    public string Rewarded { get; set; } = "placeholder-rewarded";

    public string Interstitial { get; set; } = "placeholder-interstitial";

    public string AppOpen { get; set; } = "placeholder-app-open";

    public string Banner { get; set; } = "placeholder-banner";

    public string Rectangle { get; set; } = "placeholder-rectangle";

    public Dictionary<AdFormat, string> ByFormat() => new()
    {
        [AdFormat.Rewarded] = Rewarded,
        [AdFormat.Interstitial] = Interstitial,
        [AdFormat.AppOpen] = AppOpen,
        [AdFormat.Banner] = Banner,
        [AdFormat.Rectangle] = Rectangle,
    };
}
