using Plowtown.Game.Core;
using Plowtown.Game.Menus.Settings;
using Plowtown.Game.Services;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Menus.Home;

/// <summary>The HUD's corner buttons: the settings before a run, and the way home during one.</summary>
public sealed class HudButton : Component
{
    public required MyCustomButton settingButton, homeButton;

    protected override void OnCreate()
    {
        settingButton.AddListener(() =>
        {
            UiManager.Instance.Show<SettingView>(true, true);
            Feedback.Click(Feedback.Soft);
        });
        homeButton.AddListener(() =>
        {
            AdsManager.Instance.ShowInterstitialAds();
            Scene.Load(GameScenes.Run);
        });
    }
}
