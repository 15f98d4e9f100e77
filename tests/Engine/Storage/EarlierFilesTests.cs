/*
 * Reads saved files of an older build with the present code and compares them, member by member,
 * with records filled in by hand. Each test works on copies in a temporary directory of its own,
 * made in the constructor and deleted in Dispose. The comparison goes through JSON, so it needs no
 * equality on the record types and covers a new member without a change here.
 */
using System.Text.Json;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Remote = Plowtown.Game.Core.GameHandlers.GameData;

namespace Plowtown.Tests.Engine.Storage;

/// <summary>
/// The files in EarlierFiles were written, checksum and all, by the build that wrote records by reflection, with
/// every member set apart from its value in a new record. A player who updates must find each of them as it was.
/// </summary>
public sealed class EarlierFilesTests : IDisposable
{
    /// <summary>
    /// Each test gets a fresh directory, so whatever SafeFile writes, renames or sets aside stays
    /// away from the files in the build output.
    /// </summary>
    private readonly string directory = Directory.CreateTempSubdirectory("plowtown-").FullName;

    public EarlierFilesTests()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Engine/Storage/EarlierFiles")))
        {
            File.Copy(file, Path.Combine(directory, Path.GetFileName(file)));
        }
    }

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void Each_file_reads_back_with_every_member()
    {
        var record = Read<GameData>(GameManager.RecordFile);
        var remote = Read<Remote>("remoteData");
        var preferences = Read<PreferenceRecord>(Preferences.FileName);

        // Compares names and values in order, so a difference shows up as the one member that has
        // changed.
        Assert.Equal(Members(EverythingSet()), Members(record));
        Assert.Equal(Members(RemoteSet()), Members(remote));
        // Guards the sample itself: a member that equals its value in a new record would pass the
        // comparison above even if reading had skipped it. The pairs are matched by position,
        // which works because both sides come from the same type.
        Assert.All(Members(new GameData()).Zip(Members(record)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.All(Members(remote), member => Assert.NotNull(member.Value));
        // The types matter as much as the values: 3 has to come back as an int and 0.25f as a
        // float, since a boxed int does not equal a boxed float.
        Dictionary<string, object> values = new()
        {
            ["IsFirstTimeLoadedGameManager"] = 0,
            ["Level"] = 3,
            ["Big"] = -70000,
            ["Volume"] = 0.25f,
            ["Name"] = "Ann",
            ["Building_Cottage"] = """{"filledCount":12}""",
        };
        Assert.Equal(values, preferences.Values);
        // A file that failed its check could be set aside under such a name, so an empty result
        // shows that all were accepted as they were.
        Assert.Empty(Directory.GetFiles(directory, "*.damaged-*"));
    }

    /// <summary>
    /// Turns a record into pairs of name and raw JSON text, such as "levelNo" and "41".
    /// IncludeFields is needed because the serializer skips public fields by default, and would
    /// leave them out of the comparison without a word.
    /// </summary>
    private static KeyValuePair<string, string?>[] Members<T>(T record) =>
    [
        .. JsonSerializer.SerializeToElement(record, new JsonSerializerOptions { IncludeFields = true })
            .EnumerateObject()
            .Select(member => KeyValuePair.Create(member.Name, (string?)member.Value.GetRawText())),
    ];

    /// <summary>
    /// A file that yields no record throws with its name, so the test stops there and not at a null
    /// further on.
    /// </summary>
    private T Read<T>(string name) where T : class =>
        new SafeFile(directory, name).Read(RecordFormat.Read<T>) ?? throw new InvalidDataException(name);

    /// <summary>
    /// Each member has a value of its own, so two members that changed places in reading would be
    /// noticed.
    /// </summary>
    private static Remote RemoteSet() => new()
    {
        levelData = """{"levels":[1]}""",
        hurdleData = """{"hurdles":[2]}""",
        bombBlastBoosterTimer = "11",
        capacityBoosterTimer = "12.5",
        shieldBoosterTimer = "13",
        goldenBlockBoosterTimer = "14",
        magnetBoosterTimer = "16",
    };

    /// <summary>
    /// Has to match the stored file exactly and differ from a new record in every member. That is
    /// why a few switches, such as isSound and adFreeSecondLapsed, are set to false here: they
    /// start out true.
    /// </summary>
    private static GameData EverythingSet() => new()
    {
        _isFirstTime = 3,
        totalMoney = new Money(1234567),
        totalGems = new Money(987),
        totalBricks = new Money(4321),
        totalSkipAddTickets = new Money(7),
        rewardedMoney = new Money(2.5e9),
        levelNo = 41,
        playerUpgradeIndex = 2,
        buildingcircleGuide = true,
        magneticBoosterCount = 2,
        blastBoosterCount = 3,
        capacityBoosterCount = 4,
        shieldBoosterCount = 5,
        goldenBlocksBoosterCount = 6,
        magneticBoosterInfinity = true,
        blastBoosterInfinity = true,
        capacityBoosterInfinity = true,
        shieldBoosterInfinity = true,
        goldenBlocksBoosterInfinity = true,
        magneticBoosterGuide = true,
        blastBoosterGuide = true,
        capacityBoosterGuide = true,
        shieldBoosterGuide = true,
        goldenBlocksBoosterGuide = true,
        collectMission = true,
        adFreeSecond = true,
        showTicketGuide = true,
        coinDoubleValue = true,
        vehicleDoubleCapacity = true,
        minerFlag = true,
        adFreeThird = true,
        adFreeSecondLapsed = false,
        adFreeFirst = true,
        isSound = false,
        isMusic = false,
        isHaptics = false,
        cutScene = true,
        showOrvik = true,
        isSecondWorldRateUs = true,
        isRateUsDone = true,
        isRateUsCounter = 9,
        worldStartEvent = true,
        isAppOpenShown = true,
        dummyAdFreeSecond = true,
        isAbTesting = true,
    };
}
