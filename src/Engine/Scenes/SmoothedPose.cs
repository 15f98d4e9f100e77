namespace Plowtown.Engine.Scenes;

/// <summary>
/// Put this on whatever moves in physics steps: it is then drawn between its last two poses, since 50 steps against
/// 30 frames a second would judder. The game itself only ever sees the true pose.
/// </summary>
public sealed class SmoothedPose : Component
{
    private (Vector3 Position, Quaternion Rotation) held;
    private Vector3 stepBack;
    private Quaternion turnBack = Quaternion.Identity;

    /// <summary>Moves every smoothed object to where it is to be drawn, until the result is disposed of.</summary>
    public static DrawnPoses ForDrawing()
    {
        var remaining = 1 - App.Current.Time.StepFraction;
        foreach (var pose in Scene.Each<SmoothedPose>())
        {
            pose.Hold();
            pose.Transform.LocalPosition += pose.stepBack * remaining;
            pose.Transform.LocalRotation *= Rotations.Blend(Quaternion.Identity, pose.turnBack, remaining);
        }

        return default;
    }

    internal static void BeforeStep()
    {
        foreach (var pose in Scene.Each<SmoothedPose>())
        {
            pose.Hold();
        }
    }

    internal static void AfterStep()
    {
        foreach (var pose in Scene.Each<SmoothedPose>())
        {
            pose.stepBack = pose.held.Position - pose.Transform.LocalPosition;
            pose.turnBack = Quaternion.Inverse(pose.Transform.LocalRotation) * pose.held.Rotation;
        }
    }

    protected override void OnEnable()
    {
        Hold();
        (stepBack, turnBack) = (Vector3.Zero, Quaternion.Identity);
    }

    private void Hold() => held = (Transform.LocalPosition, Transform.LocalRotation);

    public readonly struct DrawnPoses : IDisposable
    {
        public void Dispose()
        {
            foreach (var pose in Scene.Each<SmoothedPose>())
            {
                pose.Transform.Restore(pose.held.Position, pose.held.Rotation);
            }
        }
    }
}
