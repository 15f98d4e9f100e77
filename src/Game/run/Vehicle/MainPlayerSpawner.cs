using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Hurdles.Yielding;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Combat.Weapons;
using Plowtown.Game.Run.Rescue;

namespace Plowtown.Game.Run.Vehicle;

/// <summary>A vehicle's driver, weapon mount and crash.</summary>
public sealed class MainPlayerSpawner : Component
{
    public required Transform weaponSpawnPosition;
    public WeaponController? weaponController;

    /// <summary>What disappears in a crash.</summary>
    public required SceneObject shovel, carBody;

    /// <summary>The wreck for each environment, in the order of their numbers; hidden until a crash.</summary>
    public IReadOnlyList<BlastEffect> blastEffect = [];

    /// <summary>The driver's animator.</summary>
    public Animator? animator;

    private RescueManager rescueManager = null!;
    private LevelGenerator levelGenerator = null!;

    public void HideAnimator() => animator?.Enabled = false;

    public void ShowAnimator() => animator?.Enabled = true;

    public void GetCarBlast()
    {
        var environment = levelGenerator.GetCurrentLevelEnvironment();
        if (Enum.IsDefined(environment))
        {
            BlastCar((int)environment);
        }
    }

    /// <param name="id">The number of the environment.</param>
    public void BlastCar(int id)
    {
        Feedback.Play(SoundName.CarCrash);
        var wreck = blastEffect.ElementAtOrDefault(id);
        wreck?.Object.SetActive(true);
        shovel.SetActive(false);
        carBody.SetActive(false);
        rescueManager.HidePeople();
        wreck?.TriggerBlast(carBody.Transform.Position);
    }

    protected override void OnFirstFrame()
    {
        rescueManager = Scene.Require<RescueManager>();
        levelGenerator = Scene.Require<LevelGenerator>();
    }
}
