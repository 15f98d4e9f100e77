/*
 * Runs the fetch of remote values end to end against a LoopbackServer, and checks what AbTestData
 * holds afterwards. Launch starts a game with one bare scene holding AbTestData, and Fetch starts
 * the download and runs frames until levelData is filled, whether from the reply or from the
 * built-in values. The last test uses the game's own scenes instead, to show that booting goes on
 * without a reply.
 */
using Plowtown.Content;
using Plowtown.Content.Data;
using Plowtown.Desktop.Services;
using Plowtown.Desktop.Services.Configuration;
using Plowtown.Game.Core.GameHandlers;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Desktop.Services;

public sealed class RemoteValuesTests
{
    /// <summary>
    /// One timer is a string and the other a number, and both must arrive as text. The value of
    /// levelData is kept as its raw JSON.
    /// </summary>
    private const string Reply =
        """{"levelData": {"levels": []}, "magnetboostertimer": "7.5", "shieldboostertimer": 9}""";

    private static GameData Values => AbTestData.Instance.GameData;

    [Fact]
    public void Fetched_values_arrive_with_defaults_for_the_rest_and_outlive_the_launch()
    {
        using var server = new LoopbackServer(Reply);
        using var play = Launch(server.Address);
        Assert.Null(Values.magnetBoosterTimer);

        Fetch(play);
        play.Relaunch();

        // The reply has no hurdleData, so that becomes an empty text, and the bomb timer takes its
        // default of 15.
        Assert.Equal(("""{"levels": []}""", ""), (Values.levelData, Values.hurdleData));
        Assert.Equal(("7.5", "9", "15"),
            (Values.magnetBoosterTimer, Values.shieldBoosterTimer, Values.bombBlastBoosterTimer));
    }

    [Fact]
    public void The_built_in_tables_can_be_served()
    {
        var (levels, hurdles) = (BuiltInTables.Levels, BuiltInTables.Hurdles);
        using var server = new LoopbackServer($$"""{"levelData": {{levels}}, "hurdleData": {{hurdles}}}""");
        using var play = Launch(server.Address);

        Fetch(play);

        Assert.True(Values.levelData == levels && Values.hurdleData == hurdles, "The tables were not taken.");
    }

    [Theory]
    [InlineData(Reply, 500, FetchFailure.ErrorStatus)]
    [InlineData("""{"levelData": """, 200, FetchFailure.Malformed)]
    [InlineData("[1]", 200, FetchFailure.Malformed)]
    [InlineData("oversized", 200, FetchFailure.TooLarge)]
    [InlineData(null, 200, FetchFailure.TimedOut)]
    public void A_failed_fetch_takes_the_built_in_values(string? body, int status, FetchFailure reason)
    {
        // The padding is spaces after valid JSON, one byte over the limit, so only the size can
        // make this reply fail.
        var reply = reason == FetchFailure.TooLarge ? Reply.PadRight(HttpRemoteConfig.MaxReplyBytes + 1) : body;
        using var server = new LoopbackServer(reply, status);
        // Only the silent server gets the short timeout; the others get 60 seconds, so that a slow
        // machine does not turn their failure into TimedOut.
        using var play = Launch(server.Address, timeoutSeconds: body is null ? 0.05 : 60);

        Fetch(play);

        Assert.True(play.HasLogged($"⚠️ Fetch failed: {reason}"));
        Assert.True(play.HasLogged("⚠️ Hurdles.json not found in Resources/Data"));
        // "built in" is the text that Launch supplies for the levels. It supplies none for the
        // hurdles, hence the logged warning and the empty text.
        Assert.Equal(("built in", "", "20"), (Values.levelData, Values.hurdleData, Values.magnetBoosterTimer));
        // The server's host and port must not appear in the log.
        Assert.False(play.HasLogged(server.Address.Authority));
    }

    [Fact]
    public void A_damaged_file_gives_the_default_values()
    {
        using var play = Launch(address: null);
        Fetch(play);

        // The record is overwritten as part of the relaunch, so the new launch finds text it
        // cannot parse.
        play.Relaunch(() => File.WriteAllText(Path.Combine(play.DataDirectory, AbTestData.RecordFile), "noise"));

        Assert.Equivalent(GameData.WithDefaultValues(), Values);
    }

    [Fact]
    public void The_boot_scene_does_not_wait_for_a_silent_server()
    {
        using var server = new LoopbackServer(body: null);
        using var play = new Playthrough(settings: new() { RemoteConfig = new() { Address = server.Address } });

        // The server never replies, yet scene 1 must be reached within the usual 1.5 to 1.6.
        Assert.InRange(play.RunUntil(() => Scene.ActiveIndex == 1), 1.5f, 1.6f);
    }

    private static Playthrough Launch(Uri? address, double timeoutSeconds = 60) => new(
        game: PlowtownGame.Definition with
        {
            Scenes = [new SceneDefinition("Stage", root => root.AddChild("Values").Add(new AbTestData()))],
            LoadText = name => name == "Data/Levels" ? "built in" : null,
        },
        settings: new Settings { RemoteConfig = new() { Address = address, TimeoutSeconds = timeoutSeconds } });

    /// <summary>The download runs on another thread, so this is the one wait that frames cannot bound.</summary>
    private static void Fetch(Playthrough play)
    {
        AbTestData.Instance.FetchRemoteConfigValues();
        // The wait below takes a filled levelData as its sign of completion, so it must still be
        // empty here; a second Fetch in the same launch would fail.
        Assert.Null(Values.levelData);
        // Frames run between the checks so that the game can take up the result. Two minutes
        // outlasts the longest timeout of 60 seconds.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            play.RunFrames();
            return Values.levelData is not null;
        }, TimeSpan.FromMinutes(2)));
    }
}
