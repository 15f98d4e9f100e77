using Plowtown.Game.Ui;

namespace Plowtown.Game.Run.Flow;

public static class ClosingPanels
{
    /// <summary>
    /// Opens a panel that ends the run: at once, or as soon as the panel that is in its way has closed.
    /// </summary>
    public static void ShowWhenFree<T>(this UiManager ui) where T : View => ui.StartRoutine(WaitAndShow<T>(ui));

    private static IEnumerable<Wait> WaitAndShow<T>(UiManager ui) where T : View
    {
        while (ui.HasOpenPanel)
        {
            yield return Wait.NextFrame;
        }

        ui.Show<T>(canAddMore: false, canShowLast: false);
    }
}
