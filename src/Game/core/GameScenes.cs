namespace Plowtown.Game.Core;

/// <summary>The build indices and names of the three scenes.</summary>
public static class GameScenes
{
    public const int Boot = 0;
    public const int Run = 1;
    public const int Base = 2;

    public const string RunName = "GamePlay";
    public const string BaseName = "BuildingScene";
}
