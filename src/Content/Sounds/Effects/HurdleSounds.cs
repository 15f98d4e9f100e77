/*
 * Mixes the sounds of collisions, each by layering Foley's noises on a signal of a set length,
 * with a gain and a start time for each layer. The random variation comes from the Foley object
 * that is passed in, and its generator moves on with each draw, so adding or reordering layers
 * also changes the ones after them. Overdrive at the end of a chain colours the whole mix, while
 * inside an Add it colours that layer alone.
 */
using Plowtown.Content.Sounds.Synthesis;

namespace Plowtown.Content.Sounds.Effects;

/// <summary>What the shovel runs into, and the end of the truck itself.</summary>
internal static class HurdleSounds
{
    /// <summary>A dented door and a broken lamp.</summary>
    public static Signal Car(Foley foley) => new Signal(0.65f)
        .Add(foley.Thump(130, 0.25f))
        .Add(foley.Metal(190, 0.35f).Overdrive(2), 0.45f)
        .Add(foley.Crunch(1300, 0.22f), 1.6f)
        .Add(foley.Scatter(7, 0.35f, foley.Glass), 0.18f, at: 0.08f);

    /// <summary>A knock on the runners, which shakes the bells.</summary>
    public static Signal Sledge(Foley foley) => new Signal(0.6f)
        .Add(foley.Wood(230, 0.2f))
        .Add(foley.Thump(150, 0.14f), 0.6f)
        .Add(SleighBells(foley, 0.3f), 0.25f, at: 0.02f)
        .Overdrive(1);

    /// <summary>
    /// Scatter adds 0.3 s to its span for the last piece to ring out, so the bells end at 0.08 +
    /// 0.6 + 0.3 = 0.98 s, just inside the signal's second.
    /// </summary>
    public static Signal SledgeBursting(Foley foley) => new Signal(1)
        .Add(foley.Boom(0.55f), 0.7f)
        .Add(foley.Scatter(9, 0.55f, () => foley.Wood(foley.Between(300, 750))), 0.5f)
        .Add(SleighBells(foley, 0.6f), 0.15f, at: 0.08f);

    /// <summary>A soft puff, and the head popping off.</summary>
    public static Signal Snowman(Foley foley) => new Signal(0.45f)
        .Add(foley.Thump(170, 0.18f), 0.7f)
        .Add(foley.Burst((1400, 300), 0.35f), 1.8f)
        .Add(foley.Crunch(2200, 0.2f), 0.6f)
        .Add(foley.Blip(330, 1100, 0.13f), 0.55f, at: 0.06f);

    /// <summary>Toy blocks tumbling over each other.</summary>
    public static Signal Cubes(Foley foley) => new Signal(0.6f)
        .Add(foley.Thump(200, 0.12f), 0.7f)
        .Add(foley.Scatter(9, 0.42f, () => Signal.Ring(foley.Between(620, 1250), 0.1f, (1, 1), (2.3f, 0.45f))), 0.7f);

    /// <summary>A plank splitting, and its splinters.</summary>
    public static Signal Wood(Foley foley) => new Signal(0.55f)
        .Add(foley.Burst(2200, 0.05f, focus: 0.7f), 2)
        .Add(foley.Wood(170, 0.22f))
        .Add(foley.Crunch(1900, 0.1f), 1.4f, at: 0.015f)
        .Add(foley.Scatter(6, 0.3f, () => foley.Wood(foley.Between(350, 800), 0.08f)), 0.45f, at: 0.08f)
        .Overdrive(1);

    /// <summary>A hollow barrier that is knocked away and bounces.</summary>
    public static Signal RoadBlocker(Foley foley) => new Signal(0.6f)
        .Add(foley.Thump(160, 0.14f), 0.7f)
        .Add(Hollow(foley, 310))
        .Add(Hollow(foley, 370), 0.45f, at: 0.17f)
        .Add(Hollow(foley, 410), 0.22f, at: 0.29f)
        .Add(Hollow(foley, 440), 0.1f, at: 0.37f);

    /// <summary>A bin's clang and its rattling lid.</summary>
    public static Signal Bin(Foley foley) => new Signal(0.7f)
        .Add(foley.Metal(340, 0.6f), 0.5f)
        .Add(foley.Thump(180, 0.1f), 0.7f)
        .Add(foley.Burst(3000, 0.06f))
        .Add(foley.Scatter(5, 0.3f, () => foley.Metal(720, 0.1f)), 0.2f, at: 0.14f)
        .Overdrive(1);

    /// <summary>
    /// The flying pieces need 0.12 + 0.6 + 0.3 = 1.02 s of the 1.1.
    /// </summary>
    public static Signal BinBursting(Foley foley) => new Signal(1.1f)
        .Add(foley.Boom(0.7f), 0.8f)
        .Add(foley.Metal(260, 0.5f), 0.25f)
        .Add(foley.Scatter(9, 0.6f, () => foley.Metal(foley.Between(700, 1500), 0.16f)), 0.16f, at: 0.12f);

    /// <summary>The blade against something that does not give.</summary>
    public static Signal Bump(Foley foley) => new Signal(0.32f)
        .Add(foley.Thump(140, 0.28f))
        .Add(foley.Burst((900, 300), 0.14f), 2)
        .Add(foley.Metal(420, 0.2f), 0.2f)
        .Overdrive(1.5f);

    /// <summary>
    /// The blast comes first, glass follows at 0.1 s and the larger metal parts at 0.5 s. Those end
    /// by 1.6 s, which leaves 0.3 s of room at the end. Reverb comes last so that it covers the
    /// whole mix.
    /// </summary>
    public static Signal Crash(Foley foley) => new Signal(1.9f)
        .Add(foley.Boom(1.5f))
        .Add(foley.Crunch(1100, 0.4f), 1.5f)
        .Add(foley.Metal(140, 0.8f).Overdrive(3), 0.3f)
        .Add(foley.Scatter(14, 0.8f, foley.Glass), 0.14f, at: 0.1f)
        .Add(foley.Scatter(6, 0.8f, () => foley.Metal(foley.Between(400, 900), 0.2f)), 0.14f, at: 0.5f)
        .Reverb(0.5f);

    /// <summary>
    /// Rings about 45 bells a second, rounded down: 0.3 s gives 13 and 0.6 s gives 27. The bell is
    /// passed as a function so that each one draws its own pitch, within 8 % of 2500.
    /// </summary>
    private static Signal SleighBells(Foley foley, float seconds) =>
        foley.Scatter((int)(seconds * 45), seconds, () => foley.Metal(2500, 0.16f));

    /// <summary>
    /// One knock of the barrier. RoadBlocker calls it four times with a rising pitch and a falling
    /// gain, at gaps of 0.17, 0.12 and 0.08 s, which is what makes it sound like a bounce that dies
    /// out.
    /// </summary>
    private static Signal Hollow(Foley foley, float pitch) => Signal
        .Ring(foley.About(pitch), 0.18f, (1, 1), (1.58f, 0.5f), (3, 0.45f))
        .Add(foley.Burst(1500, 0.03f), 1.2f);
}
