namespace Plowtown.Engine.Paths;

/// <summary>
/// Finds shortest ways across the flat ground at its object's height. Every solid collider without a body that rises
/// above the ground is an obstacle, taken as its box along this object's axes.
/// </summary>
public sealed class WalkableArea : Component
{
    private const float StepHeight = 0.1f;

    private readonly List<Footprint> obstacles = [];
    private readonly List<Footprint> inTheWay = [];
    private readonly List<Waypoint> waypoints = [];
    private readonly List<Vector2> way = [];

    /// <summary>How far a way keeps from obstacles.</summary>
    public float Clearance { get; init; } = 0.4f;

    /// <summary>
    /// Fills the list with the corners of the way, on the ground; it is left empty when there is none.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        CollectObstacles();
        var (start, goal) = (FreeSpotNear(from), FreeSpotNear(to));

        // Few obstacles matter to any one way, so only those that have blocked an attempt are searched round.
        inTheWay.Clear();
        do
        {
            Search(start, goal);
        }
        while (NoteBlockers());

        corners.Clear();
        foreach (var point in way)
        {
            corners.Add(Transform.PointToWorld(new Vector3(point.X, 0, point.Y)));
        }
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static int FirstBlocker(List<Footprint> footprints, Vector2 from, Vector2 to)
    {
        for (var i = 0; i < footprints.Count; i++)
        {
            if (footprints[i].Blocks(from, to))
            {
                return i;
            }
        }

        return -1;
    }

    private void CollectObstacles()
    {
        obstacles.Clear();
        Matrix4x4.Invert(Transform.ToWorld, out var toLocal);
        var margin = new Vector2(Clearance);
        foreach (var collider in Scene.Each<Collider>())
        {
            var box = collider.LocalBounds.Transformed(collider.Transform.ToWorld * toLocal);
            if (box.Max.Y > StepHeight && collider is { IsRunning: true, IsTrigger: false, Body: null })
            {
                obstacles.Add(new Footprint(Flat(box.Min) - margin, Flat(box.Max) + margin));
            }
        }
    }

    private Vector2 FreeSpotNear(Vector3 world)
    {
        var spot = Flat(Transform.PointToLocal(world));
        foreach (var obstacle in obstacles)
        {
            spot = obstacle.PushOut(spot);
        }

        return spot;
    }

    private bool NoteBlockers()
    {
        var known = inTheWay.Count;
        for (var i = 1; i < way.Count; i++)
        {
            if (FirstBlocker(obstacles, way[i - 1], way[i]) is >= 0 and var index)
            {
                inTheWay.Add(obstacles[index]);
                obstacles.RemoveAt(index);
            }
        }

        return inTheWay.Count > known;
    }

    /// <summary>Dijkstra's search over the obstacles' corners, from the goal back to the start.</summary>
    private void Search(Vector2 start, Vector2 goal)
    {
        waypoints.Clear();
        waypoints.Add(new Waypoint(start));
        waypoints.Add(new Waypoint(goal, ToGoal: 0));
        for (var i = 0; i < inTheWay.Count * 4; i++)
        {
            waypoints.Add(new Waypoint(inTheWay[i / 4].Corner(i % 4)));
        }

        int current;
        while ((current = NearestUnsettled()) > 0)
        {
            var settled = waypoints[current] = waypoints[current] with { IsSettled = true };
            for (var i = 0; i < waypoints.Count; i++)
            {
                var place = waypoints[i].Place;
                var toGoal = settled.ToGoal + Vector2.Distance(settled.Place, place);
                if (toGoal < waypoints[i].ToGoal && FirstBlocker(inTheWay, place, settled.Place) < 0)
                {
                    waypoints[i] = new Waypoint(place, toGoal, Next: current);
                }
            }
        }

        way.Clear();
        for (; current >= 0; current = waypoints[current].Next)
        {
            way.Add(waypoints[current].Place);
        }
    }

    private int NearestUnsettled()
    {
        var (nearest, least) = (-1, float.PositiveInfinity);
        for (var i = 0; i < waypoints.Count; i++)
        {
            if (!waypoints[i].IsSettled && waypoints[i].ToGoal < least)
            {
                (nearest, least) = (i, waypoints[i].ToGoal);
            }
        }

        return nearest;
    }

    private readonly record struct Waypoint(
        Vector2 Place, float ToGoal = float.PositiveInfinity, int Next = -1, bool IsSettled = false);
}
