using System.Text.Json;

namespace Plowtown.Game.Core.Saving;

/// <summary>Keeps a value in the preferences as JSON text.</summary>
public static class PrefsJsonUtils
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>The stored value, or a new one when the key is absent.</summary>
    /// <exception cref="JsonException">The stored text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string key) where T : new() =>
        Preferences.Has(key) ? JsonSerializer.Deserialize<T>(Preferences.GetString(key), Options) ?? new T() : new T();

    public static void Write<T>(string key, T data) =>
        Preferences.SetString(key, JsonSerializer.Serialize(data, Options));

    public static void Clear(string key) => Preferences.Delete(key);
}
