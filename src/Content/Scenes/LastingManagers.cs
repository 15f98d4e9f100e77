/*
 * Creates the game-wide managers, each on a child object of its own under the given root. The
 * order of the calls in AddTo is the order in which they start, so treat a reordering as a change
 * in behaviour. The service managers come from ServiceManagers.
 */
using Plowtown.Content.Screens.Hud;
using Plowtown.Content.Sounds;
using Plowtown.Game.Core.GameHandlers;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Menus.Settings;

namespace Plowtown.Content.Scenes;

/// <summary>The managers that outlive scenes, in the order in which they start.</summary>
public static class LastingManagers
{
    public static void AddTo(SceneObject root)
    {
        root.AddChild("GameManager").Add(new GameManager());
        root.AddChild("HapticsManager").Add(new HapticsManager());
        root.AddChild("AbTestData").Add(new AbTestData());
        AddAudio(root.AddChild("AudioManager"));
        root.AddChild("AudioSwitches").Add(new AudioSwitches());
        ServiceManagers.AddAnalytics(root);
        ServiceManagers.AddAds(root);
        ServiceManagers.AddNotifications(root);
        SaveNoticeScreen.AddTo(root);
    }

    /// <summary>
    /// The two channels are added while the initialiser runs, so they are in place before the
    /// AudioManager itself is added.
    /// </summary>
    private static void AddAudio(SceneObject audio) => audio.Add(new AudioManager
    {
        sfxAudio = audio.AddChild("Effects").Add(new AudioChannel()),
        musicAudio = audio.AddChild("Music").Add(new AudioChannel()),
        sounds = SoundTable.All,
    });
}
