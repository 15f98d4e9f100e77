/*
 * Plays a run of consecutive seeds, going on after a failed one, and sums up what they reached in
 * one shared Coverage.
 */
namespace Plowtown.Tools.Monkeying;

internal static class MonkeyCommand
{
    private const float SecondsPerSeed = 5 * 60;

    public static int? Run(string[] arguments)
    {
        // "5 --from 12" plays seeds 12 to 16, and "5" alone plays 1 to 5. Other shapes give null,
        // which fails the first parse before arguments[0] is read.
        var firstText = arguments is [_, "--from", var given] ? given : arguments.Length == 1 ? "1" : null;
        if (!int.TryParse(firstText, out var first) || !int.TryParse(arguments[0], out var count) || count < 1)
        {
            return null;
        }

        var (coverage, failures) = (new Coverage(), 0);
        foreach (var seed in Enumerable.Range(first, count))
        {
            try
            {
                Monkey.Play(seed, SecondsPerSeed, coverage);
                Console.WriteLine($"seed {seed}: ok");
            }
            catch (MonkeyException failure)
            {
                failures++;
                Console.WriteLine($"{failure.Message}\n  To repeat it: ./dev monkey 1 --from {seed}");
                Console.WriteLine(failure.InnerException?.StackTrace);
            }
        }

        Console.WriteLine($"{coverage}\n{failures} of {count} seeds failed.");
        return failures == 0 ? 0 : 1;
    }
}
