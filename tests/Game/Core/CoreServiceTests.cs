/*
 * Checks the services that all scenes share: nested pauses, the object pool, timers that outlive
 * the game, and the music. Each test builds a small scene with just the service it needs, and
 * advances it with RunFrames or RunSeconds, so the times below are exact.
 */
using Plowtown.Content;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Core.Pooling;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Core;

public sealed class CoreServiceTests
{
    [Fact]
    public void Pauses_nest_and_a_scene_switch_lifts_them_all()
    {
        using var game = Playthrough.Of(_ => { });
        PauseManager.Pause();
        PauseManager.Pause();
        // One of the two requests is still open, so the clock must stay at 0. The scene switch
        // then clears the count without a matching Resume.
        PauseManager.Resume();
        Assert.Equal(0, Clock.Scale);

        Scene.Load(0);
        game.RunFrames();

        Assert.Equal((1, 0), (Clock.Scale, PauseManager.pauseRequests));
    }

    [Fact]
    public void The_pool_hands_objects_out_in_order_of_return_and_skips_destroyed_ones()
    {
        var template = new Template("Text", root => root.Add(new CollectionText { poolType = PoolType.BrickText }));
        using var game = Playthrough.Of(root =>
            root.Add(new ObjectPool { objectPoolList = [new(PoolType.BrickText, template)] }));
        BasePool Take() => ObjectPool.Instance.GetObject(PoolType.BrickText, 0);
        var (rising, returned, lost) = (Take(), Take(), Take());

        rising.Show();
        returned.Hide();
        // Long enough for the risen text to return to the pool by itself. It was taken first but
        // comes back second, so the expected order is that of return.
        game.RunSeconds(2.6f);
        lost.Hide();
        lost.Object.Destroy();

        Assert.False(rising.Object.IsActive);
        Assert.Equal([returned, rising], [Take(), Take()]);
        Assert.True(Take().Exists());
    }

    [Theory]
    [InlineData(20, "00:39", false)]
    [InlineData(120, "00:00", true)]
    public void A_countdown_runs_on_while_the_game_is_closed(int secondsClosed, string shown, bool isOver)
    {
        using var game = Playthrough.Of(root => root.Add(new BaseTimer { timerName = "Test", isAutoStart = true }));
        Scene.Require<BaseTimer>().StartTimer(61);
        game.RunSeconds(1.5f);

        // 61 seconds less 1.5 played and 20 closed leave 39.5, shown as 00:39. After 120 closed
        // the countdown stops at zero instead of going negative.
        game.Relaunch(() => game.Calendar.Advance(TimeSpan.FromSeconds(secondsClosed)));
        game.RunFrames();

        var timer = Scene.Require<BaseTimer>();
        Assert.Equal((shown, isOver), (timer.GetRemainingTime(), timer.CanClaim));
    }

    [Fact]
    public void Each_scene_fades_to_its_own_music_also_when_the_player_turns_straight_back()
    {
        using var game = new Playthrough(game: PlowtownGame.Definition with
        {
            Scenes = [new("Boot", AddAudio), new(GameScenes.RunName, _ => { }), new(GameScenes.BaseName, _ => { })],
        });

        Assert.Equal(0.25f, LevelAfter(GameScenes.Run, 1.1f), 0.01f);
        // Loading the same scene again must not restart its music, so the level is full after only
        // 0.1 seconds.
        Assert.Equal(0.25f, LevelAfter(GameScenes.Run, 0.1f), 0.01f);
        // Half a second into the switch the Run track is about halfway faded, and still positive
        // because Base has not begun. The next line turns back in the middle of this fade.
        Assert.InRange(LevelAfter(GameScenes.Base, 0.5f), 0.1f, 0.15f);
        Assert.Equal(0.25f, LevelAfter(GameScenes.Run, 2.2f), 0.01f);
        Assert.Equal(-0.25f, LevelAfter(GameScenes.Base, 2.2f), 0.01f);

        float LevelAfter(int scene, float seconds)
        {
            Scene.Load(scene);
            game.RunSeconds(seconds);
            var samples = new float[64];
            game.App.Mixer.Read(samples);
            return samples[^1];
        }

        // Each track is one constant sample, so the mix tells which one plays and how loud.
        static void AddAudio(SceneObject root) => root.Add(new AudioManager
        {
            sfxAudio = root.Add(new AudioChannel()),
            musicAudio = root.Add(new AudioChannel()),
            sounds =
            [
                new(SoundName.Bg, [new("Run", () => [16384])]),
                new(SoundName.Bg2, [new("Base", () => [-16384])]),
            ],
        });
    }
}
