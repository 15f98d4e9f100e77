using System.Security.Cryptography;

namespace Plowtown.Engine.Storage;

/// <summary>
/// One of the player's files. It is replaced in one step, ends in a checksum and has a spare copy, so that neither a
/// kill nor damage to one file loses it. Writes go through the <see cref="WriteQueue"/>, and what is read or asked
/// about waits for them. Failures are logged and never thrown.
/// </summary>
public sealed class SafeFile(string directory, string name)
{
    private const int ChecksumLength = 16;

    private readonly string path = Path.Combine(directory, name);

    public bool Exists
    {
        get
        {
            WriteQueue.Finish();
            return File.Exists(path) || File.Exists(CopyPath);
        }
    }

    private string CopyPath => path + ".copy";

    /// <summary>
    /// Reads the file, or else its copy. One that fails its checksum, or for which <paramref name="parse"/> gives
    /// null, is set aside under another name.
    /// </summary>
    public T? Read<T>(Func<ReadOnlyMemory<byte>, T?> parse) where T : class
    {
        WriteQueue.Finish();
        return Read(path, parse) ?? Read(CopyPath, parse);
    }

    /// <summary>Queues the new contents, which are copied.</summary>
    public void Write(ReadOnlySpan<byte> content, bool keepCopy = true)
    {
        byte[] whole = [.. content, .. Checksum(content)];
        Queue("write", () =>
        {
            Replace(path, whole);
            if (keepCopy)
            {
                Replace(CopyPath, whole);
            }
        });
    }

    public void Delete() => Queue("delete", () =>
    {
        File.Delete(CopyPath);
        File.Delete(path);
    });

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static byte[] Checksum(ReadOnlySpan<byte> content) => SHA256.HashData(content)[..ChecksumLength];

    private static void Replace(string target, byte[] whole)
    {
        var temporary = target + ".tmp";
        using (var handle = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(handle, whole, fileOffset: 0);
        }

        File.Move(temporary, target, overwrite: true);
    }

    private T? Read<T>(string source, Func<ReadOnlyMemory<byte>, T?> parse) where T : class
    {
        if (!File.Exists(source))
        {
            return null;
        }

        byte[] bytes = [];
        Attempt("read", () => bytes = File.ReadAllBytes(source));
        var content = bytes.AsMemory(0, Math.Max(0, bytes.Length - ChecksumLength));
        if (bytes.AsSpan(content.Length).SequenceEqual(Checksum(content.Span)) && parse(content) is { } parsed)
        {
            return parsed;
        }

        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => $"{source}.damaged-{n}")
            .First(free => !File.Exists(free));
        Log.Warning($"{Path.GetFileName(source)} is damaged and is set aside as {Path.GetFileName(aside)}.");
        Attempt("set aside", () => File.Move(source, aside));
        return null;
    }

    private void Attempt(string verb, Action operation)
    {
        if (Failure(verb, operation) is { } failure)
        {
            Log.Error(failure);
        }
    }

    /// <summary>Runs the operation on the writing thread, which logs its failure later on the game's.</summary>
    private void Queue(string verb, Action operation) => WriteQueue.Add(() => Failure(verb, operation));

    /// <summary>Runs the operation, and says how it failed, if it did.</summary>
    private string? Failure(string verb, Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return $"Could not {verb} {name}: {failure.Message}";
        }
    }
}
