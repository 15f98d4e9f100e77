using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Plowtown.Desktop.Services.Configuration;

/// <summary>Its message names the file and the place, and never quotes a value, which might be a key.</summary>
public sealed class SettingsException(string message) : Exception(message);

/// <summary>Reads <see cref="Settings"/> from a JSON file, in which every key is optional.</summary>
public static class SettingsFile
{
    private const double LongestTimeout = 600;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter<AdMode>(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
        TypeInfoResolver = SettingsFormat.Default,
    };

    private const string FileName = "settings.json";

    /// <summary>The file shipped beside the executable, in a folder that an installed game cannot write.</summary>
    public static string ShippedPath => Path.Combine(AppContext.BaseDirectory, FileName);

    /// <summary>
    /// The user's configuration folder: <c>$XDG_CONFIG_HOME</c>, else <c>~/.config</c>, or the system's like.
    /// </summary>
    public static string UserConfigurationHome => Environment.GetFolderPath(
        Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>
    /// The file to read when the command line names none: the user's own under <paramref name="configurationHome"/>
    /// if there is one, else the shipped one.
    /// </summary>
    public static string Find(string configurationHome, string shippedPath)
    {
        var own = Path.Combine(configurationHome, "plowtown", FileName);
        return Path.Exists(own) ? own : shippedPath;
    }

    /// <summary>A missing file means the defaults.</summary>
    /// <exception cref="SettingsException">The file is there but cannot be used.</exception>
    public static Settings Load(string path)
    {
        var settings = Path.Exists(path) ? Read(path) : new Settings();
        return Problems(settings).FirstOrDefault() is { } problem
            ? throw new SettingsException($"{path}: {problem}")
            : settings;
    }

    private static Settings Read(string path)
    {
        try
        {
            var format = (JsonTypeInfo<Settings>)Format.GetTypeInfo(typeof(Settings));
            return JsonSerializer.Deserialize(File.ReadAllText(path), format) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            var place = $"line {(error.LineNumber ?? 0) + 1}, column {(error.BytePositionInLine ?? 0) + 1}";
            var key = error.Path?.TrimStart('$', '.') is { Length: > 0 } name ? $" ({name})" : "";
            throw new SettingsException($"{path}: {place}{key}: not valid JSON, an unknown key or a wrong value.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{path}: cannot be read: {error.Message}");
        }
    }

    private static IEnumerable<string> Problems(Settings settings)
    {
        (string Key, Uri? Address)[] addresses =
        [
            ("remoteConfig.address", settings.RemoteConfig.Address),
            ("links.termsOfService", settings.Links.TermsOfService),
            ("links.privacyPolicy", settings.Links.PrivacyPolicy),
            ("links.storePage", settings.Links.StorePage),
        ];
        foreach (var (key, address) in addresses)
        {
            if (address is not (null or { IsAbsoluteUri: true, Scheme: "http" or "https" }))
            {
                yield return $"{key} must be an http or https address, or null.";
            }
        }

        if (settings.RemoteConfig.TimeoutSeconds is not (>= 0.001 and <= LongestTimeout))
        {
            yield return $"remoteConfig.timeoutSeconds must be above 0 and at most {LongestTimeout}.";
        }

        if (settings.Ads.Revenue is not (>= 0 and <= float.MaxValue))
        {
            yield return "ads.revenue must be an amount of 0 or more.";
        }
    }
}

[JsonSerializable(typeof(Settings))]
internal sealed partial class SettingsFormat : JsonSerializerContext;
