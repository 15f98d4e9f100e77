using Plowtown.Game.Level.Hurdles.Placement;
using Plowtown.Game.Run.Rescue;

namespace Plowtown.Game.Level.Hurdles.Solid;

/// <summary>A hurdle that holds the shovel: while they touch, the digging stops and the rescued people stand.</summary>
public abstract class SolidHurdle : Hurdle
{
    /// <summary>Seconds. A contact that begins again within them counts as never having ended.</summary>
    private const float ExitDelay = 0.1f;

    private RescueManager rescueManager = null!;
    private HurdleManager hurdleManager = null!;
    private Routine? exitCheckCoroutine;
    private int shovelCollisionCount;
    private bool isCollidingWithShovel;

    /// <summary>From the start of a contact until its exit has been handled.</summary>
    private bool isHolding;

    /// <summary>Runs at the beginning of every contact with the shovel.</summary>
    protected abstract void OnShovelHit();

    protected virtual void Hold()
    {
        isHolding = hurdleManager.nonBreakAbleHurdle = true;
        carMovement.staticSnowParticle.Stop();
        carMovement.shovelHitParticle.Play();
        AnimatePeople(RescuedCarLogic.StandingState);
    }

    protected virtual void Resume()
    {
        carMovement.staticSnowParticle.Play();
        AnimatePeople(RescuedCarLogic.RunningState);
    }

    protected void AnimatePeople(string state)
    {
        foreach (var person in rescueManager.rescuePeople)
        {
            person.OrNull()?.animator.Play(state);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        rescueManager = Scene.Require<RescueManager>();
        hurdleManager = Scene.Require<HurdleManager>();
    }

    protected override void OnContactBegin(Collider other)
    {
        if (!IsShovel(other))
        {
            return;
        }

        OnShovelHit();
        if (shovelCollisionCount++ == 0)
        {
            Hold();
        }

        exitCheckCoroutine?.Stop();
        exitCheckCoroutine = null;
    }

    protected override void OnContactStay(Collider other)
    {
        if (IsShovel(other) && !isCollidingWithShovel)
        {
            isCollidingWithShovel = true;
            Hold();
        }
    }

    protected override void OnContactEnd(Collider other)
    {
        if (IsShovel(other) && --shovelCollisionCount <= 0)
        {
            shovelCollisionCount = 0;
            exitCheckCoroutine ??= StartRoutine(CheckExit());
        }
    }

    /// <summary>A hurdle that is blown up under the shovel has no time left for the exit check.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (isHolding)
        {
            Release();
        }
    }

    private static bool IsAnyHolding()
    {
        foreach (var hurdle in Scene.Each<SolidHurdle>())
        {
            if (hurdle.isHolding)
            {
                return true;
            }
        }

        return false;
    }

    private IEnumerable<Wait> CheckExit()
    {
        yield return Seconds(ExitDelay);
        Release();
    }

    private void Release()
    {
        (isHolding, isCollidingWithShovel, exitCheckCoroutine) = (false, false, null);
        if (IsAnyHolding())
        {
            return;
        }

        hurdleManager.nonBreakAbleHurdle = false;
        if (carMovement.Exists() && carMovement.IsRunning)
        {
            // An unbreakable hurdle hides the dust, and may have been the first of several to let go.
            carMovement.staticSnowParticle.Object.SetActive(true);
            Resume();
        }
    }
}
