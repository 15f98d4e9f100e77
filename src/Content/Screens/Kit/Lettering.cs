namespace Plowtown.Content.Screens.Kit;

/// <summary>The text styles: outlined ones for any ground, plain ones for the paper of panels and bubbles.</summary>
public static class Lettering
{
    public static Color InkColor { get; } = Color.Hex(Shapes.InkHex);

    public static TextStyle White { get; } = new(Color.White, Color.Hex(0xE4EBFF), InkColor);

    public static TextStyle Gold { get; } = new(Color.Hex(0xFFF06B), Color.Hex(0xFFA514), InkColor);

    public static TextStyle Green { get; } = new(Color.Hex(0xD2FF70), Color.Hex(0x4FD42C), InkColor);

    public static TextStyle Red { get; } = new(Color.Hex(0xFF9A8C), Color.Hex(0xF5354A), InkColor);

    public static TextStyle Brown { get; } = TextStyle.Plain(Color.Hex(0x85491F));

    public static TextStyle Ink { get; } = TextStyle.Plain(Color.Hex(0x232D73));

    public static TextStyle Alarm { get; } = TextStyle.Plain(Color.Hex(0xEB2D3C));
}
