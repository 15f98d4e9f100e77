using MessagePack;
using MessagePack.Formatters;

namespace Plowtown.Engine.Storage;

/// <summary>
/// A map of text to values typed as <see cref="object"/>. A number is written at its full size, so that it reads back
/// as the type it had: an int as an int and a float as a float. A value of any other kind is passed over on reading.
/// </summary>
internal sealed class LooseValuesFormatter : IMessagePackFormatter<Dictionary<string, object>?>
{
    public void Serialize(ref MessagePackWriter writer, Dictionary<string, object>? value,
        MessagePackSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(value);
        writer.WriteMapHeader(value.Count);
        foreach (var (key, entry) in value)
        {
            writer.Write(key);
            Write(ref writer, entry);
        }
    }

    /// <exception cref="MessagePackSerializationException">The bytes hold no map, not even an empty one.</exception>
    public Dictionary<string, object>? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        var count = reader.ReadMapHeader();
        var values = new Dictionary<string, object>(Math.Min(count, 64));
        for (; count > 0; count--)
        {
            var key = reader.ReadString() ?? throw new MessagePackSerializationException("A key is missing.");
            if (Read(ref reader) is { } entry)
            {
                values[key] = entry;
            }
        }

        return values;
    }

    private static void Write(ref MessagePackWriter writer, object value)
    {
        switch (value)
        {
            case int number: writer.WriteInt32(number); break;
            case long number: writer.WriteInt64(number); break;
            case float number: writer.Write(number); break;
            case double number: writer.Write(number); break;
            case bool flag: writer.Write(flag); break;
            case string text: writer.Write(text); break;
            default: throw new NotSupportedException($"A loose value cannot be a {value.GetType().Name}.");
        }
    }

    private static object? Read(ref MessagePackReader reader)
    {
        switch (reader.NextMessagePackType)
        {
            case MessagePackType.Integer:
                return reader.NextCode is MessagePackCode.Int64 or MessagePackCode.UInt64 or MessagePackCode.UInt32
                    ? (object)reader.ReadInt64()
                    : reader.ReadInt32();
            case MessagePackType.Float:
                return reader.NextCode == MessagePackCode.Float32 ? (object)reader.ReadSingle() : reader.ReadDouble();
            case MessagePackType.Boolean:
                return reader.ReadBoolean();
            case MessagePackType.String:
                return reader.ReadString();
            default:
                reader.Skip();
                return null;
        }
    }
}
