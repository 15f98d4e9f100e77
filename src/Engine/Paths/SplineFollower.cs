namespace Plowtown.Engine.Paths;

/// <summary>
/// Drives its object along a spline like a vehicle: it pulls away, faces its way and brakes for the end.
/// </summary>
public sealed class SplineFollower : Component
{
    /// <summary>The heading runs from so far behind the object to so far ahead, as between two axles.</summary>
    private const float HalfWheelbase = 1;

    private const float CrawlSpeed = 0.5f;

    private float travelled;

    public event Action? MovementEnded;

    public Spline? Path { get; set; }

    /// <summary>In units a second.</summary>
    public float TopSpeed { get; init; } = 10;

    public float Acceleration { get; init; } = 10;

    public bool IsMoving { get; private set; }

    /// <summary>Starts from the beginning of <see cref="Path"/>, also in the middle of a move.</summary>
    public void StartMove()
    {
        IsMoving = Path is not null;
        travelled = 0;
        Advance(0);
    }

    protected override void OnFrame() => Advance(Clock.Delta);

    private void Advance(float seconds)
    {
        if (!IsMoving || Path is not { } path)
        {
            return;
        }

        var toNearerEnd = Math.Max(0, Math.Min(travelled, path.Length - travelled));
        travelled += Math.Clamp(MathF.Sqrt(2 * Acceleration * toNearerEnd), CrawlSpeed, TopSpeed) * seconds;
        var heading = path.PointAt(travelled + HalfWheelbase) - path.PointAt(travelled - HalfWheelbase);
        Transform.SetPose(path.PointAt(travelled), Rotations.Look(heading));
        if (travelled >= path.Length)
        {
            IsMoving = false;
            MovementEnded?.Invoke();
        }
    }
}
