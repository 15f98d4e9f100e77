namespace Plowtown.Desktop.Services.Configuration;

/// <summary>The contents of <c>settings.json</c>. With these defaults nothing leaves the machine.</summary>
public sealed record Settings
{
    public RemoteConfigSettings RemoteConfig { get; init; } = new();

    public AdSettings Ads { get; init; } = new();

    public string MetricsKey { get; init; } = "00000000-0000-4000-8000-000000000000";

    public LinkSettings Links { get; init; } = new();
}

public sealed record RemoteConfigSettings
{
    public Uri? Address { get; init; }

    public double TimeoutSeconds { get; init; } = 10;
}

public sealed record LinkSettings
{
    public Uri? TermsOfService { get; init; }

    public Uri? PrivacyPolicy { get; init; }

    public Uri? StorePage { get; init; }
}
