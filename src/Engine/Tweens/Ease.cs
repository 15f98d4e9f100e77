namespace Plowtown.Engine.Tweens;

/// <summary>Maps the elapsed fraction of a tween to the fraction of the way that it has come.</summary>
public delegate float Easing(float t);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = t => t * (2 - t);
    public static readonly Easing InOutQuad = t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
    public static readonly Easing OutCubic = t => 1 - MathF.Pow(1 - t, 3);
    public static readonly Easing OutQuart = t => 1 - MathF.Pow(1 - t, 4);
    public static readonly Easing InCirc = t => 1 - MathF.Sqrt(1 - t * t);
    public static readonly Easing OutCirc = t => MathF.Sqrt(t * (2 - t));
    public static readonly Easing OutBack = t => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot);

    public static readonly Easing OutBounce = t => t switch
    {
        < 1 / 2.75f => Arc(t, 0, 0),
        < 2 / 2.75f => Arc(t, 1.5f, 0.75f),
        < 2.5f / 2.75f => Arc(t, 2.25f, 0.9375f),
        _ => Arc(t, 2.625f, 0.984375f),
    };

    /// <summary>Nearly there in the first third, for press feedback.</summary>
    public static readonly Easing OutFlash = t => 1 - MathF.Pow(1 - t, 6);

    /// <summary>A curve that runs straight between keys given in order of time, from time 0 to time 1.</summary>
    public static Easing Through(params (float Time, float Value)[] keys) => t =>
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < t)
        {
            next++;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, (t - from.Time) / (to.Time - from.Time));
    };

    private static float Arc(float t, float centre, float floor) => MathF.Pow(2.75f * t - centre, 2) + floor;
}
