/*
 * Holds one set of named colours, so that models pick a shade by name instead of repeating its
 * number. Each entry is made once, when the class is first used, and can't be reassigned
 * afterwards. The model classes bring the names in with a static using and write them bare, so
 * renaming an entry, or adding one that clashes with a name they already use, touches code far
 * from here. Changing a number recolours every model that names it.
 */
namespace Plowtown.Content.Models.Kit;

/// <summary>The toy-box colours that all models share.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1D2557);
    /// <summary>
    /// White is more than a paint: Surface makes its vertices in it, and Model.Add uses it as the
    /// tint when none is given. Multiplying by it must leave a colour as it was, so it has to stay
    /// at full 0xFFFFFF.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Snow = Color.Hex(0xF5FBFF);
    public static readonly Color Cream = Color.Hex(0xFFF1D0);
    public static readonly Color Silver = Color.Hex(0xC9D2EC);
    public static readonly Color Steel = Color.Hex(0x8C96BE);
    public static readonly Color Slate = Color.Hex(0x4A5383);
    public static readonly Color Tyre = Color.Hex(0x272C4A);
    public static readonly Color Stone = Color.Hex(0xA7A9CC);
    public static readonly Color Glass = Color.Hex(0x8FE3FF);
    public static readonly Color Lamplight = Color.Hex(0xFFEE9C);
    public static readonly Color Red = Color.Hex(0xFF4438);
    public static readonly Color DarkRed = Color.Hex(0xC92A2E);
    public static readonly Color Brick = Color.Hex(0xE8643C);
    public static readonly Color Orange = Color.Hex(0xFF8A1F);
    public static readonly Color Amber = Color.Hex(0xFFA733);
    public static readonly Color Yellow = Color.Hex(0xFFCF24);
    public static readonly Color Gold = Color.Hex(0xFFB914);
    public static readonly Color Straw = Color.Hex(0xFFDD5E);
    public static readonly Color Sand = Color.Hex(0xFFE3A1);
    public static readonly Color Lime = Color.Hex(0xB0F73F);
    public static readonly Color Green = Color.Hex(0x3CC424);
    public static readonly Color Leaf = Color.Hex(0x4CC93C);
    public static readonly Color Pine = Color.Hex(0x16B87A);
    public static readonly Color Teal = Color.Hex(0x22C3CF);
    public static readonly Color Ice = Color.Hex(0x5FD4FF);
    public static readonly Color Blue = Color.Hex(0x1F84F5);
    public static readonly Color Navy = Color.Hex(0x2B3A85);
    public static readonly Color Purple = Color.Hex(0x8F45F0);
    public static readonly Color Lilac = Color.Hex(0xD48CFF);
    public static readonly Color Pink = Color.Hex(0xFF5C9E);
    public static readonly Color Skin = Color.Hex(0xFFC49B);
    public static readonly Color LightWood = Color.Hex(0xF0AE5A);
    public static readonly Color Wood = Color.Hex(0xC97A35);
    public static readonly Color DarkWood = Color.Hex(0x80482A);
}
