using Plowtown.Game.Core;

namespace Plowtown.Game.Run.Vehicle;

/// <summary>
/// A component that works with the player's vehicle. It looks the vehicle up at its first frame and again after every
/// spawn, since choosing a skin replaces it. Call the base when overriding a callback.
/// </summary>
public abstract class VehicleWatcher : Component
{
    /// <summary>
    /// Always there for a contact with it; missing only when the record names a vehicle that does not exist.
    /// </summary>
    public CarMovement carMovement = null!;

    public virtual void UpdatePlayer() => carMovement = Scene.Find<CarMovement>()!;

    protected static bool IsShovel(Collider other) => other.HasTag(Tags.Shovel);

    protected override void OnEnable() => Observer.assignPlayerToPlayPanel += UpdatePlayer;

    protected override void OnFirstFrame() => UpdatePlayer();

    protected override void OnDisable() => Observer.assignPlayerToPlayPanel -= UpdatePlayer;
}
