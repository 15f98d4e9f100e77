namespace Plowtown.Game.Level.Table;

/// <summary>One level: its road pieces and how much stands on them. Every range includes both its ends.</summary>
public sealed class LevelContainers
{
    /// <summary>Counted from 1, where the player's record counts from 0.</summary>
    public int levelNumber;

    public Template? levelStartPrefab;
    public Template? levelEndPrefab;

    /// <summary>The pieces to draw from; one that is listed twice is drawn twice as often.</summary>
    public Template[] roadPatches = [];

    /// <summary>How many pieces lie between the start piece and the end piece.</summary>
    public int numberOfPatches;

    public EnvironmentType environmentType;
    public int zombieMaxIndex, zombieMaxTotal;

    /// <summary>Counts people pieces, not people.</summary>
    public int minRescuePersonCount, maxRescuePersonCount;

    public int levelHurdleSmallBreakAbleMin, levelHurdleSmallBreakAbleMax;
    public int levelHurdleLargeBreakAbleMin, levelHurdleLargeBreakAbleMax;
    public int levelHurdleNonBreakAbleMin, levelHurdleNonBreakAbleMax;
    public int levelHurdleDroppingMin, levelHurdleDroppingMax;

    /// <summary>The pickups on the road. Shared with the parsed table: copy it before changing it.</summary>
    public List<string>? boosterNames;
}
