using System.Security.Cryptography;
using System.Text;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Kills;

/// <summary>
/// Kills the published game at random moments of the paths that give or take, and checks that the files it leaves
/// never take from the player, nor give beyond the instant between two writes.
/// </summary>
public static class KillsCommand
{
    /// <summary>The kill comes this long at most after a path's last step.</summary>
    private const double KillWindowSeconds = 4;

    public static int? Run(string[] arguments)
    {
        if (arguments is not [var count, .. var options] || !int.TryParse(count, out var rounds) || rounds < 1
            || Option(options, "--seed") is not { } seedText || !int.TryParse(seedText, out var seed))
        {
            return null;
        }

        if (Environment.GetEnvironmentVariable(GameProcess.PublishedGameVariable) is not { Length: > 0 })
        {
            Console.Error.WriteLine($"./dev kills names the published game in {GameProcess.PublishedGameVariable}.");
            return 2;
        }

        var chosen = Option(options, "--path") is { Length: > 0 } name ? name : null;
        if (chosen is not null && !Array.Exists(KillPaths.All, path => path.Name == chosen))
        {
            Console.Error.WriteLine($"The paths are {string.Join(", ", KillPaths.All.Select(path => path.Name))}.");
            return 2;
        }

        Console.WriteLine($"seed {seed}: ./dev kills {rounds} --seed {seed} plays these rounds again");
        using var display = new VirtualDisplay();
        var failed = 0;
        foreach (var path in KillPaths.All.Where(path => chosen is null || path.Name == chosen))
        {
            using var rehearsal = Rehearsal.Of(path);
            for (var round = 1; round <= rounds; round++)
            {
                var delay = TimeSpan.FromSeconds(Fraction(seed, path.Name, round) * KillWindowSeconds);
                var (held, outcome) = Attempt(() => Round.Play(path, rehearsal, display, delay));
                failed += held ? 0 : 1;
                Console.WriteLine($"{(held ? "ok  " : "FAIL")} {path.Name,-22} round {round}  "
                    + $"killed {delay.TotalSeconds:0.00} s after the last step  {outcome}");
            }
        }

        var total = rounds * KillPaths.All.Count(path => chosen is null || path.Name == chosen);
        Console.WriteLine($"{total} rounds, {(failed == 0 ? "none" : $"{failed}")} failed (seed {seed})");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// A fraction from 0 to 1 for each round of each path, drawn from the seed apart from the other rounds, so that one
    /// path replays alone. Seeds that lie close together give the random generator's first draws that lie close too.
    /// </summary>
    private static double Fraction(int seed, string path, int round) =>
        BitConverter.ToUInt64(SHA256.HashData(Encoding.UTF8.GetBytes($"{seed} {path} {round}"))) / Math.Pow(2, 64);

    /// <summary>The value after an option; a fresh seed when --seed is not given.</summary>
    private static string? Option(string[] options, string name) =>
        Array.IndexOf(options, name) is var at and >= 0
            ? options.ElementAtOrDefault(at + 1)
            : name == "--seed" ? $"{Random.Shared.Next(1_000_000)}" : "";

    private static (bool, string) Attempt(Func<(bool, string)> round)
    {
        try
        {
            return round();
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException
            or InvalidDataException)
        {
            return (false, $"could not be played: {failure.Message}");
        }
    }
}
