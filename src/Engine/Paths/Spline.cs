namespace Plowtown.Engine.Paths;

/// <summary>A smooth curve through two or more points, given in its object's space.</summary>
public sealed class Spline : Component
{
    private const int StepsPerSpan = 12;

    private readonly List<Vector3> samples = [];
    private readonly List<float> distances = [];

    public Spline(params Vector3[] points)
    {
        for (var step = 0; step <= (points.Length - 1) * StepsPerSpan; step++)
        {
            var (span, part) = Math.DivRem(step, StepsPerSpan);
            var point = Curve(At(span - 1), At(span), At(span + 1), At(span + 2), part / (float)StepsPerSpan);
            distances.Add(step == 0 ? 0 : Length + Vector3.Distance(samples[^1], point));
            samples.Add(point);
        }

        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    public float Length => distances[^1];

    /// <summary>The place in the world so far along the curve, held at its ends.</summary>
    public Vector3 PointAt(float distance)
    {
        var found = distances.BinarySearch(distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, samples.Count - 1);
        var past = Math.Max(0, distance - distances[next - 1]);
        return Transform.PointToWorld(samples[next - 1].MoveTowards(samples[next], past));
    }

    /// <summary>The Catmull-Rom curve from <paramref name="b"/> to <paramref name="c"/>.</summary>
    private static Vector3 Curve(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
