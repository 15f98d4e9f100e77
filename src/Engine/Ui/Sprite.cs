namespace Plowtown.Engine.Ui;

/// <summary>
/// A picture given as SVG. It is rasterised at the size at which it is shown, so share the instances.
/// </summary>
/// <param name="size">The picture's native size in screen pixels.</param>
public sealed class Sprite(string svg, Vector2 size)
{
    public string Svg { get; } = svg;

    public Vector2 Size { get; } = size;

    /// <summary>
    /// The width and height of the corners, which keep their native size while the rest stretches. Along an axis
    /// with no border the whole picture stretches.
    /// </summary>
    public Vector2 Border { get; init; }
}
