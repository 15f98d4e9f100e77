using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Plowtown.Game.Base.Building;

namespace Plowtown.Game.Core.Saving;

/// <summary>Keeps a value in the preferences as JSON text. The types that it can keep are listed below it.</summary>
public static class PrefsJsonUtils
{
    /// <summary>The stored value, or a new one when the key is absent.</summary>
    /// <exception cref="JsonException">The stored text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string key) where T : new() =>
        Preferences.Has(key) ? JsonSerializer.Deserialize(Preferences.GetString(key), Format<T>()) ?? new T() : new T();

    public static void Write<T>(string key, T data) =>
        Preferences.SetString(key, JsonSerializer.Serialize(data, Format<T>()));

    public static void Clear(string key) => Preferences.Delete(key);

    private static JsonTypeInfo<T> Format<T>() =>
        PrefsJsonFormat.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
        ?? throw new NotSupportedException($"{typeof(T).Name} is not among the types kept as JSON in the preferences.");
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(BrickBuildingManager.BuildingFillData))]
internal sealed partial class PrefsJsonFormat : JsonSerializerContext;
