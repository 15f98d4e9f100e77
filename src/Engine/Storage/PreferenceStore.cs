namespace Plowtown.Engine.Storage;

/// <summary>The values behind <see cref="Preferences"/>, read from their file on first use.</summary>
internal sealed class PreferenceStore(string directory)
{
    private readonly SafeFile file = new(directory, Preferences.FileName);
    private bool hasChanged;

    /// <summary>What is saved before the preferences, each time that they are saved.</summary>
    public Action? SaveFirst { get; set; }

    private Dictionary<string, object> Values => field ??= file.Read(RecordFormat.Read<PreferenceRecord>)?.Values ?? [];

    public object? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        hasChanged |= !value.Equals(Get(key));
        Values[key] = value;
    }

    public void Delete(string key) => hasChanged |= Values.Remove(key);

    public void DeleteAll()
    {
        Values.Clear();
        hasChanged = true;
    }

    public void SaveIfChanged()
    {
        SaveFirst?.Invoke();
        if (hasChanged)
        {
            hasChanged = false;
            file.Write(RecordFormat.Write(new PreferenceRecord(Values)));
        }
    }
}
