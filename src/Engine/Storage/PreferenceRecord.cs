namespace Plowtown.Engine.Storage;

/// <summary>The stored form of the preferences; each value is an int, a float or a string.</summary>
public sealed record PreferenceRecord(Dictionary<string, object> Values);
