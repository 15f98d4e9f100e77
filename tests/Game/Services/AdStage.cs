using System.Text.Json.Nodes;
using Plowtown.Content;
using Plowtown.Content.Scenes;
using Plowtown.Content.Screens.Kit;
using Plowtown.Desktop.Services.Configuration;
using Plowtown.Game.Services;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Services;

internal static class AdStage
{
    /// <summary>The lasting managers and one button, "Watch", that spins the wheel for an ad.</summary>
    public static Playthrough Launch(AdSettings? ads = null, Func<AppSetup, AppSetup>? adjustSetup = null)
    {
        var stage = new SceneDefinition("Stage", root =>
        {
            LastingManagers.AddTo(root);
            root.AddCanvas("Canvas").AddAdButton("Watch", RewardType.SpinWheel, 500, 150, "Spin");
        });
        var play = new Playthrough(
            game: PlowtownGame.Definition with { Scenes = [stage] },
            adjustSetup: adjustSetup,
            settings: new Settings { Ads = ads ?? new() });
        play.RunFrames(3);
        return play;
    }

    /// <summary>
    /// The lines of an event file, each as the event's name followed by the rest as it stands in the file.
    /// </summary>
    public static List<string> Events(this Playthrough play, string fileName) =>
    [
        .. from line in File.ReadLines(Path.Combine(play.SettledDataDirectory(), fileName))
           let name = (string)JsonNode.Parse(line)!["event"]!
           let rest = line[..^1].Split($"\"event\":\"{name}\"")[1].TrimStart(',').Replace("\"parameters\":", "")
           select $"{name} {rest}".TrimEnd(),
    ];
}
