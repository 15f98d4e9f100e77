using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Plowtown.Game.Core.Utilities;

/// <summary>Parses a JSON text, and keeps the result for as long as the same text comes again, on any thread.</summary>
public sealed class LastParsed<T>(JsonTypeInfo<T> format) where T : class
{
    private readonly Lock gate = new();
    private (string Text, T? Result) last = ("", null);

    /// <summary>Null for a text that is not JSON of the type.</summary>
    public T? Of(string text)
    {
        lock (gate)
        {
            if (text != last.Text)
            {
                last = (text, Parse(text));
            }

            return last.Result;
        }
    }

    private T? Parse(string text)
    {
        // Encoded into an array of its own: for a string the serializer borrows a shared buffer of three bytes a
        // character, which for a table of megabytes the pool then holds on to for a minute or more.
        var utf8 = Encoding.UTF8.GetBytes(text);
        try
        {
            return JsonSerializer.Deserialize(utf8, format);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
