namespace Plowtown.Engine.Animation;

/// <summary>The shapes that clips are written with. Times are fractions of the clip.</summary>
public static class Curves
{
    /// <summary>Swings from 0 to 1, to −1 and back, so many times in the clip.</summary>
    public static float Wave(float t, float cycles = 1, float phase = 0) => MathF.Sin((t * cycles + phase) * MathF.Tau);

    /// <summary>Bounces from 0 to 1 and back, so many times in the clip.</summary>
    public static float Hop(float t, float hops = 1) => MathF.Abs(MathF.Sin(t * hops * MathF.PI));

    /// <summary>Runs from 0 to 1 between two times and holds outside them.</summary>
    public static float Ramp(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    /// <summary>A <see cref="Ramp"/> that starts and ends gently.</summary>
    public static float Rise(float t, float from, float to)
    {
        var share = Ramp(t, from, to);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Eases from key to key, given in order of time, and holds outside them.</summary>
    public static Curve<float> Keys(params (float Time, float Value)[] keys) => Between(keys, float.Lerp);

    /// <inheritdoc cref="Keys(ValueTuple{float, float}[])"/>
    public static Curve<Vector3> Keys(params (float Time, float X, float Y, float Z)[] keys) =>
        Between([.. keys.Select(key => (key.Time, new Vector3(key.X, key.Y, key.Z)))], Vector3.Lerp);

    private static Curve<T> Between<T>((float Time, T Value)[] keys, Func<T, T, float, T> mix) => t =>
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return mix(from.Value, to.Value, Ease.InOutQuad(Ramp(t, from.Time, to.Time)));
            }
        }

        return keys[^1].Value;
    };
}
