using System.Buffers;
using MessagePack;
using MessagePack.Formatters;

namespace Plowtown.Engine.Storage;

/// <summary>
/// The bytes of a record: the format number, the record type's name, then its members by name, as MessagePack. The
/// formatters are generated when the record's assembly is compiled, which names them with
/// <see cref="RecordFormatsAttribute"/>. A record type is marked <c>[MessagePackObject(true)]</c>, and so is the type
/// of each member that is not a number, text or a nullable number.
/// </summary>
public static class RecordFormat
{
    /// <summary>
    /// The layout written now. The first releases wrote the same bytes without a number; a later one may change the
    /// layout, and its files are not this build's to read.
    /// </summary>
    public const int Number = 1;

    /// <summary>Deeper bytes are not a record of ours, and might otherwise exhaust the stack.</summary>
    private const int DeepestNesting = 32;

    public static ReadOnlySpan<byte> Write<T>(T record)
    {
        var buffer = new ArrayBufferWriter<byte>(1024);
        var writer = new MessagePackWriter(buffer);
        writer.Write(Number);
        writer.Write(TypeName<T>());
        Of<T>.Formatter.Serialize(ref writer, record, Of<T>.Options);
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>Null when the bytes hold no possible record of that type, or one of a newer format.</summary>
    public static T? Read<T>(ReadOnlyMemory<byte> bytes) where T : class
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            var number = reader.NextMessagePackType == MessagePackType.Integer ? reader.ReadInt32() : Number;
            var record = number == Number && reader.ReadString() == TypeName<T>()
                ? Of<T>.Formatter.Deserialize(ref reader, Of<T>.Options)
                : null;
            return record is ICheckedRecord check && !check.IsPossible() ? null : record;
        }
        catch (Exception failure) when (failure is MessagePackSerializationException or EndOfStreamException
                                            or OverflowException)
        {
            return null;
        }
    }

    /// <summary>Whether the bytes begin with the number of a layout that a later build wrote.</summary>
    public static bool IsNewer(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            return reader.NextMessagePackType == MessagePackType.Integer && reader.ReadInt64() > Number;
        }
        catch (Exception failure) when (failure is MessagePackSerializationException or EndOfStreamException
                                            or OverflowException)
        {
            return false;
        }
    }

    /// <summary>How the records of one type are written and read.</summary>
    private static class Of<T>
    {
        public static readonly MessagePackSerializerOptions Options = new MessagePackSerializerOptions(
                RecordResolver.Of(typeof(T).Assembly))
            .WithSecurity(MessagePackSecurity.UntrustedData.WithMaximumObjectGraphDepth(DeepestNesting));

        public static readonly IMessagePackFormatter<T> Formatter = Options.Resolver.GetFormatterWithVerify<T>();
    }

    /// <summary>The name with its innermost namespace, such as "Managers.GameData", so that folders can move.</summary>
    private static string TypeName<T>() => $"{typeof(T).Namespace?.Split('.')[^1]}.{typeof(T).Name}";
}
