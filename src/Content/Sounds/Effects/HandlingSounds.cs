using Plowtown.Content.Sounds.Synthesis;

namespace Plowtown.Content.Sounds.Effects;

/// <summary>The small sounds of handling things. They are heard all the time, so they are short and soft.</summary>
internal static class HandlingSounds
{
    public static Signal Click(Foley foley) => foley.Blip(520, 1150, 0.08f).Add(foley.Burst(3200, 0.01f), 0.4f);

    public static Signal PanelOpening(Foley foley) => new Signal(0.26f)
        .Add(foley.Whoosh((600, 3000), 0.14f))
        .Add(foley.Blip(390, 620, 0.09f), 0.7f)
        .Add(foley.Blip(620, 1050, 0.17f), at: 0.07f);

    public static Signal PanelClosing(Foley foley) => new Signal(0.24f)
        .Add(foley.Whoosh((2400, 500), 0.13f))
        .Add(foley.Blip(780, 560, 0.09f), 0.8f)
        .Add(foley.Blip(520, 290, 0.15f), at: 0.07f);

    /// <summary>The wheel's last pegs, and the bell as it stops.</summary>
    public static Signal Needle(Foley foley) => new Signal(1.1f)
        .Add(foley.Wood(1400, 0.04f))
        .Add(foley.Wood(1300, 0.04f), at: 0.06f)
        .Add(foley.Wood(1200, 0.04f), at: 0.14f)
        .Arpeggio(Instruments.Chime, "G6 C7", apart: 0.08f, gain: 0.7f, at: 0.22f);

    public static Signal Brick(Foley foley) => new Signal(0.07f)
        .Add(Signal.Ring(foley.Between(480, 720), 0.07f, (1, 1), (2.14f, 0.45f), (3.3f, 0.2f)))
        .Add(foley.Stone(1700), 0.9f);
}
