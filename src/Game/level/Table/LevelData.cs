namespace Plowtown.Game.Level.Table;

/// <summary>
/// The level database. It belongs to no scene, so a table that fails to load leaves the last good one.
/// </summary>
public sealed class LevelData
{
    /// <summary>Exactly one list once a table has been loaded.</summary>
    public List<LevelsData> levelsData = [];
}
