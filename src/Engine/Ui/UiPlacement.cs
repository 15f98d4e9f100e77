namespace Plowtown.Engine.Ui;

/// <summary>Where and how an element is drawn, with everything that it takes over from the elements above it.</summary>
public record struct UiPlacement
{
    /// <summary>From the element's own space to clip space.</summary>
    public Matrix4x4 ToClip { get; internal set; }

    public float Alpha { get; internal set; }

    /// <summary>The element belongs to a button that cannot be pressed.</summary>
    public bool IsGreyed { get; internal set; }

    /// <summary>The part of the screen outside which nothing of the element shows.</summary>
    public Area Clip { get; internal set; }

    public bool IsInWorld { get; internal set; }

    public bool IsOccluded { get; internal set; }

    /// <summary>The placement of an element whatever state it is in: unclipped, opaque and not pressed.</summary>
    public static UiPlacement Of(Component element) => new()
    {
        ToClip = element.Transform.ToWorld * (element.Object.GetInParents<UiCanvas>()?.ToClip ?? Matrix4x4.Identity),
        Alpha = 1,
        Clip = Area.WholeScreen,
    };

    public readonly Vector2 ToScreen(Vector2 local)
    {
        var clip = Vector4.Transform(local, ToClip);
        return (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size;
    }

    /// <summary>
    /// Whether an area of the element, turned and scaled as it is drawn, covers a point of the screen.
    /// </summary>
    public readonly bool Covers(Area area, Vector2 screenPoint)
    {
        var origin = ToScreen(area.Min);
        var across = ToScreen(area.Min with { X = area.Max.X }) - origin;
        var up = ToScreen(area.Min with { Y = area.Max.Y }) - origin;
        var offset = screenPoint - origin;
        var fraction = new Vector2(Vector2.Cross(offset, up), Vector2.Cross(across, offset))
            / Vector2.Cross(across, up);
        return Clip.Contains(screenPoint) && new Area(Vector2.Zero, Vector2.One).Contains(fraction);
    }
}
