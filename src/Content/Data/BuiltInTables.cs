using System.Collections.Concurrent;
using System.IO.Compression;

namespace Plowtown.Content.Data;

/// <summary>
/// The tables that ship with the game: the packed JSON files in this folder, which <c>./dev tables</c> writes.
/// </summary>
public static class BuiltInTables
{
    public const string Extension = ".json.gz";

    private static readonly ConcurrentDictionary<string, Lazy<string?>> Unpacked = [];

    public static string Levels => Load("Data/Levels") ?? "";

    public static string Hurdles => Load("Data/Hurdles") ?? "";

    /// <summary>The text of a table such as "Data/Levels", unpacked once; null when there is none.</summary>
    public static string? Load(string name) =>
        Unpacked.GetOrAdd(name, _ => new Lazy<string?>(() => Unpack(name))).Value;

    private static string? Unpack(string name)
    {
        if (typeof(BuiltInTables).Assembly.GetManifestResourceStream(name + Extension) is not { } packed)
        {
            return null;
        }

        using var reader = new StreamReader(new GZipStream(packed, CompressionMode.Decompress));
        return reader.ReadToEnd();
    }
}
