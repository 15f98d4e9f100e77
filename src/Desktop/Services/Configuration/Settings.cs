namespace Plowtown.Desktop.Services.Configuration;

/// <summary>
/// The contents of <c>settings.json</c>. With these defaults nothing leaves the machine. The properties here and in
/// the parts have setters, not init accessors: the generated reader gives every init accessor a value, so a key that
/// is left out would lose its default.
/// </summary>
public sealed record Settings
{
    public RemoteConfigSettings RemoteConfig { get; set; } = new();

    public AdSettings Ads { get; set; } = new();

    public string MetricsKey { get; set; } = "00000000-0000-4000-8000-000000000000";

    public LinkSettings Links { get; set; } = new();
}

public sealed record RemoteConfigSettings
{
    public Uri? Address { get; set; }

    public double TimeoutSeconds { get; set; } = 10;
}

public sealed record LinkSettings
{
    public Uri? TermsOfService { get; set; }

    public Uri? PrivacyPolicy { get; set; }

    public Uri? StorePage { get; set; }
}
