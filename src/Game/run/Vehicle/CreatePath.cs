using System.Globalization;
using Plowtown.Game.Core;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Rescue;

namespace Plowtown.Game.Run.Vehicle;

/// <summary>Sits at the vehicle's root: records the path that rescued people follow, and watches for a stall.</summary>
public sealed partial class CreatePath : Component
{
    private const string LevelKey = "Level";

    /// <summary>The vehicle on this same object; set once both exist.</summary>
    public CarMovement carMovement = null!;

    /// <summary>The marker that is left at every point.</summary>
    public Template pointPrefab = new("Point", _ => { });

    public float minPointDistance = 1;

    /// <summary>How far a point is shifted toward a wall that the shovel is cutting.</summary>
    public float sideOffset = 1.5f;

    public bool hitLeftWall, hitRightWall;

    /// <summary>The whole path of the run, oldest point first.</summary>
    public List<TransformAndIndex> locationPoints = [];

    public MainPlayerSpawner mainPlayerSpawner = null!;

    private LevelGenerator? levelGenerator;
    private int index;

    /// <summary>
    /// Where the vehicle itself was at the last point, so that spacing is measured along its own track.
    /// </summary>
    private Vector3 lastPointPosition;

    public void AddPathPoint(Vector3 position, Quaternion rotation)
    {
        locationPoints.Add(new TransformAndIndex(position, rotation, index));
        var marker = pointPrefab.Spawn(position, rotation, Scene.FindTagged(Tags.Path));
        marker.Name = index.ToString(CultureInfo.InvariantCulture);
        index++;
    }

    /// <summary>A copy; per-frame code reads <see cref="locationPoints"/>.</summary>
    public List<Vector3> GetPathPositions() => locationPoints.ConvertAll(point => point.Position);

    public List<Vector3> GetUpdatedPath() => GetPathPositions();

    public void StartFollower(List<RescuedCarLogic> followers)
    {
        foreach (var follower in followers)
        {
            follower.OrNull()?.StartFollowing(Transform);
        }
    }

    public void UpdatePlayer() => mainPlayerSpawner = Scene.Find<MainPlayerSpawner>()!;

    protected override void OnEnable() => Observer.assignPlayerToPlayPanel += UpdatePlayer;

    protected override void OnDisable() => Observer.assignPlayerToPlayPanel -= UpdatePlayer;

    protected override void OnFirstFrame()
    {
        if (!carMovement.Exists())
        {
            Log.Error("CarMovement is not assigned!");
            Enabled = false;
            return;
        }

        UpdatePlayer();
        levelGenerator = Scene.Find<LevelGenerator>();
        InitSliders();
        lastFramePosition = Transform.Position;
        RecordPoint();
        if (!Preferences.Has(LevelKey))
        {
            Preferences.SetInt(LevelKey, 1);
        }
    }

    protected override void OnFrame()
    {
        if (Vector3.Distance(lastPointPosition, Transform.Position) >= minPointDistance)
        {
            RecordPoint();
        }

        WatchForStall();
    }

    private void RecordPoint()
    {
        var shift = hitLeftWall ? -sideOffset : hitRightWall ? sideOffset : 0;
        AddPathPoint(Transform.Position + Transform.Right * shift, Transform.Rotation);
        lastPointPosition = Transform.Position;
    }
}
