namespace Plowtown.Tools.Autoplay;

public enum Outcome
{
    /// <summary>The level paid its coins, its blocks became bricks and the next level is open.</summary>
    Finished,

    Crashed,
    Stuck,

    /// <summary>The line was crossed, but the record is not what it should be afterwards.</summary>
    Unpaid,
}

/// <param name="Level">Counted from 1.</param>
/// <param name="Held">The seconds in which the truck went at under half its speed, as along a solid hurdle.</param>
/// <param name="Coins">What the claim paid.</param>
public sealed record LevelResult(
    int Level, Outcome Outcome, float Seconds, float Held, int Blocks, int Rescued, int People, int Coins = 0)
{
    public const string Heading = "level  outcome   seconds     held  blocks  people  coins  centre pieces";

    /// <summary>The features of the centre pieces that the level drew, such as "Gate Booth".</summary>
    public string Features { get; init; } = "";

    public override string ToString() =>
        $"{Level,5}  {Outcome.ToString().ToLowerInvariant(),-8}{Seconds,9:0.0}{Held,9:0.0}{Blocks,8}"
        + $"{$"{Rescued}/{People}",8}{Coins,7}  {Features}".TrimEnd();
}
