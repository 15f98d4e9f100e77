namespace Plowtown.Engine.Space;

public static class Vectors
{
    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    /// <summary>Moves by at most <paramref name="maxStep"/>, landing exactly on the target when it is closer.</summary>
    public static Vector3 MoveTowards(this Vector3 from, Vector3 target, float maxStep)
    {
        var distance = Vector3.Distance(from, target);
        return distance <= maxStep || distance == 0 ? target : from + (target - from) * (maxStep / distance);
    }

    /// <summary>Linear interpolation with the fraction clamped to 0..1.</summary>
    public static Vector3 Blend(Vector3 from, Vector3 to, float fraction) =>
        Vector3.Lerp(from, to, Math.Clamp(fraction, 0, 1));
}
