using Plowtown.Game.Boosters.Kinds;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Flow;

namespace Plowtown.Game.Level.Hurdles.Solid;

/// <summary>An obstacle from the sky: lethal while it falls, and an ordinary solid hurdle once it has landed.</summary>
public sealed class ConcretePipeDrop : SolidHurdle
{
    public const float DropHeight = 15;

    private const float DropSpeed = 50;

    /// <summary>Seconds from the drop until the obstacle counts as landed.</summary>
    private const float LandingDelay = 0.4f;

    /// <summary>The landing dust.</summary>
    public required ParticleEmitter sandHit;

    /// <summary>The lethal part, a trigger until the landing.</summary>
    public required GameOverOnHit obstacle;

    /// <summary>What the shield switches off.</summary>
    public required Collider[] collider;

    public float originalSpeed;

    private LevelGenerator? levelGenerator;

    /// <summary>Sends a copy of a template down onto a place.</summary>
    public static void Drop(Template template, Vector3 target, Quaternion tilt)
    {
        var copy = template.Spawn(target + Vector3.UnitY * DropHeight, tilt);
        copy.Get<Body>()?.Velocity = -Vector3.UnitY * DropSpeed;
        copy.Get<ConcretePipeDrop>()?.Particle();
    }

    public void Particle() => After(LandingDelay, PlayParticle);

    public void PlayParticle()
    {
        obstacle.Object.Require<Collider>().IsTrigger = false;
        sandHit.Play();
        DropHurdlesColliderOff();
    }

    /// <summary>Gives an obstacle that is still falling the time to land before the shield freezes it.</summary>
    public void AddDelay() => After(LandingDelay, DropHurdlesColliderOff);

    public void DropHurdlesColliderOff() => SetSolidUnderShield(false);

    public void DropHurdlesColliderOn() => SetSolidUnderShield(true);

    public void UpdateSpeed() => originalSpeed = carMovement.speed;

    protected override void OnEnable()
    {
        base.OnEnable();
        Observer.shieldBooster += AddDelay;
        Observer.shieldBoosterOn += DropHurdlesColliderOn;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Observer.shieldBooster -= AddDelay;
        Observer.shieldBoosterOn -= DropHurdlesColliderOn;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        levelGenerator = Scene.Find<LevelGenerator>();
        UpdateSpeed();
    }

    protected override void OnShovelHit()
    {
        var sound = levelGenerator?.GetCurrentLevelEnvironment().Choose<SoundName?>(
            SoundName.DesertDropObstacleCollision,
            SoundName.SnowDropObstacleCollision,
            SoundName.FarmDropObstacleCollision);
        if (sound is not null)
        {
            SoundOnce(sound);
        }
    }

    private void SetSolidUnderShield(bool isSolid)
    {
        if (Scene.Find<ShieldBooster>() is { shieldBoosterActive: true })
        {
            Array.ForEach(collider, part => part.Enabled = isSolid);
            Object.Require<Body>().IsKinematic = !isSolid;
        }
    }
}
