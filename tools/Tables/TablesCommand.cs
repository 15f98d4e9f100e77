/*
 * Regenerates the built-in tables: each one's JSON is built in memory, gzipped and written over
 * its file in the source tree. Run takes no arguments and returns null if it gets some.
 */
using System.IO.Compression;
using System.Text;
using Plowtown.Content.Data;

namespace Plowtown.Tools.Tables;

public static class TablesCommand
{
    private const string Folder = "src/Content/Data";

    /// <summary>Each table's name, and what writes its JSON.</summary>
    public static IReadOnlyDictionary<string, Func<string>> Tables { get; } = new Dictionary<string, Func<string>>
    {
        ["Levels"] = LevelTable.ToJson,
        ["Hurdles"] = HurdleTable.ToJson,
    };

    internal static int? Run(string[] arguments)
    {
        if (arguments.Length > 0)
        {
            return null;
        }

        foreach (var (name, toJson) in Tables)
        {
            var file = new FileInfo(Path.Join(ProjectRoot(), Folder, name + BuiltInTables.Extension));
            // Built before the file is created, so a failure in toJson leaves the old table in
            // place.
            var json = Encoding.UTF8.GetBytes(toJson());
            // The block must end before file.Length is read, because GZipStream writes its last
            // bytes when disposed.
            using (var packed = new GZipStream(file.Create(), CompressionLevel.SmallestSize))
            {
                packed.Write(json);
            }

            Console.WriteLine($"{file.FullName}  ({file.Length >> 10} KB, {json.Length >> 10} KB unpacked)");
        }

        return 0;
    }

    /// <summary>
    /// Climbs from the program's own folder, not the working directory, until Folder exists
    /// beneath; above the drive's root Parent is null and it throws.
    /// </summary>
    private static string ProjectRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Join(folder.FullName, Folder)))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException($"No {Folder} lies above the tools.");
        }

        return folder.FullName;
    }
}
