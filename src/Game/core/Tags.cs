namespace Plowtown.Game.Core;

/// <summary>The tags by which components know scene objects.</summary>
public static class Tags
{
    public const string Shovel = "shovel";
    public const string PlayerCar = "playerCar";

    /// <summary>The avatar of the base.</summary>
    public const string Player = "Player";

    public const string Zombie = "zombie";
    public const string NoHurdleZone = "NoHurdleZone";
    public const string PeoplePatch = "PeoplePatch";

    /// <summary>The parent of the recorded path's markers.</summary>
    public const string Path = "path";

    public const string SnowLayer = "snowLayer";
}
