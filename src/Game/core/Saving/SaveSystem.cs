using MessagePack;

[assembly: RecordFormats(typeof(GeneratedMessagePackResolver))]

namespace Plowtown.Game.Core.Saving;

/// <summary>Writes and reads whole records as files in the data folder.</summary>
public static class SaveSystem
{
    private static bool _savingData;

    /// <summary>A save that is asked for during another one is dropped.</summary>
    /// <param name="keepCopy">False for a mere cache, which is not worth recovering when it is damaged.</param>
    public static void SaveData<T>(
        T data, string fileName, bool keepCopy = true)
    {
        if (_savingData)
        {
            return;
        }

        _savingData = true;
        try
        {
            FileNamed(fileName).Write(RecordFormat.Write(data), keepCopy);
        }
        finally
        {
            _savingData = false;
        }
    }

    /// <summary>
    /// The record, or its last good copy; null when neither can be read as a <typeparamref name="T"/>.
    /// </summary>
    public static T? LoadData<T>(string fileName) where T : class =>
        FileNamed(fileName).Read(RecordFormat.Read<T>);

    public static bool HasData(string fileName) => FileNamed(fileName).Exists;

    public static void DeleteData(string fileName) => FileNamed(fileName).Delete();

    private static SafeFile FileNamed(string fileName) => new(App.Current.Setup.DataDirectory, fileName);
}
