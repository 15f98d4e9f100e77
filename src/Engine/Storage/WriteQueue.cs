using System.Collections.Concurrent;

namespace Plowtown.Engine.Storage;

/// <summary>
/// Puts the player's files on disk one after another on a thread of its own, so that a save costs the frame nothing.
/// They are written in the order in which they were asked for, so a kill at any moment leaves the files as some
/// earlier save left them all, never with a later file written and an earlier one not.
/// </summary>
internal static class WriteQueue
{
    private static readonly object Gate = new();
    private static readonly Queue<Func<string?>> Waiting = [];
    private static readonly ConcurrentQueue<(string Message, bool IsDefect)> Failures = [];

    /// <summary>Writes waiting or under way.</summary>
    private static int unfinished;

    private static Thread? writer;

    /// <summary>Queues a file operation, which returns what went wrong, if anything.</summary>
    public static void Add(Func<string?> operation)
    {
        lock (Gate)
        {
            Waiting.Enqueue(operation);
            unfinished++;
            writer ??= StartWriter();
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Returns once everything queued so far is done, and logs what failed.</summary>
    public static void Finish()
    {
        if (Thread.CurrentThread != writer)
        {
            WaitUntilDone();
            LogFailures();
        }
    }

    /// <summary>Logs, on the calling thread, what has failed so far.</summary>
    public static void LogFailures()
    {
        while (Failures.TryDequeue(out var failure))
        {
            if (failure.IsDefect)
            {
                Log.Exception(new IOException(failure.Message));
            }
            else
            {
                Log.Error(failure.Message);
            }
        }
    }

    private static Thread StartWriter()
    {
        var thread = new Thread(Write) { IsBackground = true, Name = "Saving" };
        thread.Start();

        // A game that returns from Main, or is asked to stop, writes what it saved last before it goes.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => WaitUntilDone();
        return thread;
    }

    private static void WaitUntilDone()
    {
        lock (Gate)
        {
            while (unfinished > 0)
            {
                Monitor.Wait(Gate);
            }
        }
    }

    private static void Write()
    {
        while (true)
        {
            Func<string?> operation;
            lock (Gate)
            {
                while (Waiting.Count == 0)
                {
                    Monitor.Wait(Gate);
                }

                operation = Waiting.Dequeue();
            }

            try
            {
                if (operation() is { } failure)
                {
                    Failures.Enqueue((failure, false));
                }
            }
            catch (Exception defect)
            {
                Failures.Enqueue((defect.ToString(), true));
            }
            finally
            {
                lock (Gate)
                {
                    unfinished--;
                    Monitor.PulseAll(Gate);
                }
            }
        }
    }
}
