/*
 * Holds the binary record format to bytes that are already in players' hands. Expected bytes are
 * kept as hex text, and the tests compare them with what RecordFormat writes, read them back with
 * and without the leading format number, and feed in damaged variants that must give null. Two
 * small types at the end cover nullable members and a collection the format refuses. A change to a
 * record's members or their order shows up here as a difference in the hex.
 */
using MessagePack;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;

namespace Plowtown.Tests.Engine.Storage;

public sealed class RecordFormatTests
{
    /// <summary>A record as the game's first releases wrote it.</summary>
    private const string PlayerRecordBytes = ""
        + "B14D616E61676572732E47616D6544617461DE002DAC5F6973466972737454696D6500AA746F74616C4D6F6E657982A5"
        + "76616C7565CB3FF3C0C9539B8887AB6D6F6E657950726566697802A9746F74616C47656D7382A576616C7565CB403400"
        + "0000000000AB6D6F6E657950726566697800AB746F74616C427269636B7382A576616C7565CB0000000000000000AB6D"
        + "6F6E657950726566697800B3746F74616C536B69704164645469636B65747382A576616C7565CB0000000000000000AB"
        + "6D6F6E657950726566697800AD72657761726465644D6F6E657982A576616C7565CB4069000000000000AB6D6F6E6579"
        + "50726566697800A76C6576656C4E6FCD04D2B2706C6179657255706772616465496E64657800B36275696C64696E6763"
        + "6972636C654775696465C2B46D61676E65746963426F6F73746572436F756E7401B1626C617374426F6F73746572436F"
        + "756E7401B46361706163697479426F6F73746572436F756E7401B2736869656C64426F6F73746572436F756E7401B867"
        + "6F6C64656E426C6F636B73426F6F73746572436F756E7401B76D61676E65746963426F6F73746572496E66696E697479"
        + "C2B4626C617374426F6F73746572496E66696E697479C2B76361706163697479426F6F73746572496E66696E697479C2"
        + "B5736869656C64426F6F73746572496E66696E697479C2BB676F6C64656E426C6F636B73426F6F73746572496E66696E"
        + "697479C2B46D61676E65746963426F6F737465724775696465C2B1626C617374426F6F737465724775696465C2B46361"
        + "706163697479426F6F737465724775696465C2B2736869656C64426F6F737465724775696465C2B8676F6C64656E426C"
        + "6F636B73426F6F737465724775696465C2AE636F6C6C6563744D697373696F6EC2AC6164467265655365636F6E64C3AF"
        + "73686F775469636B65744775696465C2AF636F696E446F75626C6556616C7565C2B576656869636C65446F75626C6543"
        + "61706163697479C2A96D696E6572466C6167C2AB6164467265655468697264C2B26164467265655365636F6E644C6170"
        + "736564C3AB6164467265654669727374C2A76973536F756E64C3A769734D75736963C3A9697348617074696373C3A863"
        + "75745363656E65C2A973686F774F7276696BC2B369735365636F6E64576F726C64526174655573C2AC69735261746555"
        + "73446F6E65C2AF6973526174655573436F756E74657200AF776F726C6453746172744576656E74C2AE69734170704F70"
        + "656E53686F776EC2B164756D6D794164467265655365636F6E64C2AB6973416254657374696E67C2";

    /// <summary>
    /// The same for a preference record with the four values that the first test puts in its
    /// dictionary.
    /// </summary>
    private const string PreferenceBytes = ""
        + "B853746F726167652E507265666572656E63655265636F726481A656616C75657384A54C6576656CD200000003A6566F"
        + "6C756D65CA3E800000A44E616D65A3416E6EA3426967D2FFFEEE90";

    [Fact]
    public void Records_are_written_as_the_first_releases_wrote_them_after_their_format_number()
    {
        // One byte in hex, put before the record. The constants do not contain it, so each can
        // stand for a file with the number or without.
        const string Number = "01";
        // Only three members are set. The others keep their starting values, so the byte
        // comparison also fails when a default in GameData changes.
        var record = new GameData
        {
            levelNo = 1234,
            totalMoney = new Money(1234567),
            adFreeSecond = true,
        };
        Assert.Equal(Number + PlayerRecordBytes, Convert.ToHexString(RecordFormat.Write(record)));

        Dictionary<string, object> values = new()
        {
            ["Level"] = 3,
            ["Volume"] = 0.25f,
            ["Name"] = "Ann",
            ["Big"] = -70000,
        };
        Assert.Equal(Number + PreferenceBytes, Convert.ToHexString(RecordFormat.Write(new PreferenceRecord(values))));

        // The empty prefix stands for files without a format number. Both forms must give the same
        // record.
        foreach (var number in (string[])["", Number])
        {
            var read = RecordFormat.Read<GameData>(Convert.FromHexString(number + PlayerRecordBytes))!;
            // 1234567 is shown as "1.2M". The 200 was not set above: it is the starting amount of
            // rewardedMoney, carried through the bytes.
            Assert.Equal((1234, "1.2M", true, 200), (read.levelNo, read.totalMoney.ToString(), read.adFreeSecond,
                read.rewardedMoney.ToInt()));
            Assert.Equal(values,
                RecordFormat.Read<PreferenceRecord>(Convert.FromHexString(number + PreferenceBytes))!.Values);
        }
    }

    [Fact]
    public void Bytes_of_another_shape_read_as_no_record()
    {
        var record = Convert.FromHexString(PlayerRecordBytes);
        // A piece of the hex text above that the variants below replace. If the constant changed
        // so that this piece no longer occurred, Replace would return the intact record, which
        // reads well, and the test would fail.
        const string LevelNumber = "A76C6576656C4E6FCD04D2";
        // In order: the last byte cut off, three bytes inside replaced by one, two other values in
        // place of the level number, a valid record of another type, and a format number other
        // than 01.
        byte[][] others =
        [
            record[..^1],
            [.. record[..18], 0x91, .. record[21..]],
            Convert.FromHexString(PlayerRecordBytes.Replace(LevelNumber, "A76C6576656C4E6FA161")),
            Convert.FromHexString(PlayerRecordBytes.Replace(LevelNumber, "A76C6576656C4E6FCF0000000100000000")),
            RecordFormat.Write(new PreferenceRecord([])).ToArray(),
            [0x02, .. record],
        ];
        // Bad bytes must give null and not an exception, so that a caller has one way to see that
        // there is no record.
        Assert.All(others, bytes => Assert.Null(RecordFormat.Read<GameData>(bytes)));
    }

    [Fact]
    public void Nullable_members_keep_their_values_and_other_collections_are_refused()
    {
        var read = RecordFormat.Read<Sample>(RecordFormat.Write(new Sample { count = 4, left = null }).ToArray())!;

        // left starts at 7 in a new Sample, so null here shows that the null was written and read
        // back, and not skipped. kind was left alone and keeps its starting value.
        Assert.Equal((4, null, Kind.Second), (read.count, read.left, read.kind));
        // The list fails at the time of writing, so a member of an unsupported type is noticed
        // before any file with it exists.
        Assert.Throws<FormatterNotRegisteredException>(() => RecordFormat.Write(new Listing()));
    }

    public enum Kind { First, Second }

    [MessagePackObject(true)]
    public sealed class Sample
    {
        public int? count;
        public int? left = 7;
        public Kind? kind = Kind.Second;
    }

    [MessagePackObject(true)]
    public sealed class Listing
    {
        /// <summary>
        /// A single element is enough, as it is the type of the member that is refused.
        /// </summary>
        public List<int> items = [1];
    }
}
