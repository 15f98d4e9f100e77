using MessagePack;

[assembly: RecordFormats(typeof(GeneratedMessagePackResolver))]

namespace Plowtown.Engine.Storage;

/// <summary>The stored form of the preferences; each value is an int, a float or a string.</summary>
[MessagePackObject(true)]
public sealed record PreferenceRecord(
    [property: MessagePackFormatter(typeof(LooseValuesFormatter))] Dictionary<string, object> Values) : ICheckedRecord
{
    /// <summary>False when the bytes lack the values, which is no record that was written.</summary>
    public bool IsPossible() => Values is not null;
}
