namespace Plowtown.Tools.Monkeying;

/// <summary>What went wrong with a seed, and the moves that led up to it.</summary>
public sealed class MonkeyException(int seed, IEnumerable<string> lastMoves, Exception cause)
    : Exception($"seed {seed}: {cause.Message}\n  Last moves: {string.Join(", ", lastMoves)}", cause);
