/*
 * Tallies how often named situations begin and how often certain log lines appear, over the
 * playthroughs it is attached to. Watch hooks the end of each frame, where it polls the states for
 * changes and reads the log entries added since the frame before. Both feed one sorted table of
 * counts, which the indexer and ToString read.
 */
using Plowtown.Game.Base.Building;
using Plowtown.Game.Core;
using Plowtown.Game.Run.Combat.Zombies;
using Plowtown.Game.Run.Flow;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Monkeying;

/// <summary>Counts how often the deeper parts of the game were reached, without which a pass says little.</summary>
public sealed class Coverage
{
    /// <summary>
    /// Polled once a frame, and counted only on turning true: a pause of 200 frames is one pause.
    /// </summary>
    private static readonly (string Name, Func<bool> Holds)[] States =
    [
        ("launches", () => Scene.ActiveIndex == GameScenes.Boot),
        ("levels finished", () => Scene.Find<LevelCompletePanel>().Exists()),
        ("crashes", () => Scene.Find<GameOverPanel>().Exists()),
        ("zombie roads", () => Scene.Find<EnemyView>().Exists()),
        ("pauses", () => Clock.Scale == 0),
        ("town visits", () => Scene.ActiveIndex == GameScenes.Base),
        ("pours", () => Scene.Find<BrickBuildingManager>()?.buildCoroutine is not null),
        ("decorations", () => Scene.Find<BrickBuildingManager>()?.decorationPanel.moveAbleGems.IsActive == true),
        ("orbits", () => Scene.Find<BrickBuildingManager>()?.tapToExit360.IsActive == true),
        ("ads", () => App.Current.IsSuspended),
    ];

    private static readonly (string Name, string Text)[] LogLines =
    [
        ("buildings completed", "building_end-"),
        ("spins", "Reward: "),
        ("ad rewards", "_ad_completed-"),
    ];

    private readonly SortedDictionary<string, int> counts = [];

    public int this[string name] => counts.GetValueOrDefault(name);

    public override string ToString() => string.Join(", ", counts.Select(count => $"{count.Value} {count.Key}"));

    internal void Watch(Playthrough play)
    {
        // Kept per call, so each playthrough starts with no state held and its log unread, while
        // the counts carry on.
        var (held, linesRead) = (new bool[States.Length], 0);
        play.FrameEnded += () =>
        {
            for (var i = 0; i < States.Length; i++)
            {
                var holds = States[i].Holds();
                Count(States[i].Name, holds && !held[i]);
                held[i] = holds;
            }

            for (; linesRead < play.Logged.Count; linesRead++)
            {
                Array.ForEach(LogLines, line => Count(line.Name, play.Logged[linesRead].Message.Contains(line.Text)));
            }
        };
    }

    /// <summary>
    /// Called with false too, which enters the name at 0, so that a state never reached still shows
    /// in the summary.
    /// </summary>
    private void Count(string name, bool hasHappened) => counts[name] = this[name] + (hasHappened ? 1 : 0);
}
