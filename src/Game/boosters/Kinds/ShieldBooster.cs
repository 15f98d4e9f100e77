/*
 * Takes the contacts away from the hurdles for a while. ActivateShieldBooster starts one routine
 * per hurdle: placed hurdles have their colliders disabled, while unbreakable ones have their
 * solid colliders turned into triggers. Each routine remembers what it changed, waits for the
 * duration and undoes just that. EndEffect only hides the shield particle, so the hurdles depend
 * on their own routines to become solid again.
 */
using Plowtown.Game.Boosters.Offers;
using Plowtown.Game.Core;
using Plowtown.Game.Services;

namespace Plowtown.Game.Boosters.Kinds;

/// <summary>
/// Lets the vehicle drive through the hurdles: each gets a window of the booster's length without contacts.
/// </summary>
public sealed class ShieldBooster() : HurdleBooster(RewardType.ShieldBooster, builtInDuration: 5)
{
    public bool shieldBoosterActive => IsActive;

    protected override Image FillImage => uiManager.shieldBoosterFillImage;

    protected override string? RemoteDuration => RemoteValues.shieldBoosterTimer;

    public override IEnumerable<Wait> ShowPanelAndPause() => Offer<ShieldBoosterPanel>("Shield");

    public void ActivateShieldBooster()
    {
        IsActive = true;
        foreach (var window in PlacedHurdles.Select(DisableColliderTemporarily)
            .Concat(UnbreakableHurdles.Select(HandleNonBreakableHurdle)))
        {
            StartRoutine(window);
        }
    }

    public IEnumerable<Wait> DisableColliderTemporarily(SceneObject hurdle)
    {
        var bodies = Freeze(hurdle);
        var colliders = hurdle.GetAllInChildren<Collider>();
        colliders.ForEach(part => part.Enabled = false);
        yield return Seconds(duration);

        // Raised by the routine of each placed hurdle, so ten hurdles raise it ten times in one
        // activation.
        Observer.OnShieldBoosterOn();
        // The contacts return before Thaw frees the bodies, and OrNull passes over colliders that
        // were destroyed during the wait.
        colliders.ForEach(part => part.OrNull()?.Enabled = true);
        Thaw(bodies);
    }

    public IEnumerable<Wait> HandleNonBreakableHurdle(SceneObject hurdle)
    {
        var bodies = Freeze(hurdle);
        // Colliders that are triggers already are left out, or the restoring step would turn them
        // solid. With two solid parts and one trigger, two are switched and the same two are
        // switched back.
        var solid = hurdle.GetAllInChildren<Collider>().FindAll(part => !part.IsTrigger);
        solid.ForEach(part => part.IsTrigger = true);
        yield return Seconds(duration);

        Thaw(bodies);
        solid.ForEach(part => part.OrNull()?.IsTrigger = false);
    }

    protected override void StartEffect()
    {
        player.shieldParticle.SetActive(true);
        ActivateShieldBooster();
    }

    protected override void EndEffect() => player.shieldParticle.SetActive(false);

    /// <summary>
    /// Stops the hurdle's free bodies, which would fall through the road without contacts, and returns them.
    /// </summary>
    private static List<Body> Freeze(SceneObject hurdle)
    {
        // Bodies that were kinematic beforehand are not in the list, so Thaw leaves them as they
        // were.
        var free = hurdle.GetAllInChildren<Body>().FindAll(body => !body.IsKinematic);
        free.ForEach(body => body.IsKinematic = true);
        return free;
    }

    private static void Thaw(List<Body> bodies) => bodies.ForEach(body => body.OrNull()?.IsKinematic = false);
}
