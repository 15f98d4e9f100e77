using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using MessagePack;

namespace Plowtown.Engine.Storage;

/// <summary>
/// The bytes of a record: its type's name, then its public members by name, as MessagePack. A value typed as
/// <see cref="object"/> is written at its full size, so that it reads back as the type it had.
/// </summary>
public static class RecordFormat
{
    /// <summary>What a record type must keep when the build leaves out unused code.</summary>
    public const DynamicallyAccessedMemberTypes Kept = DynamicallyAccessedMemberTypes.PublicFields
        | DynamicallyAccessedMemberTypes.PublicProperties | DynamicallyAccessedMemberTypes.PublicConstructors;

    public static ReadOnlySpan<byte> Write<[DynamicallyAccessedMembers(Kept)] T>(T record)
    {
        var buffer = new ArrayBufferWriter<byte>(1024);
        var writer = new MessagePackWriter(buffer);
        writer.Write(TypeName<T>());
        RecordMembers.Write(ref writer, typeof(T), record);
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>Null when the bytes hold no possible record of that type.</summary>
    public static T? Read<[DynamicallyAccessedMembers(Kept)] T>(ReadOnlyMemory<byte> bytes) where T : class
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            var record = reader.ReadString() == TypeName<T>()
                ? RecordMembers.Read(ref reader, typeof(T), depth: 0) as T
                : null;
            return record is ICheckedRecord check && !check.IsPossible() ? null : record;
        }
        catch (Exception failure) when (failure is MessagePackSerializationException or EndOfStreamException
                                            or OverflowException)
        {
            return null;
        }
    }

    /// <summary>The name with its innermost namespace, such as "Managers.GameData", so that folders can move.</summary>
    private static string TypeName<T>() => $"{typeof(T).Namespace?.Split('.')[^1]}.{typeof(T).Name}";
}
