/*
 * Checks the vehicle's distance each frame and starts the drop routine once, as the flag is set
 * before the routine and never cleared here. The routine gives each active child a randomly picked
 * obstacle, which ConcretePipeDrop spawns above the point and sends down.
 */
namespace Plowtown.Game.Level.Hurdles.Solid;

/// <summary>Drops an obstacle onto each of its active children in turn when the vehicle comes near.</summary>
public sealed class SpawnObsticles : Hurdle
{
    private const float ThresholdMargin = 5;
    private const float DropInterval = 0.2f;
    private const float MaxTiltDegrees = 15;

    public required IReadOnlyList<Template<ConcretePipeDrop>> dropObjects;

    /// <summary>The drops start 5 units farther off than this.</summary>
    public float spawnDistanceThreshold = 20;

    private bool activated;

    public IEnumerable<Wait> DropObsticles()
    {
        // The array is fixed at the start, but each child's active state is tested only when its
        // turn comes.
        foreach (var point in Object.Children.ToArray().Where(child => child.IsActive))
        {
            yield return Seconds(DropInterval);
            // Checked after the wait, so a crash during it cancels the drop.
            if (carMovement.IsRunOver)
            {
                yield break;
            }

            var tilt = Rotations.Euler(RandomTilt(), 0, RandomTilt());
            ConcretePipeDrop.Drop(Chance.Rules.Pick(dropObjects), point.Transform.Position, tilt);
            carMovement.createPath.PlayDropSound();
            point.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (!activated && VehicleDistanceTo(Transform) < spawnDistanceThreshold + ThresholdMargin)
        {
            activated = true;
            StartRoutine(DropObsticles());
        }
    }

    private static float RandomTilt() => Chance.Rules.Range(-MaxTiltDegrees, MaxTiltDegrees);
}
