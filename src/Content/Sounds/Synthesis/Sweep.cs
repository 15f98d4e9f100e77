namespace Plowtown.Content.Sounds.Synthesis;

/// <summary>A frequency in hertz that is steady, or glides evenly in pitch over the length of a sound.</summary>
internal readonly record struct Sweep(float From, float To)
{
    public static implicit operator Sweep(float steady) => new(steady, steady);

    public static implicit operator Sweep((float From, float To) glide) => new(glide.From, glide.To);

    public float At(float fraction) => From == To ? From : From * MathF.Pow(To / From, fraction);
}
