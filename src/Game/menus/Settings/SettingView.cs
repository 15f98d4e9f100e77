/*
 * Shows and edits three flags that live in the game's saved record, not in the panel or its
 * toggles. Creation wires the buttons and draws the stored state; each later click goes through
 * Flip, which updates record, knob and audio together. The two page buttons go through Open
 * instead.
 */
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Menus.Settings;

/// <summary>The switches for music, sound and haptics, and the links to the game's two pages.</summary>
public sealed class SettingView : MenuPanel
{
    private const float ToggleSeconds = 0.2f;

    public required CustomToggleButton musicButton, soundButton, hapticButton;
    public required MyCustomButton termOfUseButton, privacyPolicyButton;

    private static GameData Record => GameManager.Instance.gameData;

    public void OnMusicButtonClick() => Flip(ref Record.isMusic, musicButton);

    public void OnSoundButtonClick() => Flip(ref Record.isSound, soundButton);

    public void OnHapticButtonClick() => Flip(ref Record.isHaptics, hapticButton);

    /// <summary>Does nothing: the game has nothing to share through.</summary>
    public void ShareWithFriends()
    {
    }

    protected override void OnCreate()
    {
        // The base wires the back button, which would otherwise not close the panel.
        base.OnCreate();
        musicButton.AddListener(OnMusicButtonClick);
        soundButton.AddListener(OnSoundButtonClick);
        hapticButton.AddListener(OnHapticButtonClick);
        termOfUseButton.AddListener(() => Open(WebPage.TermsOfService));
        privacyPolicyButton.AddListener(() => Open(WebPage.PrivacyPolicy));

        // A duration of 0 puts the knobs in place without a visible slide.
        musicButton.ToggleOnOff(Record.isMusic, 0);
        soundButton.ToggleOnOff(Record.isSound, 0);
        hapticButton.ToggleOnOff(Record.isHaptics, 0);
        AudioSwitches.Apply();
    }

    protected override void OnFirstFrame() => Feedback.Sound(SoundName.PanelOpen);

    /// <summary>
    /// Taking the flag by reference changes the record's own field. The flip comes first because
    /// the knob and AudioSwitches.Apply both use the new value.
    /// </summary>
    private static void Flip(ref bool setting, CustomToggleButton toggle)
    {
        setting = !setting;
        GameManager.Instance.MarkChanged();
        toggle.ToggleOnOff(setting, ToggleSeconds);
        AudioSwitches.Apply();
    }

    private static void Open(WebPage page)
    {
        PlatformServices.Current.WebLinks.Open(page);
        PlaySound();
    }
}
