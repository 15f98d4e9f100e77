/*
 * Stands firm against the shovel through the base class's hold and release, and goes only when
 * TriggerBombEffect runs a BombStrike, which destroys it. Beyond the base hold it hides the snow
 * dust object, which the base's release shows again. Resume restarts the effects only on snow, so
 * off snow the people get their running state from OnContactEnd instead.
 */
using Plowtown.Game.Run.Rescue;

namespace Plowtown.Game.Level.Hurdles.Solid;

/// <summary>A rock or its like, which only a bomb removes.</summary>
public sealed class NonBreakAbleHurdle : SolidHurdle
{
    private const float BombHeight = 15;
    private const float BombFallSeconds = 0.4f;

    public HurdleTypeSound hurdleType;

    /// <summary>The hurdle rolls, until the shovel first meets it.</summary>
    public bool isMovingBall;

    public void TriggerBombEffect(Template? bombPrefab, Template? blastEffect)
    {
        if (bombPrefab is not null && blastEffect is not null)
        {
            StartRoutine(SpawnBombAndDestroy(bombPrefab, blastEffect));
        }
    }

    protected override void OnShovelHit()
    {
        SoundOnce(hurdleType);
        if (isMovingBall)
        {
            isMovingBall = false;
            // A kinematic body no longer yields to pushes, and stopping the tweens ends a scripted
            // roll.
            Object.Require<Body>().IsKinematic = true;
            Tween.StopAll(Transform);
        }
    }

    protected override void Hold()
    {
        base.Hold();
        carMovement.staticSnowParticle.Object.SetActive(false);
    }

    protected override void Resume()
    {
        if (carMovement.isCarInSnow)
        {
            base.Resume();
        }
    }

    protected override void OnContactEnd(Collider other)
    {
        if (IsShovel(other))
        {
            AnimatePeople(RescuedCarLogic.RunningState);
        }

        base.OnContactEnd(other);
    }

    private IEnumerable<Wait> SpawnBombAndDestroy(Template bombPrefab, Template blastEffect) =>
        BombStrike.Run(Object, bombPrefab, blastEffect, BombHeight, BombFallSeconds);
}
