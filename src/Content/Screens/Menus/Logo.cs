/*
 * Builds the logo as two arched words over an ink plate, with sparkles around them, for any parent
 * to place and scale.
 */
namespace Plowtown.Content.Screens.Menus;

/// <summary>The game's name in two arched lines.</summary>
public static class Logo
{
    private const float OutlineWidth = 0.13f;

    public static SceneObject AddTo(SceneObject parent)
    {
        var logo = parent.AddElement("Logo", 720, 400);
        // Plate and words hang on this holder and bob together, while the sparkles belong to the
        // logo and keep still. The plate is added first so that it lies behind the letters.
        var letters = logo.AddElement("Letters", 0, 0).Bobbing(7, 3.2f);

        // Fills the holes that the outlines leave between the letters.
        letters.AddImage("Plate", Shapes.Card(Shapes.InkHex, 40), 500, 300).At(0, -4);
        AddLine(letters, "PLOW", 186, Lettering.White).At(0, 94).Object.Turned(0, 0, 2);
        AddLine(letters, "TOWN", 206, Lettering.Gold).At(0, -78).Object.Turned(0, 0, 1);
        logo.AddSparkle(54).At(330, -24);
        logo.AddSparkle(44, phase: 0.35f).At(-340, -46);
        logo.AddSparkle(36, phase: 0.7f).At(340, 140);
        return logo;
    }

    private static Label AddLine(SceneObject letters, string text, float size, TextStyle style)
    {
        var line = letters.AddText(text, text, size, style with { OutlineWidth = OutlineWidth });
        line.ArchRadius = 1900;
        return line;
    }
}
