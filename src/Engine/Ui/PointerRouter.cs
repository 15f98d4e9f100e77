namespace Plowtown.Engine.Ui;

/// <summary>Deals the pointer out to the controls under it, once a frame.</summary>
public sealed class PointerRouter
{
    /// <summary>Pixels of travel after which a press inside a scroll view becomes a drag.</summary>
    private const float DragThreshold = 24;

    private readonly List<UiCanvas> canvases = [];
    private Button? hovered;
    private Button? pressed;
    private ScrollView? grabbed;
    private Slider? slid;
    private bool canClick;
    private bool isDragging;
    private float lastHeight;

    internal PointerRouter() { }

    /// <summary>The pointer is on a control, or on an element that blocks it.</summary>
    public static bool IsOverUi => ElementAt(Pointer.Position) is not null;

    /// <summary>The frontmost control or blocking element at a point of the screen.</summary>
    public static SceneObject? ElementAt(Vector2 point)
    {
        var canvases = App.Current.Ui.canvases;
        UiCanvas.CollectVisible(canvases, forPointer: true);
        SceneObject? found = null;
        for (var i = canvases.Count - 1; found is null && i >= 0; i--)
        {
            found = ElementAt(canvases[i].Object, point);
        }

        return found;
    }

    /// <summary>Makes the press that is under way end without a click, wherever the pointer lifts.</summary>
    internal void CancelClick() => canClick = false;

    internal void Route()
    {
        var element = ElementAt(Pointer.Position);
        var button = element?.Get<Button>();
        if (button != hovered)
        {
            hovered.OrNull()?.Hover(false);
            (hovered = button)?.Hover(true);
        }

        if (Pointer.WentDown)
        {
            (grabbed, isDragging, lastHeight) = (element?.GetInParents<ScrollView>(), false, Pointer.Position.Y);
            grabbed?.Grab();
            slid = element?.Get<Slider>();
            pressed = button is { CanBePressed: true } ? button : null;
            canClick = true;
            pressed?.Press();
        }
        else if (Pointer.IsDown && grabbed.Exists())
        {
            Drag(grabbed);
        }
        else if (Pointer.WentUp)
        {
            grabbed?.LetGo();
            pressed?.Release(isOnButton: canClick && pressed == button);
            (pressed, grabbed, slid) = (null, null, null);
        }

        slid.OrNull()?.DragTo(Pointer.Position);
    }

    private static SceneObject? ElementAt(SceneObject element, Vector2 point)
    {
        var view = element.Get<ScrollView>();
        if (element.Get<UiGroup>() is { TakesPointer: false } || view?.ScreenArea.Contains(point) == false)
        {
            return null;
        }

        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            var child = element.Children[i];
            if (child.IsActive && child.Get<UiCanvas>() is null && ElementAt(child, point) is { } found)
            {
                return found;
            }
        }

        var isControl = view is not null
            || element.Get<Slider>() is not null
            || element.Get<Button>() is { Enabled: true };
        return element.Get<UiRect>() is { } rect && (isControl || rect.BlocksPointer) && rect.Contains(point)
            ? element
            : null;
    }

    private void Drag(ScrollView view)
    {
        var travel = Pointer.Position.Y - lastHeight;
        isDragging |= MathF.Abs(travel) > DragThreshold;
        if (isDragging)
        {
            pressed?.Release(isOnButton: false);
            view.Drag(travel);
            lastHeight = Pointer.Position.Y;
        }
    }
}
