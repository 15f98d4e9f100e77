/*
 * Runs the tools' command line: the first argument selects a command by its exact name, and the
 * rest go to that command's Run. A number returned by Run becomes the exit code. A null from Run
 * means the arguments did not fit and, like a missing or unknown name, leads on to the usage text
 * and exit code 2.
 */
using Plowtown.Tools;
using Plowtown.Tools.Autoplay;
using Plowtown.Tools.Bench;
using Plowtown.Tools.Gallery;
using Plowtown.Tools.Kills;
using Plowtown.Tools.Monkeying;
using Plowtown.Tools.Tables;

Command[] commands =
[
    new("gallery", "DIR [NAME…]", "saves pictures of the game, or those starting with a NAME", GalleryCommand.Run),
    new("autoplay", "FROM TO [--seed N]", "plays those levels by pointer, with no window", AutoplayCommand.Run),
    new("monkey", "SEEDS [--from N]", "plays at random, looking for faults and dead ends", MonkeyCommand.Run),
    new("tables", "", "writes the level and hurdle tables", TablesCommand.Run),
    new("bench", "[NAME…]", "prints frame cost, allocation, loading times and memory", BenchCommand.Run),
    new("sounds", "DIR", "writes every clip as a WAV file", SoundsCommand.Run),
    new("kills", "N [--seed S] [--path P]", "kills the published game amid gifts and purchases", KillsCommand.Run),
];

if (args is [var name, .. var arguments] && Array.Find(commands, command => command.Name == name) is { } chosen
    && chosen.Run(arguments) is { } exitCode)
{
    return exitCode;
}

Console.Error.WriteLine("Usage:");
foreach (var command in commands)
{
    Console.Error.WriteLine($"  ./dev {$"{command.Name} {command.Arguments}",-30}{command.Purpose}");
}

// Written out by hand, since publish is not among the commands above and cannot be chosen here.
Console.Error.WriteLine($"  ./dev {"publish",-30}builds dist/, which runs without .NET installed");
return 2;
