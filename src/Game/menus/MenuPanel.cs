using Plowtown.Game.Core;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Menus;

/// <summary>A panel of the menus, whose back button closes it.</summary>
public abstract class MenuPanel(float closeAmplitude = Feedback.Firm) : View
{
    /// <summary>Raised once the back button has taken the panel off the stack.</summary>
    public event Action? Closed;

    public static void PlaySound() => Feedback.Click();

    protected override void OnCreate() => backButton?.AddListener(() =>
    {
        UiManager.Instance.GoBack();
        Feedback.Close(closeAmplitude);
        Closed?.Invoke();
    });
}
