using Plowtown.Content.Templates.Road;
using Plowtown.Game.Level.Hurdles.Solid;
using Plowtown.Game.Run.Rescue;
using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Tools.Driving;

/// <summary>
/// Finds the cheapest way over the road ahead, on a grid of places for the vehicle's centre: solid hurdles and drop
/// points cost, people pay. It allocates nothing, so that it can drive while frames are measured.
/// </summary>
internal sealed class RoutePlanner
{
    /// <summary>How far ahead the place to steer for lies.</summary>
    public const int AimDistance = 3;

    /// <summary>Rows are one unit apart, and a route moves by at most one lane from a row to the next.</summary>
    private const int Rows = 30, Lanes = 21;

    private const float LaneWidth = 0.5f;
    private const float HalfShovel = RoadMetrics.ShovelWidth / 2;
    private const float HurdleCost = 100, CloseCallCost = 4, BankCost = 0.3f, TurnCost = 0.05f, PeopleReward = 2;

    private readonly float[,] cost = new float[Rows, Lanes];
    private float originZ;

    /// <summary>Where across the road the vehicle should be <see cref="AimDistance"/> further on.</summary>
    public float NextX(CarMovement vehicle)
    {
        originZ = vehicle.Transform.Position.Z;
        Survey();
        for (var row = Rows - 2; row > 0; row--)
        {
            for (var lane = 0; lane < Lanes; lane++)
            {
                cost[row, lane] += Onward(row, lane).Cost;
            }
        }

        var here = (int)MathF.Round(vehicle.Transform.Position.X / LaneWidth) + Lanes / 2;
        var aim = Math.Clamp(here, 0, Lanes - 1);
        for (var row = 0; row < AimDistance; row++)
        {
            aim = Onward(row, aim).Lane;
        }

        return XOf(aim);
    }

    private static float XOf(int lane) => (lane - Lanes / 2) * LaneWidth;

    private (int Lane, float Cost) Onward(int row, int lane)
    {
        var best = (Lane: lane, Cost: cost[row + 1, lane]);
        for (var next = Math.Max(lane - 1, 0); next <= Math.Min(lane + 1, Lanes - 1); next++)
        {
            // Turning gets dearer further on, so that a route turns early.
            var turning = cost[row + 1, next] + TurnCost * (1 + row / (float)Rows);
            best = turning < best.Cost ? (next, turning) : best;
        }

        return best;
    }

    private void Survey()
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var lane = 0; lane < Lanes; lane++)
            {
                cost[row, lane] = BankCost * MathF.Max(0, MathF.Abs(XOf(lane)) + HalfShovel - RoadMetrics.HalfWidth);
            }
        }

        foreach (var collider in Scene.Each<Collider>())
        {
            if (collider.Enabled && IsNear(collider.Transform)
                && collider.Object.GetInParents<SolidHurdle>() is not null)
            {
                Avoid(collider.Bounds);
            }
        }

        foreach (var spawner in Scene.Each<SpawnObsticles>())
        {
            for (var i = 0; i < spawner.Object.Children.Count; i++)
            {
                if (spawner.Object.Children[i] is { IsActive: true, Transform.Position: var point })
                {
                    Avoid(new Bounds(point - Vector3.One, point + Vector3.One));
                }
            }
        }

        foreach (var pile in Scene.Each<SnowBlock>())
        {
            if (!pile.HasBurst)
            {
                Charge(new Bounds(pile.Transform.Position, pile.Transform.Position), -PeopleReward, HalfShovel);
            }
        }
    }

    private bool IsNear(Transform thing) => MathF.Abs(thing.Position.Z - originZ - Rows / 2) < Rows;

    private void Avoid(Bounds box)
    {
        // What hangs overhead or has sunk into the road is in nobody's way.
        if (box.Max.Y > 0.1f && box.Min.Y < 1.4f)
        {
            Charge(box, HurdleCost, HalfShovel + 0.15f);
            Charge(box, CloseCallCost, HalfShovel + 0.8f);
        }
    }

    /// <summary>Adds to every place from which the vehicle would reach the box.</summary>
    private void Charge(Bounds box, float amount, float reachX)
    {
        var first = Math.Max(0, (int)MathF.Floor(box.Min.Z - RoadMetrics.ShovelReach - 1 - originZ));
        var last = Math.Min(Rows - 1, (int)MathF.Floor(box.Max.Z - originZ));
        for (var row = first; row <= last; row++)
        {
            for (var lane = 0; lane < Lanes; lane++)
            {
                cost[row, lane] += XOf(lane) > box.Min.X - reachX && XOf(lane) < box.Max.X + reachX ? amount : 0;
            }
        }
    }
}
