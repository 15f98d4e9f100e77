/*
 * Drives the vehicle to the level's end without physics forces. OnLevelEnd sets isEndLevel, and
 * from then on OnPhysicsStep calls DriveToEndPoint instead of Drive. Once the vehicle is within
 * ArrivalDistance, Arrive runs a single time and schedules IsLevelEnd, while the rescued people
 * are sent off from the same step.
 */
using Plowtown.Game.Boosters.Hud;

namespace Plowtown.Game.Run.Vehicle;

// After the finish line the vehicle drives itself to the level's end point.
public sealed partial class CarMovement
{
    private const float EndSpeedFactor = 2;
    private const float EndTurnDegreesPerSecond = 100;
    private const float ShovelStraightenSeconds = 1;
    private const float ArrivalDistance = 0.1f;
    private const float LevelEndDelay = 2.5f;
    private const float CheerInterval = 0.17f;

    /// <summary>The end drive is on.</summary>
    public bool isEndLevel;

    public Vector3 endpoint;

    /// <summary>The vehicle has reached the end point.</summary>
    public bool levelGeneratorLevelEndCheck;

    public void OnLevelEnd(Vector3 endpoint)
    {
        isEndLevel = true;
        // A kinematic body is not pushed by forces or contacts, so DriveToEndPoint can write the
        // transform directly.
        rb.IsKinematic = true;
        this.endpoint = endpoint;
    }

    public void IsLevelEnd() => levelGenerator.isLevelEnd = true;

    public IEnumerable<Wait> PlayHappyParticlesWithDelay()
    {
        for (var i = 0; i < rescueManager.rescuePeople.Count; i++)
        {
            rescueManager.rescuePeople[i].happyParticle?.Play();
            yield return Seconds(CheerInterval);
        }
    }

    private void DriveToEndPoint()
    {
        // With speed 5 this covers 10 units a second; MoveTowards stops at the end point instead
        // of overshooting.
        Transform.Position = Transform.Position.MoveTowards(endpoint, EndSpeedFactor * speed * Clock.Delta);
        var facing = Rotations.Look(endpoint - Transform.Position);
        Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, facing, EndTurnDegreesPerSecond * Clock.Delta);
        shovelTransform?.RotateLocalTo(Vector3.Zero, ShovelStraightenSeconds);
        if (Vector3.Distance(Transform.Position, endpoint) > ArrivalDistance)
        {
            return;
        }

        // isEndLevel stays set after arrival, so this point is reached at each later step; the
        // flag keeps the delayed IsLevelEnd from being scheduled again.
        if (!levelGeneratorLevelEndCheck)
        {
            Arrive();
        }

        for (var i = 0; i < rescueManager.rescuePeople.Count; i++)
        {
            // Even indices go right and odd ones left, which splits the group.
            rescueManager.rescuePeople[i].StartAutoMove(endpoint, moveRight: i % 2 == 0);
        }
    }

    private void Arrive()
    {
        levelGeneratorLevelEndCheck = true;
        StopSnowEffects();
        shieldParticle.SetActive(false);
        radiusParticle.SetActive(false);
        BoosterUIManager.Instance.OrNull()?.HideAllBoosterButtons();
        levelGenerator.beforeLevelEnd = true;
        After(LevelEndDelay, IsLevelEnd);
    }
}
