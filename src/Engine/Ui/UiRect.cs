namespace Plowtown.Engine.Ui;

/// <summary>
/// The rectangle of a UI element. Its pivot is the object's own position, so moving, turning and scaling the
/// transform does the same to the element. On a screen canvas, world coordinates are <see cref="Screen"/> pixels.
/// </summary>
public sealed class UiRect : Component
{
    private Anchor anchor = Anchor.Center;
    private Vector2 pivot = new(0.5f);
    private Vector2 ownSize;
    private Vector2 anchorSpan;
    private Vector2 anchorPoint;

    public Anchor Anchor
    {
        get => anchor;
        set { anchor = value; Arrange(); }
    }

    /// <summary>In fractions of the size, from the bottom left.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set { pivot = value; Arrange(); }
    }

    public Vector2 Size
    {
        get => ownSize + anchorSpan;
        set { ownSize = value - anchorSpan; Arrange(); }
    }

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.AsVector2() - anchorPoint;
        set => Transform.LocalPosition = new Vector3(anchorPoint + value, 0);
    }

    /// <summary>Keeps the pointer from what lies behind. A rectangle with a control on it does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Area Area => new(-pivot * Size, (Vector2.One - pivot) * Size);

    /// <summary>Where the rectangle's centre is drawn, in <see cref="Screen"/> pixels.</summary>
    public Vector2 ScreenPoint => UiPlacement.Of(this).ToScreen(Area.Center);

    /// <summary>The place, so far in front of the camera, at which a 3D object is seen on this element.</summary>
    public Vector3 WorldPoint(Camera camera, float depth)
    {
        var point = camera.ScreenToWorld(ScreenPoint, depth);
        var bent = Atmosphere.Current?.Bent(point, camera.Transform.Position) ?? point;
        return point + (point - bent);
    }

    public bool Contains(Vector2 screenPoint) => UiPlacement.Of(this).Covers(Area, screenPoint);

    /// <summary>Follows the parent's rectangle at a distance from each edge.</summary>
    public void Stretch(float margin = 0)
    {
        ownSize = new Vector2(-2 * margin);
        Anchor = Anchor.Stretch;
        AnchoredPosition = Vector2.Zero;
    }

    protected override void OnCreate() => Arrange();

    /// <summary>Moves this rectangle, and those below it, by as much as their anchors have moved.</summary>
    private void Arrange()
    {
        var parent = Object.Parent?.Get<UiRect>()?.Area ?? default;
        var point = parent.PointAt(anchor.Min + (anchor.Max - anchor.Min) * pivot);
        Transform.LocalPosition += new Vector3(point - anchorPoint, 0);
        anchorPoint = point;
        anchorSpan = parent.Size * (anchor.Max - anchor.Min);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            Object.Children[i].Get<UiRect>()?.Arrange();
        }
    }
}
