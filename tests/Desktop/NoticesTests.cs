using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Plowtown.Tests.Desktop;

/// <summary>
/// The notices that travel with the game, read from beside the build, against the packages of the game's own
/// restore graph: those that <c>Directory.Packages.props</c> names and those they bring in.
/// </summary>
public sealed partial class NoticesTests
{
    private const string Notices = "THIRD-PARTY-NOTICES.txt";

    [Fact]
    public void Every_package_that_reaches_the_published_folder_has_a_section_with_its_own_texts_whole()
    {
        var notices = Normalised(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, Notices)));
        var named = PackagesLine().Matches(notices).SelectMany(line => line.Groups[1].Value.Split(", "))
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        var reaching = PackagesThatReachTheGame();

        var withoutSection = reaching.Select(package => package.Id).Where(id => !named.Contains(id)).ToList();
        var textsNotWhole = reaching.SelectMany(package => package.Texts)
            .Where(text => !notices.Contains(Normalised(File.ReadAllText(text)), StringComparison.Ordinal)).ToList();
        Assert.Empty(withoutSection);
        Assert.Empty(textsNotWhole);
        // The native libraries beside the build are those that are published: each must come from a package found.
        var natives = reaching.SelectMany(package => package.NativeFiles).ToHashSet();
        Assert.All(Directory.GetFiles(AppContext.BaseDirectory, "*.so"), file => Assert.Contains(file, natives));
        Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, "LICENSE")));
    }

    /// <summary>
    /// A package reaches the folder when the game's restore graph gives it files that run, managed or native, or when
    /// the game's project embeds one of its files through its path property.
    /// </summary>
    private static List<Package> PackagesThatReachTheGame()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Directory.Packages.props")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("No Directory.Packages.props above the tests.");
        }

        var managed = XDocument.Load(Path.Combine(root.FullName, "Directory.Packages.props"))
            .Descendants("PackageVersion").Select(version => (string)version.Attribute("Include")!);
        var project = File.ReadAllText(Path.Combine(root.FullName, "src/Desktop/Plowtown.Desktop.csproj"));
        var assets = JsonNode.Parse(
            File.ReadAllText(Path.Combine(root.FullName, "artifacts/obj/Plowtown.Desktop/project.assets.json")))!;
        var packageFolder = assets["packageFolders"]!.AsObject().First().Key;
        var target = assets["targets"]!.AsObject().Single(pair => pair.Key.Contains('/')).Value!.AsObject()
            .ToDictionary(pair => pair.Key.Split('/')[0], pair => (Key: pair.Key, Entry: pair.Value!),
                StringComparer.OrdinalIgnoreCase);

        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var waiting = new Queue<string>(managed.Where(target.ContainsKey));
        var reaching = new List<Package>();
        while (waiting.TryDequeue(out var id))
        {
            if (!seen.Add(id))
            {
                continue;
            }

            var (key, entry) = target[id];
            foreach (var dependency in entry["dependencies"]?.AsObject() ?? [])
            {
                waiting.Enqueue(dependency.Key);
            }

            string[] Files(string kind) =>
                [.. (entry[kind]?.AsObject() ?? []).Select(file => file.Key).Where(file => !file.EndsWith("_._"))];
            var embedded = project.Contains($"$(Pkg{id.Replace('.', '_')})", StringComparison.OrdinalIgnoreCase);
            if (Files("runtime").Length > 0 || Files("native").Length > 0 || embedded)
            {
                var library = assets["libraries"]![key]!;
                var folder = Path.Combine(packageFolder, (string)library["path"]!);
                var texts = library["files"]!.AsArray().Select(file => (string)file!).Where(IsLicenceOrNotice);
                reaching.Add(new Package(
                    key.Split('/')[0],
                    [.. texts.Select(text => Path.Combine(folder, text))],
                    [.. Files("native").Select(file => Path.Join(AppContext.BaseDirectory, Path.GetFileName(file)))]));
            }
        }

        return reaching;
    }

    private static bool IsLicenceOrNotice(string file) =>
        LicenceOrNotice().IsMatch(Path.GetFileName(file)) && Path.GetExtension(file) is "" or ".txt" or ".TXT" or ".md";

    /// <summary>Line ends and trailing spaces are all that copying a text may change.</summary>
    private static string Normalised(string text) => string.Join('\n',
        text.TrimStart('\uFEFF').Replace("\r\n", "\n").Split('\n', '\r').Select(line => line.TrimEnd())).Trim('\n');

    [GeneratedRegex("^Packages: (.+)$", RegexOptions.Multiline)]
    private static partial Regex PackagesLine();

    [GeneratedRegex("^licen|notice", RegexOptions.IgnoreCase)]
    private static partial Regex LicenceOrNotice();

    /// <param name="Texts">The licence and notice files that the package ships.</param>
    /// <param name="NativeFiles">Where its native libraries land beside the build.</param>
    private sealed record Package(string Id, string[] Texts, string[] NativeFiles);
}
