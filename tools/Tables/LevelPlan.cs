namespace Plowtown.Tools.Tables;

/// <summary>A level as a designer thinks of it. Every count may come out one higher in play, unless it is 0.</summary>
/// <param name="Length">The road pieces between the start and the end; each takes just under two seconds.</param>
/// <param name="People">The pieces with people to rescue.</param>
/// <param name="Small">Small breakable hurdles.</param>
/// <param name="Large">Large breakable hurdles.</param>
/// <param name="Solid">Unbreakable hurdles, at most one to a piece.</param>
/// <param name="Drops">Drop spawners, each on a piece with no unbreakable hurdle.</param>
public sealed record LevelPlan(int Length, int People, int Small, int Large, int Solid, int Drops)
{
    public const string Magnet = "MagnetBooster";
    public const string Capacity = "CapacityBooster";
    public const string Golden = "GoldencubesBooster";
    public const string Bomb = "BombBooster";
    public const string Shield = "ShieldBooster";

    public static string[] AllBoosters { get; } = [Capacity, Magnet, Golden, Bomb, Shield];

    /// <summary>The built-in hurdle of the start piece, such as "Gate"; empty for the plain piece.</summary>
    public string Start { get; init; } = "";

    /// <summary>The built-in hurdles of the centre pieces that are drawn among the plain ones.</summary>
    public string[] Centres { get; init; } = [];

    /// <summary>The built-in hurdle of the end piece; empty for the plain one. Zombie levels end in a fight.</summary>
    public string End { get; init; } = "";

    /// <summary>Pickups stand five pieces apart, so each one after the first needs six more pieces of road.</summary>
    public string[] Boosters { get; init; } = [];
}
