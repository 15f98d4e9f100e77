namespace Plowtown.Tools.Driving;

/// <remarks>
/// A widget is named by its object's name, or by a path such as "Settings/Close" whose earlier names are any of its
/// ancestors. Only active objects count.
/// </remarks>
public sealed partial class Playthrough
{
    /// <summary>A widget that moves less than this in a frame is at rest, idle animations aside.</summary>
    private const float SettledPixels = 12;

    /// <summary>Every button that a tap on its centre would press.</summary>
    public static List<SceneObject> TappableButtons() =>
        [.. Scene.FindAll<Button>().Where(CanTap).Select(button => button.Object)];

    /// <summary>Taps a widget where it is drawn; fails when it is hidden, off the screen or covered.</summary>
    public void Tap(string widget) => Tap(Reach(widget));

    /// <summary>Puts the pointer down on a widget and leaves it there.</summary>
    public void Press(string widget) => Press(Reach(widget));

    /// <summary>
    /// Runs frames until the widget has come to rest where it can be tapped, then taps it, and returns where.
    /// </summary>
    public Vector2 TapWhenReady(string widget, float withinSeconds = 10)
    {
        Vector2? last = null;
        RunUntil(HasSettled, withinSeconds, $"{widget} can be tapped");
        var point = Reach(widget);
        Tap(point);
        return point;

        bool HasSettled()
        {
            var (before, now) = (last, CanTap(widget) ? Reach(widget) : (Vector2?)null);
            last = now;
            return before is { } from && now is { } to && Vector2.Distance(from, to) < SettledPixels;
        }
    }

    /// <summary>Whether a tap on the widget's centre would press it.</summary>
    public bool CanTap(string widget) =>
        Widgets(widget).Any(match => IsReachable(match) && match.Get<Button>() is { CanBePressed: true });

    /// <summary>Whether the widget is active, on the screen and not faded out. It may be covered.</summary>
    public bool IsVisible(string widget) => Widgets(widget).Any(IsShown);

    /// <summary>The text of the first label that is active on the widget or below it.</summary>
    public string TextOf(string widget) =>
        Widget(widget).GetAllInChildren<Label>().First(label => label.Object.IsActive).Text;

    public SceneObject Widget(string widget) =>
        Widgets(widget).FirstOrDefault() ?? throw new InvalidOperationException($"No widget {widget} is active.");

    private static IEnumerable<SceneObject> Widgets(string path)
    {
        var names = path.Split('/');
        return Scene.FindAll<UiRect>().Select(rect => rect.Object).Where(element => element.Name == names[^1]
            && names[..^1].All(name => Lineage(element).Any(ancestor => ancestor.Name == name)));
    }

    private static IEnumerable<SceneObject> Lineage(SceneObject element) =>
        element.Parent is { } parent ? Lineage(parent).Prepend(element) : [element];

    private static bool IsShown(SceneObject element) => Area.WholeScreen.Contains(element.Rect.ScreenPoint)
        && element.Transform.WorldScale.X != 0
        && Lineage(element).All(ancestor => ancestor.Get<UiGroup>() is not { Alpha: <= 0 });

    private static bool IsReachable(SceneObject element) =>
        IsShown(element) && PointerRouter.ElementAt(element.Rect.ScreenPoint) == element;

    private Vector2 Reach(string widget)
    {
        if (Widgets(widget).FirstOrDefault(IsReachable) is { } reachable)
        {
            return reachable.Rect.ScreenPoint;
        }

        var point = Widget(widget).Rect.ScreenPoint;
        var cover = PointerRouter.ElementAt(point) is { } found
            ? string.Join('/', Lineage(found).Reverse())
            : "nothing";
        throw new InvalidOperationException($"{widget} cannot be tapped: at {point} the pointer meets {cover}.");
    }
}
