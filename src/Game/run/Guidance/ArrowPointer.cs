namespace Plowtown.Game.Run.Guidance;

/// <summary>Draws the walkable way from its object to a target, with the <see cref="Line"/> on that object.</summary>
public sealed class ArrowPointer : Component
{
    public Transform? target;
    public bool recalculatePath = true;

    /// <summary>The seconds between two redraws.</summary>
    public float recalculationTime = 0.1f;

    public int groundLayers;

    /// <summary>The line's height above the ground.</summary>
    public float heightOffset = 2;

    /// <summary>Holds the redraws until the next <see cref="Draw"/>.</summary>
    public bool stopped;

    private readonly List<Vector3> path = [];
    private Line lr = null!;
    private float time;

    public void SetTarget(Transform newTarget) => target = newTarget;

    /// <summary>Takes a new target and hides the line.</summary>
    public void SetTargetGuide(Transform newTarget)
    {
        stopped = recalculatePath = lr.Enabled = false;
        target = newTarget;
    }

    public void Draw()
    {
        if (!target.Exists())
        {
            return;
        }

        stopped = false;
        Scene.Find<WalkableArea>()?.FindPath(AboveGround(Transform.Position), AboveGround(target.Position), path);
        lr.Points.Clear();
        foreach (var corner in path)
        {
            lr.Points.Add(corner + Vector3.UnitY * heightOffset);
        }
    }

    protected override void OnCreate()
    {
        lr = Object.Require<Line>();
        lr.IsInWorldSpace = true;
        Draw();
    }

    protected override void OnFrame()
    {
        if (!recalculatePath || stopped)
        {
            return;
        }

        time += Clock.Delta;
        if (time >= recalculationTime)
        {
            time = 0;
            Draw();
        }
    }

    private Vector3 AboveGround(Vector3 point) =>
        PhysicsQuery.Ray(point, -Vector3.UnitY, groundLayers) + Vector3.UnitY * heightOffset ?? point;
}
