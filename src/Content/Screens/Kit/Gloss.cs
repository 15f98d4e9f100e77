namespace Plowtown.Content.Screens.Kit;

/// <summary>The colours of a glossy surface: its gradient, its lip, and the outline of the text on it.</summary>
public sealed record Gloss(uint Top, uint Bottom, uint Lip, uint TextOutline)
{
    public static Gloss Green { get; } = new(0xB0F73F, 0x3CC424, 0x1F8A24, 0x17691F);

    public static Gloss Blue { get; } = new(0x5FD4FF, 0x1F84F5, 0x1655BD, Shapes.InkHex);

    public static Gloss Gold { get; } = new(0xFFE94D, 0xFFA514, 0xCF6A0A, 0x8A4208);

    public static Gloss Purple { get; } = new(0xD48CFF, 0x8F45F0, 0x5F27B8, Shapes.InkHex);

    public static Gloss Red { get; } = new(0xFF7A6B, 0xE8283C, 0xA81330, 0x7D0F2B);

    public static Gloss Slate { get; } = new(0xC3CCE8, 0x8792BD, 0x5A6494, Shapes.InkHex);

    public TextStyle Text => Lettering.White with { Outline = Color.Hex(TextOutline) };
}
