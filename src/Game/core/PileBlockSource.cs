namespace Plowtown.Game.Core;

/// <summary>Where a pile of bricks for the base comes from.</summary>
public enum PileBlockSource
{
    /// <summary>A rewarded ad.</summary>
    Reward = 0,

    /// <summary>The bricks that the player brings along when the base opens.</summary>
    BrickManager = 1,

    /// <summary>What is left over when a building is completed.</summary>
    Complete = 3,
}
