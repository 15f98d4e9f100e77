namespace Plowtown.Game.Level.Table;

/// <summary>One list of level records, expected in order from level 1 with no gap.</summary>
public sealed class LevelsData(List<LevelContainers> levels)
{
    public List<LevelContainers> levels = levels;

    public LevelsData() : this([]) { }
}
