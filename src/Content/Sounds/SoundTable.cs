/*
 * Pairs sound names with clips that are synthesised by code. Building the table only hands each
 * clip a name and a delegate that renders it; Prepare then reads the samples, so that the work is
 * done up front. Music goes through Track, as the songs set their own loudness and loop. Effects
 * go through Effect, which builds a Signal, fades it and converts it at one of the four levels.
 */
using Plowtown.Content.Sounds.Effects;
using Plowtown.Content.Sounds.Music;
using Plowtown.Content.Sounds.Synthesis;
using Plowtown.Game.Core.Managers;

namespace Plowtown.Content.Sounds;

/// <summary>The clips of every <see cref="SoundName"/>, all of them synthesised.</summary>
public static class SoundTable
{
    /// <summary>Levels in dB below full scale. The music, at its channel's half volume, reaches about −20.</summary>
    private const float Loud = -10, Clear = -13, Soft = -17, Faint = -21;

    /// <summary>In the order in which they are likely to be needed.</summary>
    public static IReadOnlyList<Sound> All { get; } =
    [
        Track(SoundName.Bg, RoadTheme.Render),
        Effect(SoundName.UIBtnClick, HandlingSounds.Click, Soft, takes: 4),
        Effect(SoundName.PanelOpen, HandlingSounds.PanelOpening, Soft),
        Effect(SoundName.PanelClose, HandlingSounds.PanelClosing, Soft),
        Effect(SoundName.SpinNeedle, HandlingSounds.Needle, Clear),
        Effect(SoundName.BrickDrop, HandlingSounds.Brick, Faint, takes: 6),

        Effect(SoundName.CoinCollect, RewardSounds.Coin, Clear, takes: 4),
        Effect(SoundName.CoinCollect1, RewardSounds.Coins, Clear, takes: 2),
        Effect(SoundName.GemsCollect, RewardSounds.Gems, Clear),
        Effect(SoundName.BlockBonus, RewardSounds.Bonus, Clear),
        Effect(SoundName.DecorationSound, RewardSounds.Decoration, Clear),
        Effect(SoundName.WorldCompletion, RewardSounds.Fanfare, Loud),

        Effect(SoundName.CarHit, HurdleSounds.Car, Loud, takes: 2),
        Effect(SoundName.SledgeHit, HurdleSounds.Sledge, Clear, takes: 2),
        Effect(SoundName.SledgeExplosion, HurdleSounds.SledgeBursting, Loud),
        Effect(SoundName.SnowmanHit, HurdleSounds.Snowman, Clear, takes: 2),
        Effect(SoundName.CubeHit, HurdleSounds.Cubes, Clear, takes: 3),
        Effect(SoundName.WoodHit, HurdleSounds.Wood, Clear, takes: 3),
        Effect(SoundName.RoadBlocker, HurdleSounds.RoadBlocker, Clear, takes: 2),
        Effect(SoundName.Garbage, HurdleSounds.Bin, Clear, takes: 2),
        Effect(SoundName.GarbageExplosion, HurdleSounds.BinBursting, Loud),
        Effect(SoundName.GeneralHit, HurdleSounds.Bump, Loud, takes: 3),
        Effect(SoundName.CarCrash, HurdleSounds.Crash, Loud),

        Effect(SoundName.SnowDropObstacle, DropSounds.SnowFall, Soft),
        Effect(SoundName.FarmDropObstacle, DropSounds.FarmFall, Clear),
        Effect(SoundName.DesertDropObstacle, DropSounds.DesertFall, Clear),
        Effect(SoundName.SnowDropObstacleCollision, DropSounds.SnowLanding, Loud),
        Effect(SoundName.FarmDropObstacleCollision, DropSounds.FarmLanding, Loud),
        Effect(SoundName.DesertDropObstacleCollision, DropSounds.DesertLanding, Loud),
        Track(SoundName.Bg2, TownTheme.Render),
    ];

    /// <summary>Makes every clip now, so that none has to be made when it is first played.</summary>
    public static void Prepare()
    {
        // Runs on the calling thread in the order of All, so the run's music is made first and the
        // town's last.
        foreach (var clip in All.SelectMany(sound => sound.clips))
        {
            // Read only for its effect; C# does not accept a bare property read as a statement,
            // hence the discard.
            _ = clip.Samples;
        }
    }

    /// <summary>
    /// The rendered samples are used as they come: a fade here would put a dip in the loop's seam.
    /// </summary>
    private static Sound Track(SoundName name, Func<short[]> render) => new(name, [new AudioClip($"{name}", render)]);

    /// <summary>
    /// The loudness is a target for the loudest 0.1 s, and ToPcm stays below it where a peak would
    /// otherwise pass 0.9 of full scale.
    /// </summary>
    private static Sound Effect(SoundName name, Func<Foley, Signal> make, float loudness, int takes = 1)
    {
        // Four takes of CoinCollect become the clips CoinCollect-1 to CoinCollect-4, made with
        // Foley 0 to 3.
        return new Sound(name, [.. Enumerable.Range(0, takes).Select(Clip)]);

        AudioClip Clip(int take) => new($"{name}-{take + 1}", () =>
        {
            // The take number given to Foley is all that differs between the takes of a sound.
            var signal = make(new Foley(take));
            // The fade must come before ToPcm, which measures loudness and returns finished
            // integers. Coin, 0.42 s long, fades out over its last 0.0525 s.
            return signal.Fade(attack: 0.0005f, release: signal.Seconds / 8).ToPcm(loudness);
        });
    }
}
