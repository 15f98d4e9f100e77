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
    private static readonly Queue<Operation> Waiting = [];
    private static readonly ConcurrentQueue<Outcome> Outcomes = [];

    /// <summary>Writes waiting or under way.</summary>
    private static int unfinished;

    private static Thread? writer;

    /// <summary>Queues an operation on a file, which returns its failure, if it failed.</summary>
    /// <param name="file">The file's name, for the log.</param>
    /// <param name="verb">What the operation does, such as "write", for the log.</param>
    public static void Add(string file, string verb, Func<Exception?> run)
    {
        var operation = new Operation(file, verb, run);
        lock (Gate)
        {
            Waiting.Enqueue(operation);
            unfinished++;
            writer ??= StartWriter();
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Returns once everything queued so far is done, and reports how it ended.</summary>
    public static void Finish()
    {
        if (Thread.CurrentThread != writer)
        {
            WaitUntilDone();
            Report();
        }
    }

    /// <summary>Hands how the finished operations ended to <see cref="SaveHealth"/>, on the calling thread.</summary>
    public static void Report()
    {
        while (Outcomes.TryDequeue(out var outcome))
        {
            if (outcome.Defect is { } defect)
            {
                Log.Exception(defect);
            }
            else
            {
                SaveHealth.Note(outcome.File, outcome.Verb, outcome.Failure);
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
            Operation operation;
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
                Outcomes.Enqueue(new(operation.File, operation.Verb, operation.Run(), Defect: null));
            }
            catch (Exception defect)
            {
                Outcomes.Enqueue(new(operation.File, operation.Verb, Failure: null, defect));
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

    private sealed record Operation(string File, string Verb, Func<Exception?> Run);

    /// <summary>A failure is the disk's; a defect is the code's.</summary>
    private sealed record Outcome(string File, string Verb, Exception? Failure, Exception? Defect);
}
