namespace Plowtown.Game.Ui;

/// <summary>A panel of the view stack. It opens and closes in real time, so also while the game is paused.</summary>
public class View : Component
{
    private const float FadeInSeconds = 0.2f;
    private const float ScaleInSeconds = 0.1f;
    private const float HideSeconds = 0.15f;
    private const float OpeningScale = 2;

    public MyCustomButton? backButton;

    /// <summary>The dimming backdrop.</summary>
    public UiGroup? background;

    /// <summary>The body, which scales in and out.</summary>
    public Transform? panel;

    /// <summary>Cleared while the panel closes, so that a double tap cannot also close the one beneath.</summary>
    protected bool TakesPointer
    {
        set => (Object.Get<UiGroup>() ?? Object.Add(new UiGroup())).TakesPointer = value;
    }

    public static void ButtonPopUp(SceneObject go, float value)
    {
        Tween.StopAll(go.Transform);
        go.Transform.LocalScale = Vector3.One;
        go.Transform.ScaleTo(value, 0.125f).Then(() => go.Transform.ScaleTo(1, 0.1f));
    }

    public virtual void Show()
    {
        ResetDefaultScale();
        TakesPointer = true;
        Object.SetActive(true);
        background?.FadeTo(1, FadeInSeconds, Ease.Linear).InRealTime();
        panel?.ScaleTo(1, ScaleInSeconds, Ease.OutQuad).InRealTime();
    }

    public virtual void Hide()
    {
        TakesPointer = false;
        background?.FadeTo(0, HideSeconds, Ease.Linear).InRealTime();
        HidePanel();
    }

    /// <summary>Being tweens, these also replace a closing animation, which would switch the panel off.</summary>
    public void ResetDefaultScale()
    {
        background?.FadeTo(0, 0);
        panel?.ScaleTo(OpeningScale, 0);
    }

    public void HidePanel()
    {
        if (panel is null)
        {
            Object.SetActive(false);
        }
        else
        {
            panel.ScaleTo(0, HideSeconds, Ease.Linear).InRealTime().Then(() => Object.SetActive(false));
        }
    }
}
