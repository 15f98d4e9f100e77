using Plowtown.Content.Sounds.Synthesis;

namespace Plowtown.Content.Sounds.Effects;

/// <summary>An obstacle falling from the sky and landing, in each of the three environments.</summary>
internal static class DropSounds
{
    private const float FallSeconds = 0.9f;

    /// <summary>A thin, icy whistle with a glitter of frost.</summary>
    public static Signal SnowFall(Foley foley) => Whistle(Waveform.Sine, (2300, 850), vibrato: 0.004f)
        .Add(foley.Whoosh((5000, 2000), FallSeconds), 0.9f)
        .Add(foley.Scatter(8, 0.6f, foley.Glass), 0.25f);

    /// <summary>A wobbling slide whistle.</summary>
    public static Signal FarmFall(Foley foley) => Whistle(Waveform.Triangle, (1400, 420), vibrato: 0.05f)
        .Add(foley.Whoosh((2400, 900), FallSeconds), 0.7f);

    /// <summary>A low howl in rushing air.</summary>
    public static Signal DesertFall(Foley foley) => Whistle(Waveform.Saw, (950, 300), vibrato: 0.012f)
        .LowPass((1900, 600))
        .Add(foley.Whoosh((1500, 350), FallSeconds), 3.5f);

    /// <summary>A muffled thud, packed snow and shards of ice.</summary>
    public static Signal SnowLanding(Foley foley) => new Signal(0.8f)
        .Add(foley.Thump(115, 0.45f))
        .Add(foley.Crunch(2400, 0.3f), 1.7f)
        .Add(foley.Scatter(9, 0.45f, foley.Glass), 0.14f, at: 0.03f);

    /// <summary>A thud that bounces once, in rustling straw.</summary>
    public static Signal FarmLanding(Foley foley) => new Signal(0.8f)
        .Add(foley.Thump(135, 0.32f))
        .Add(foley.Wood(150, 0.25f), 0.5f)
        .Add(foley.Thump(165, 0.2f), 0.4f, at: 0.22f)
        .Add(foley.Crunch(5000, 0.5f), 0.6f);

    /// <summary>A boulder's rumble, pebbles and settling sand.</summary>
    public static Signal DesertLanding(Foley foley) => new Signal(1)
        .Add(foley.Thump(95, 0.6f))
        .Add(foley.Burst((500, 120), 0.8f), 3.5f)
        .Add(foley.Scatter(14, 0.6f, () => foley.Stone(foley.Between(700, 2000))), 1.1f)
        .Add(foley.Burst((3500, 2000), 0.9f), 0.2f);

    private static Signal Whistle(Waveform shape, Sweep pitch, float vibrato) =>
        Signal.Tone(shape, pitch, FallSeconds, vibrato).Fade(attack: 0.04f, release: 0.25f);
}
