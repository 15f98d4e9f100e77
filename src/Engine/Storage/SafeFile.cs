using System.Security.Cryptography;

namespace Plowtown.Engine.Storage;

/// <summary>
/// One of the player's files. It is replaced in one step, ends in a checksum and has a spare copy, so that neither a
/// kill nor damage to one file loses it. Writes go through the <see cref="WriteQueue"/>, and what is read or asked
/// about waits for them. Bytes that are already on disk, or on their way, are not written again. A write that fails
/// leaves the old file whole and no temporary file, is reported to <see cref="SaveHealth"/>, and is tried again
/// before the next write and whenever <see cref="RetryFailed"/> is called. Failures are never thrown.
/// </summary>
public sealed class SafeFile(string directory, string name)
{
    private const int ChecksumLength = 16;

    /// <summary>What was last queued for each path, and what failed; guarded by itself.</summary>
    private static readonly Dictionary<string, Written> Paths = [];

    private static long writesQueued;

    /// <summary>Some write has failed since the last retry; it spares the retry a look at every path.</summary>
    private static bool mayHaveFailed;

    private readonly string path = Path.Combine(directory, name);

    static SafeFile() => App.ResetAfterEachLaunch(() =>
    {
        lock (Paths)
        {
            Paths.Clear();
            mayHaveFailed = false;
        }
    });

    public bool Exists
    {
        get
        {
            WriteQueue.Finish();
            return File.Exists(path) || File.Exists(CopyPath);
        }
    }

    private string CopyPath => path + ".copy";

    /// <summary>Queues again, in their first order, the writes that failed and have not been replaced since.</summary>
    public static void RetryFailed()
    {
        List<(SafeFile File, Written Write)> failed;
        lock (Paths)
        {
            if (!mayHaveFailed)
            {
                return;
            }

            mayHaveFailed = false;
            failed = [.. Paths.Values.Where(write => write.HasFailed).Select(write => (write.File, write))];
            failed.ForEach(entry => entry.Write.HasFailed = false);
        }

        foreach (var (file, write) in failed.OrderBy(entry => entry.Write.Number))
        {
            file.Queue(write);
        }
    }

    /// <summary>
    /// Reads the file, or else its copy. One that fails its checksum, or for which <paramref name="parse"/> gives
    /// null, is set aside under another name; so is a record that a newer version of the game wrote, which is kept as
    /// it is.
    /// </summary>
    public T? Read<T>(Func<ReadOnlyMemory<byte>, T?> parse) where T : class
    {
        WriteQueue.Finish();
        return Read(path, parse) ?? Read(CopyPath, parse);
    }

    /// <summary>Queues the new contents, which are copied, unless they are those last written.</summary>
    public void Write(ReadOnlySpan<byte> content, bool keepCopy = true)
    {
        var checksum = Checksum(content);
        Written write;
        lock (Paths)
        {
            var last = Paths.GetValueOrDefault(path);
            if (last is { HasFailed: false } && last.Checksum.AsSpan().SequenceEqual(checksum))
            {
                return;
            }

            Paths[path] = write = new(this, checksum, [.. content, .. checksum], keepCopy, ++writesQueued);
        }

        // What failed earlier was asked for earlier, and goes first.
        RetryFailed();
        Queue(write);
    }

    public void Delete()
    {
        lock (Paths)
        {
            Paths.Remove(path);
        }

        WriteQueue.Add(name, "delete", () => Failure(() =>
        {
            File.Delete(CopyPath);
            File.Delete(path);
        }));
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static byte[] Checksum(ReadOnlySpan<byte> content) => SHA256.HashData(content)[..ChecksumLength];

    private static Exception? Failure(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return failure;
        }
    }

    private static void Replace(string target, byte[] whole)
    {
        var temporary = target + ".tmp";
        try
        {
            using (var handle = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(handle, whole, fileOffset: 0);
            }

            File.Move(temporary, target, overwrite: true);
        }
        catch
        {
            // A full disk leaves a cut-off temporary file, which would hold on to the space that the next write needs.
            _ = Failure(() => File.Delete(temporary));
            throw;
        }
    }

    private void Queue(Written write) => WriteQueue.Add(name, "write", () =>
    {
        var whole = write.Whole!;
        var failure = Failure(() =>
        {
            Replace(path, whole);
            if (write.KeepCopy)
            {
                Replace(CopyPath, whole);
            }
        });
        if (failure is null)
        {
            write.Whole = null;
        }
        else
        {
            lock (Paths)
            {
                // A later write of the same file replaces this one, and will be tried in its place.
                write.HasFailed = Paths.GetValueOrDefault(path) == write;
                mayHaveFailed |= write.HasFailed;
            }
        }

        return failure;
    });

    private T? Read<T>(string source, Func<ReadOnlyMemory<byte>, T?> parse) where T : class
    {
        if (!File.Exists(source))
        {
            return null;
        }

        byte[] bytes = [];
        Attempt("read", () => bytes = File.ReadAllBytes(source));
        var content = bytes.AsMemory(0, Math.Max(0, bytes.Length - ChecksumLength));
        var isWhole = bytes.AsSpan(content.Length).SequenceEqual(Checksum(content.Span));
        if (isWhole && parse(content) is { } parsed)
        {
            if (source == path)
            {
                lock (Paths)
                {
                    Paths.TryAdd(path, new(this, bytes[content.Length..], whole: null, keepCopy: true, number: 0));
                }
            }

            return parsed;
        }

        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => $"{source}.damaged-{n}")
            .First(free => !File.Exists(free));
        var (file, asideName) = (Path.GetFileName(source), Path.GetFileName(aside));
        Log.Warning(isWhole && RecordFormat.IsNewer(content)
            ? $"{file} was written by a newer version of the game and is kept, unchanged, as {asideName}."
            : $"{file} is damaged and is set aside as {asideName}.");
        Attempt("set aside", () => File.Move(source, aside));
        return null;
    }

    private void Attempt(string verb, Action operation)
    {
        if (Failure(operation) is { } failure)
        {
            Log.Error($"Could not {verb} {name}: {failure.Message}");
        }
    }

    /// <summary>One write of a file, and its place in the order of all writes.</summary>
    private sealed class Written(SafeFile file, byte[] checksum, byte[]? whole, bool keepCopy, long number)
    {
        public SafeFile File => file;

        public byte[] Checksum => checksum;

        /// <summary>The bytes with their checksum until they are on disk; a large file is not held on to.</summary>
        public byte[]? Whole { get; set; } = whole;

        public bool KeepCopy => keepCopy;

        public long Number => number;

        /// <summary>It failed, and no later write of the file has been queued since.</summary>
        public bool HasFailed { get; set; }
    }
}
