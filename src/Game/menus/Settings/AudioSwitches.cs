using Plowtown.Game.Core.Managers;

namespace Plowtown.Game.Menus.Settings;

/// <summary>Makes the saved music and sound switches hold from launch. It must start after both managers.</summary>
public sealed class AudioSwitches : Component
{
    public static void Apply()
    {
        var record = GameManager.Instance.gameData;
        AudioManager.instance.musicAudio.IsMuted = !record.isMusic;
        AudioManager.instance.sfxAudio.IsMuted = !record.isSound;
    }

    protected override void OnCreate() => Apply();
}
