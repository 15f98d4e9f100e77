namespace Plowtown.Game.Ui;

// The view stack. A panel is open exactly while it is in the history, even when another one hides it.
public sealed partial class UiManager
{
    /// <summary>Every panel that may be shown.</summary>
    public readonly List<View> views = [];

    private readonly Stack<View> history = new();

    public bool HasOpenPanel => history.Count > 0;

    /// <param name="canAddMore">False opens the panel only when no other is open.</param>
    /// <param name="canShowLast">True leaves the panel beneath it visible.</param>
    public void Show<T>(bool canAddMore, bool canShowLast) where T : View
    {
        if (canAddMore || !HasOpenPanel)
        {
            AddToStack<T>(canShowLast);
        }
    }

    public void AddToStack<T>(bool canShowLast) where T : View
    {
        if (views.Find(view => view is T) is not { } opening || history.Contains(opening))
        {
            return;
        }

        if (!canShowLast && history.TryPeek(out var front))
        {
            front.Hide();
        }

        history.Push(opening);
        opening.Show();
    }

    public bool IsPeekMatched<T>() where T : View => history.TryPeek(out var front) && front is T;

    /// <summary>Closes the panel in front and shows the one beneath it again.</summary>
    public void GoBack()
    {
        if (history.TryPop(out var front))
        {
            front.Hide();
        }

        if (history.TryPeek(out var beneath))
        {
            beneath.Show();
        }
    }

    public void ClearAllUi()
    {
        while (history.TryPop(out var front))
        {
            front.Hide();
        }
    }
}
