/*
 * Appends events to a file as lines of JSON and keeps its size bounded. Append builds the whole
 * line in memory, has MakeRoomFor trim the file if the line would exceed the limit, and only then
 * writes. Input/output and access failures end in a single warning, while exceptions from the
 * callback that writes the details reach the caller.
 */
using System.Buffers;
using System.Text.Json;

namespace Plowtown.Desktop.Services.Analytics;

/// <summary>A file of events, one JSON object to a line. When it is full, its older half is dropped.</summary>
public sealed class EventFile(string path, int maxBytes = 512 * 1024)
{
    private bool hasWarned;

    /// <summary>Adds an event with its time. A file that cannot be written costs only the event.</summary>
    /// <param name="writeDetails">Writes the further members of the event's object.</param>
    public void Append(string name, Action<Utf8JsonWriter>? writeDetails = null)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the line break is added, as that flushes its last
        // bytes into the buffer.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.Calendar.GetUtcNow());
            json.WriteString("event", name);
            writeDetails?.Invoke(json);
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        try
        {
            MakeRoomFor(line.WrittenCount);
            File.AppendAllBytes(path, line.WrittenSpan);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            WarnOnce(exception);
        }
    }

    public static void WriteParameters(Utf8JsonWriter json, IReadOnlyList<EventParameter> parameters)
    {
        // Without parameters the member is left out altogether, not written as an empty object.
        if (parameters.Count == 0)
        {
            return;
        }

        json.WriteStartObject("parameters");
        foreach (var (name, value) in parameters)
        {
            json.WritePropertyName(name);
            switch (value)
            {
                case bool flag:
                    json.WriteBooleanValue(flag);
                    break;
                case int or long or float or double:
                    json.WriteNumberValue(Convert.ToDouble(value));
                    break;
                default:
                    json.WriteStringValue(value.ToString());
                    break;
            }
        }

        json.WriteEndObject();
    }

    private void MakeRoomFor(int bytes)
    {
        var file = new FileInfo(path);
        if (file.Exists && file.Length + bytes > maxBytes)
        {
            var contents = File.ReadAllBytes(path);
            // Keeps the last maxBytes / 2 bytes, 262144 by default, a cut that usually lands
            // inside a line.
            var newer = contents.AsSpan(Math.Max(0, contents.Length - maxBytes / 2));
            // Drops everything up to the first line break, so the file starts with a whole event;
            // with no break, IndexOf gives -1 and all of the slice stays.
            File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        }
    }

    private void WarnOnce(Exception exception)
    {
        if (!hasWarned)
        {
            hasWarned = true;
            Log.Warning($"Events are not being kept in {Path.GetFileName(path)}: {exception.Message}");
        }
    }
}
