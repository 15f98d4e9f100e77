/*
 * Plays a range of levels in one playthrough, prints a line for each and returns 0 if all were
 * finished, 1 if not, or null for arguments it can't use.
 */
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Autoplay;

internal static class AutoplayCommand
{
    public static int? Run(string[] arguments)
    {
        // Any other number of arguments leaves this null, which fails to parse, so the indexing
        // below is never reached with too few.
        var seedText = arguments is [_, _, "--seed", var given] ? given : arguments.Length == 2 ? "1" : null;
        if (!int.TryParse(seedText, out var seed)
            || !int.TryParse(arguments[0], out var from) || !int.TryParse(arguments[1], out var to)
            || from < 1 || to < from)
        {
            return null;
        }

        using var play = new Playthrough(seed).OpenLevel(from);
        var allFinished = true;
        Console.WriteLine(LevelResult.Heading);
        for (var level = from; level <= to; level++)
        {
            var result = Autoplayer.PlayLevel(play);
            Console.WriteLine(result);
            if (result.Outcome != Outcome.Finished)
            {
                allFinished = false;
                // PlayLevel ends on the next level's home screen only after a claim, so a failed
                // level has to be skipped by hand.
                play.OpenLevel(level + 1);
            }
        }

        return allFinished ? 0 : 1;
    }
}
