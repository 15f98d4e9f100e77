/*
 * Checks movement along a spline and route finding round box colliders, each in an otherwise bare
 * scene. The follower test counts arrivals while frames run, and the route test asks one
 * WalkableArea again after adding walls.
 */
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Engine.Paths;

public sealed class PathTests
{
    [Fact]
    public void A_follower_passes_through_the_points_and_reports_its_arrival_once()
    {
        using var play = Playthrough.Of(_ => { });
        var road = Scene.Roots[0].AddChild("Road").At(100, 0)
            .Add(new Spline(new(0, 0, 0), new(0, 0, 10), new(20, 0, 10)));
        var truck = Scene.Roots[0].AddChild("Truck").Add(new SplineFollower { Path = road });
        var arrivals = 0;
        truck.MovementEnded += () => arrivals++;

        truck.StartMove();
        // The spline's points are local to the road, which stands at X 100.
        Assert.Equal(new Vector3(100, 0, 0), truck.Transform.Position);
        play.RunUntil(() => Vector3.Distance(truck.Transform.Position, new(100, 0, 10)) < 0.3f);
        play.RunSeconds(6);

        Assert.Equal(1, arrivals);
        Assert.Equal(new Vector3(120, 0, 10), truck.Transform.Position);
        Assert.True(truck.Transform.Forward.X > 0.95f);
    }

    [Fact]
    public void The_way_bends_round_walls_and_vanishes_when_they_close()
    {
        using var play = Playthrough.Of(_ => { });
        var town = Scene.Roots[0];
        var area = town.Add(new WalkableArea { Clearance = 0.5f });
        // Two units thick and centred at -1, this floor has its top at Y 0.
        town.Add(new BoxCollider { Center = new(0, -1, 0), Size = new(99, 2, 99) });
        Wall(0, 4, width: 9, depth: 1);
        Wall(-4, 0, width: 1, depth: 9);
        Wall(4, 2, width: 1, depth: 5);
        List<Vector3> way = [];

        area.FindPath(Vector3.Zero, new(0, 0, -8), way);
        Assert.Equal([Vector3.Zero, new(0, 0, -8)], way);

        area.FindPath(Vector3.Zero, new(0, 2, 8), way);
        // The turns stand off the wall's corners by the clearance of 0.5. The wall at X 4 spans
        // 3.5 to 4.5 and starts at Z -0.5, giving 3, -1 and 5, -1. The goal's height of 2 is
        // brought down to the floor.
        Assert.Equal([Vector3.Zero, new(3, 0, -1), new(5, 0, -1), new(5, 0, 5), new(0, 0, 8)], way);

        Wall(4, -2, width: 1, depth: 5);
        Wall(0, -4, width: 9, depth: 1);
        area.FindPath(Vector3.Zero, new(0, 0, 8), way);
        // The four walls now form a closed box, and the list's earlier points must be cleared as
        // well.
        Assert.Empty(way);

        void Wall(float x, float z, float width, float depth) =>
            town.AddChild("Wall").At(x, 0, z).Add(new BoxCollider { Size = new(width, 2, depth) });
    }
}
