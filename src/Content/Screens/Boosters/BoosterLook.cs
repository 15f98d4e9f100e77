using Plowtown.Content.Templates.Boosters;
using Plowtown.Game.Services;

namespace Plowtown.Content.Screens.Boosters;

/// <summary>How one booster is presented on its button, in its guide and on its offer.</summary>
/// <param name="Illustrate">Draws the booster at work around a truck that stands at the given element's centre.</param>
public sealed record BoosterLook(
    RewardType Type,
    Template Pickup,
    Sprite Icon,
    Gloss Gloss,
    string Title,
    string Explanation,
    Action<SceneObject> Illustrate)
{
    public static BoosterLook Bomb => new(
        RewardType.BombBlastBooster, BoosterPickups.Bomb, Icons.Bomb, Gloss.Gold,
        "BOMB BLAST", "Blows up the rocks in your way!", BoosterPictures.Bomb);

    public static BoosterLook Capacity => new(
        RewardType.CapacityBooster, BoosterPickups.Capacity, Icons.Capacity, Gloss.Green,
        "BIG LOAD", "Your truck carries twice as many blocks!", BoosterPictures.Capacity);

    public static BoosterLook Magnet => new(
        RewardType.MagnetBooster, BoosterPickups.Magnet, Icons.Magnet, Gloss.Blue,
        "MAGNET", "Dig wider and pull in twice the blocks!", BoosterPictures.Magnet);

    public static BoosterLook GoldenBlocks => new(
        RewardType.GoldenBlocks, BoosterPickups.GoldenBlocks, Icons.GoldenBlock, Gloss.Red,
        "GOLDEN BLOCKS", "Dig up gold and carry three times as much!", BoosterPictures.GoldenBlocks);

    public static BoosterLook Shield => new(
        RewardType.ShieldBooster, BoosterPickups.Shield, Icons.Shield, Gloss.Purple,
        "SHIELD", "Drive straight through the hurdles!", BoosterPictures.Shield);
}
