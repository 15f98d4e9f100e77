using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Plowtown.Desktop.Services;

public sealed record PendingNotification(DateTimeOffset Due, Notification Notification);

/// <summary>
/// Keeps the pending notifications in a file of the data folder, and hands one that falls due while the game runs to
/// the desktop. It goes by timers, not by frames, since none run while the game is in the background.
/// </summary>
/// <param name="loadPicture">Gives the game's picture or icon of that name as a PNG.</param>
public sealed class FileNotifications(string dataDirectory, IDesktopShell shell, Func<string, byte[]> loadPicture)
    : INotifications
{
    public const string FileName = "notifications.json";

    private static JsonTypeInfo<List<PendingNotification>> Format => PendingFormat.Default.ListPendingNotification;

    private readonly List<(PendingNotification Pending, ITimer Timer)> schedule = [];

    /// <summary>A desktop asks no permission.</summary>
    public bool HasPermission => true;

    public static List<PendingNotification> ReadPending(string dataDirectory)
    {
        try
        {
            var text = File.ReadAllText(Path.Combine(dataDirectory, FileName));
            return JsonSerializer.Deserialize(text, Format) ?? [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return [];
        }
    }

    public void Initialize()
    {
        Dispose();
        ReadPending(dataDirectory).FindAll(pending => pending is { Notification: not null }).ForEach(Arm);
    }

    public void CopyPicture(string fileName) => Write(fileName, loadPicture(fileName));

    public void CancelAll()
    {
        Dispose();
        Save();
    }

    public void Schedule(Notification notification, TimeSpan delay)
    {
        if (!schedule.Exists(entry => entry.Pending.Notification.LargeIcon == notification.LargeIcon))
        {
            Write(IconFile(notification), loadPicture(notification.LargeIcon));
        }

        Arm(new PendingNotification(Clock.Calendar.GetUtcNow() + delay, notification));
        Save();
    }

    public void RequestPermission(Action<bool, string> answered) => answered(HasPermission, "");

    public void Dispose()
    {
        schedule.ForEach(entry => entry.Timer.Dispose());
        schedule.Clear();
    }

    private static string IconFile(Notification notification) => $"{notification.LargeIcon}.png";

    /// <summary>Starts a notification's timer. One that fell due while the game was closed is dropped.</summary>
    private void Arm(PendingNotification pending)
    {
        var mainThread = SynchronizationContext.Current!;
        var delay = pending.Due - Clock.Calendar.GetUtcNow();
        if (delay > TimeSpan.Zero && delay.TotalMilliseconds < uint.MaxValue - 1)
        {
            schedule.Add((pending, Clock.Calendar.CreateTimer(_ => Deliver(), null, delay, Timeout.InfiniteTimeSpan)));
        }

        void Deliver()
        {
            var notification = pending.Notification;
            shell.Notify(notification.Title, notification.Text, Path.Combine(dataDirectory, IconFile(notification)));
            mainThread.Post(_ => Forget(pending), null);
        }
    }

    private void Forget(PendingNotification delivered)
    {
        schedule.RemoveAll(entry => ReferenceEquals(entry.Pending, delivered));
        Save();
    }

    private void Save() =>
        Write(FileName, JsonSerializer.SerializeToUtf8Bytes(schedule.ConvertAll(entry => entry.Pending), Format));

    private void Write(string fileName, byte[] contents)
    {
        var path = Path.Combine(dataDirectory, fileName);
        try
        {
            File.WriteAllBytes(path + ".tmp", contents);
            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {fileName}: {failure.Message}");
        }
    }
}

/// <summary>The notifications file's format, worked out as the game is built rather than as it starts.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, WriteIndented = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(List<PendingNotification>))]
internal sealed partial class PendingFormat : JsonSerializerContext;
