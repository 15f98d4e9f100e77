namespace Plowtown.Game.Ui.Helpers;

/// <summary>Hides its object some time after it is first shown.</summary>
public sealed class PanelAutoHide : Component
{
    public float delay;

    public void AutoHide() => Object.SetActive(false);

    protected override void OnFirstFrame() => After(delay, AutoHide);
}
