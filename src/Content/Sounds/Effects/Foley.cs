using Plowtown.Content.Sounds.Synthesis;
using static Plowtown.Content.Sounds.Synthesis.Signal;

namespace Plowtown.Content.Sounds.Effects;

/// <summary>The noises that effects are put together from. Each take sounds a little different.</summary>
internal sealed class Foley(int take)
{
    private readonly Chance chance = new(take);

    /// <summary>About so much: within 8 % either way.</summary>
    public float About(float value) => value * chance.Range(0.92f, 1.08f);

    /// <summary>A different one of the named notes in each take, in hertz.</summary>
    public float OneOf(params string[] notes) => Pitch.Hertz(notes[take % notes.Length]);

    public float Between(float least, float most) => chance.Range(least, most);

    /// <summary>A pure note that slides as it dies away.</summary>
    public Signal Blip(float from, float to, float seconds) =>
        Tone(Waveform.Sine, (About(from), About(to)), seconds).Decay();

    /// <summary>The weight of an impact, with a higher knock for speakers that have no bass.</summary>
    public Signal Thump(float pitch, float seconds) => new Signal(seconds)
        .Add(Blip(pitch, pitch * 0.35f, seconds).Overdrive(2), 0.5f)
        .Add(Blip(pitch * 3.4f, pitch * 1.5f, seconds * 0.6f), 0.45f);

    /// <summary>A burst of noise in a band.</summary>
    public Signal Burst(Sweep band, float seconds, float focus = 1) =>
        Noise(seconds, chance).BandPass(band, focus).Decay();

    /// <summary>Air that swells and passes.</summary>
    public Signal Whoosh(Sweep band, float seconds) =>
        Noise(seconds, chance).BandPass(band, 2).Fade(seconds * 0.55f, seconds * 0.45f);

    /// <summary>A blast: a crack that darkens into a rumble.</summary>
    public Signal Boom(float seconds) => Noise(seconds, chance)
        .LowPass((2400, 70)).Decay().Overdrive(4).Add(Thump(110, seconds * 0.6f), 0.7f);

    public Signal Wood(float pitch, float seconds = 0.12f) =>
        Ring(About(pitch), seconds, (1, 1), (1.9f, 0.5f), (2.76f, 0.6f), (5.1f, 0.3f)).Add(Burst(2500, 0.015f), 0.8f);

    public Signal Metal(float pitch, float seconds) => Ring(About(pitch), seconds,
        (1, 1), (1.47f, 0.8f), (2.09f, 0.7f), (2.56f, 0.6f), (3.39f, 0.5f), (4.81f, 0.4f), (6.3f, 0.3f));

    public Signal Stone(float pitch) =>
        Burst(About(pitch), 0.05f, focus: 3).Add(Ring(About(pitch), 0.04f, (1, 0.3f), (1.62f, 0.2f)));

    public Signal Glass() => Ring(Between(2800, 5600), 0.14f, (1, 1), (2.32f, 0.4f));

    /// <summary>Small pieces that come down, thickly and loudly at first and then dwindling.</summary>
    public Signal Scatter(int pieces, float over, Func<Signal> piece)
    {
        const float LongestPiece = 0.3f;
        var scatter = new Signal(over + LongestPiece);
        for (var i = 0; i < pieces; i++)
        {
            var progress = (i + chance.Value()) / pieces;
            scatter.Add(piece(), chance.Range(0.5f, 1) * (1 - 0.85f * progress), over * MathF.Pow(progress, 1.6f));
        }

        return scatter;
    }

    /// <summary>Many tiny breaks: packed snow, gravel, straw or crumpling sheet, depending on the band.</summary>
    public Signal Crunch(float band, float seconds) =>
        Scatter((int)(seconds * 160), seconds, () => Burst(band * Between(0.6f, 1.6f), 0.02f, focus: 2));
}
