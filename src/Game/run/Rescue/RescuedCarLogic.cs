using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Run.Rescue;

/// <summary>
/// One person of a pile. Once freed they run to the vehicle's recorded path and follow it, as far behind the vehicle
/// as their place in the column says. The animator is on the same object.
/// </summary>
public sealed partial class RescuedCarLogic : Component
{
    public const string RunningState = "Running", StandingState = "Idle3";

    private const int IdleStates = 5, RunningStates = 4;
    private const float ArrivalDistance = 0.1f;
    private const float AlignSeconds = 0.05f;

    /// <summary>In units a second.</summary>
    public float moveSpeed = 5;

    /// <summary>The share of a turn that is made in a second.</summary>
    public float rotationSpeed = 5;

    /// <summary>The path distance behind the vehicle of place 0, and what each further place adds.</summary>
    public float baseSpacing = 4, additionalSpacing = 2;

    /// <summary>The place in the column; 0 is nearest the vehicle.</summary>
    public int followerIndex;

    public int currentIndex;
    public bool isRescued, shouldFollow;
    public CreatePath? pathCreator;

    private bool isMoving;
    private bool isEnteringPath = true;
    private Vector3 entryTarget;

    public Animator animator => field ??= Object.Require<Animator>();

    private List<TransformAndIndex> Path => pathCreator?.locationPoints ?? [];

    public void InitializeFollower(CreatePath? path, int index)
    {
        (pathCreator, followerIndex, isRescued) = (path, index, true);
        entryTarget = GetNearestPathPoint();
    }

    /// <summary>Turns a freed person to face the vehicle.</summary>
    public void StartFollowing(Transform playerTransform)
    {
        if (!isRescued || !pathCreator.Exists())
        {
            return;
        }

        if (Path.Count == 0)
        {
            Log.Error($"Follower {followerIndex}: No valid path provided!");
            return;
        }

        MoveToPathAsync(GetNearestPathPoint(), playerTransform);
    }

    /// <summary>Only the turn starts here; the running is done frame by frame.</summary>
    public void MoveToPathAsync(Vector3 targetPosition, Transform playerTransform) =>
        QuickAlignWithPlayer(playerTransform);

    public Tween QuickAlignWithPlayer(Transform playerTransform)
    {
        var (from, to) = (Transform.Rotation, Rotations.Look(playerTransform.Position - Transform.Position));
        return Tween.Start(Transform, nameof(Transform.Rotation), AlignSeconds, Turn, Ease.Linear);

        void Turn(float t) => Transform.Rotation = Rotations.Blend(from, to, t);
    }

    /// <summary>The earliest of the nearest points; the person's own position when there is no path.</summary>
    public Vector3 GetNearestPathPoint() => Path.Count == 0
        ? Transform.Position
        : Path.MinBy(point => Vector3.DistanceSquared(point.Position, Transform.Position)).Position;

    /// <summary>The point of the path that belongs to this person's place, facing along the path.</summary>
    public (Vector3 Position, Quaternion Rotation) GetOffsetTransform()
    {
        var path = Path;
        if (path.Count < 2)
        {
            return (Transform.Position, Transform.Rotation);
        }

        var remaining = baseSpacing + additionalSpacing * followerIndex;
        for (var i = path.Count - 1; i > 0; i--)
        {
            var segment = path[i].Position - path[i - 1].Position;
            remaining -= segment.Length();
            if (remaining <= 0)
            {
                return (path[i].Position, Rotations.Look(segment));
            }
        }

        return (path[0].Position, Rotations.Look(path[1].Position - path[0].Position));
    }

    public void MoveToNextPathPoint()
    {
        if (currentIndex >= Path.Count - 1)
        {
            Log.Error("Path index stuck! No more points.");
            return;
        }

        currentIndex++;
    }

    public void AnimationDefaultSet() => animator.Play($"Idle{Chance.Looks.Between(1, IdleStates)}");

    public void AnimationRunningSet() => animator.Play($"{RunningState}{Chance.Looks.Between(1, RunningStates)}");

    protected override void OnFirstFrame() => AnimationDefaultSet();

    protected override void OnLateFrame()
    {
        if (isAutoMoving)
        {
            AutoMove();
        }
        else if (shouldFollow && pathCreator.Exists())
        {
            if (isEnteringPath)
            {
                EnterPath(pathCreator);
            }
            else
            {
                var (position, rotation) = GetOffsetTransform();
                RunTowards(position, rotation);
            }
        }
    }

    private void EnterPath(CreatePath path)
    {
        if (Vector3.Distance(Transform.Position, entryTarget) > ArrivalDistance)
        {
            RunTowards(entryTarget, Rotations.Look(entryTarget - Transform.Position));
            return;
        }

        isEnteringPath = false;
        StartFollowing(path.Transform);
    }

    private void RunTowards(Vector3 position, Quaternion rotation)
    {
        if (!isMoving)
        {
            isMoving = true;
            animator.Play(RunningState);
        }

        Transform.SetPose(
            Transform.Position.MoveTowards(position, moveSpeed * Clock.Delta),
            Rotations.Blend(Transform.Rotation, rotation, rotationSpeed * Clock.Delta));
    }
}
