namespace Plowtown.Engine.Particles;

/// <summary>The bounds that each particle draws a value from; written as a pair or as one number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw() => Chance.Looks.Range(Min, Max);
}
