using System.Buffers;
using MessagePack;
using MessagePack.Resolvers;

namespace Plowtown.Engine.Storage;

/// <summary>The bytes of a record: its type's name, then its public members by name.</summary>
public static class RecordFormat
{
    private static readonly MessagePackSerializerOptions Options =
        ContractlessStandardResolver.Options.WithSecurity(MessagePackSecurity.UntrustedData);

    public static ReadOnlySpan<byte> Write<T>(T record)
    {
        var buffer = new ArrayBufferWriter<byte>(1024);
        var writer = new MessagePackWriter(buffer);
        writer.Write(TypeName<T>());
        MessagePackSerializer.Serialize(ref writer, record, Options);
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>Null when the bytes hold no possible record of that type.</summary>
    public static T? Read<T>(ReadOnlyMemory<byte> bytes) where T : class
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            var record = reader.ReadString() == TypeName<T>()
                ? MessagePackSerializer.Deserialize<T>(ref reader, Options)
                : null;
            return record is ICheckedRecord check && !check.IsPossible() ? null : record;
        }
        catch (Exception failure) when (failure is MessagePackSerializationException or EndOfStreamException)
        {
            return null;
        }
    }

    /// <summary>The name with its innermost namespace, such as "Managers.GameData", so that folders can move.</summary>
    private static string TypeName<T>() => $"{typeof(T).Namespace?.Split('.')[^1]}.{typeof(T).Name}";
}
