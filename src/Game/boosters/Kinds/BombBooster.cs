/*
 * Starting the booster gathers the hurdles into a list, and while it is active each frame strikes
 * the nearest one in reach and takes it off. The shared timer in Booster ends this by clearing
 * IsActive.
 */
using Plowtown.Game.Boosters.Offers;
using Plowtown.Game.Level.Hurdles.Solid;
using Plowtown.Game.Services;

namespace Plowtown.Game.Boosters.Kinds;

/// <summary>Drops a bomb on every unbreakable hurdle that the vehicle comes near.</summary>
public sealed class BombBooster() : HurdleBooster(RewardType.BombBlastBooster, builtInDuration: 30)
{
    private const float QuickBombHeight = 10, QuickBombSeconds = 0.25f;

    public required Template bombPrefab;

    /// <summary>The reach, in world units.</summary>
    public float blastTriggerDistance = 10;

    /// <summary>The hurdles that have not had their turn yet.</summary>
    private List<SceneObject> bombHurdles = [];

    public bool bombActive => IsActive;

    protected override Image FillImage => uiManager.blastBoosterFillImage;

    protected override string? RemoteDuration => RemoteValues.bombBlastBoosterTimer;

    private Template? blastEffectPrefab => hurdleManager.blastEffectPrefab;

    public override IEnumerable<Wait> ShowPanelAndPause() => Offer<BombBoosterPanel>("Bomb");

    public void ActivateBombBooster()
    {
        // Union drops duplicates, so a hurdle in both sets gets one turn. Starting over rebuilds
        // the list.
        bombHurdles = [.. PlacedHurdles.Union(UnbreakableHurdles)];
        IsActive = true;
    }

    /// <summary>
    /// A hurdle that is gone, or has no NonBreakAbleHurdle, is passed over silently.
    /// </summary>
    public void TriggerBomb(SceneObject hurdle) =>
        hurdle.OrNull()?.Get<NonBreakAbleHurdle>()?.TriggerBombEffect(bombPrefab, blastEffectPrefab);

    /// <summary>A quicker strike, which destroys a hurdle of any kind.</summary>
    public IEnumerable<Wait> SpawnBombAndDestroy(SceneObject hurdle) =>
        BombStrike.Run(hurdle, bombPrefab, blastEffectPrefab, QuickBombHeight, QuickBombSeconds);

    protected override void StartEffect() => ActivateBombBooster();

    protected override void OnFrame()
    {
        if (bombActive && player.Exists() && NearestInReach() is { } hurdle)
        {
            // Removed whether or not the strike has an effect, so one hurdle can't hold up the
            // rest, and only after the search, since changing a list inside its foreach throws.
            bombHurdles.Remove(hurdle);
            TriggerBomb(hurdle);
        }
    }

    private SceneObject? NearestInReach()
    {
        SceneObject? nearest = null;
        // The reach shrinks to the best distance so far: from 10, hurdles at 8, 12 and 5 set it to
        // 8, fail, then set it to 5. On a tie the later one wins.
        var reach = blastTriggerDistance;
        foreach (var hurdle in bombHurdles)
        {
            var distance = Vector3.Distance(player.Transform.Position, hurdle.Transform.Position);
            if (hurdle.Exists() && distance <= reach)
            {
                (nearest, reach) = (hurdle, distance);
            }
        }

        return nearest;
    }
}
