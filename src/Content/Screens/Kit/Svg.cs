using System.Globalization;

namespace Plowtown.Content.Screens.Kit;

/// <summary>Makes sprites from SVG that is written in code, for shapes whose size or colour is a parameter.</summary>
public static class Svg
{
    public const string Ink = "#1D2557";

    private static readonly Dictionary<(string, Vector2), Sprite> Drawn = [];

    /// <summary>The shared sprite of a drawing, in pixels from its top left corner.</summary>
    public static Sprite Draw(float width, float height, FormattableString body, Vector2 border = default)
    {
        var svg = Text($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{Text(body)}</svg>
            """);
        if (!Drawn.TryGetValue((svg, border), out var sprite))
        {
            Drawn[(svg, border)] = sprite = new Sprite(svg, new Vector2(width, height)) { Border = border };
        }

        return sprite;
    }

    /// <summary>A piece of a drawing, with its numbers written the same in every culture.</summary>
    public static string Text(FormattableString piece) => piece.ToString(CultureInfo.InvariantCulture);

    public static string Repeat(int count, Func<int, FormattableString> piece) =>
        string.Concat(Enumerable.Range(0, count).Select(i => Text(piece(i))));

    /// <summary>Defines a gradient from top to bottom, to be used as <c>url(#id)</c>.</summary>
    public static string Gradient(string id, uint top, uint bottom) => $"""
        <linearGradient id="{id}" x2="0" y2="1">
          <stop stop-color="#{top:X6}"/><stop offset="1" stop-color="#{bottom:X6}"/>
        </linearGradient>
        """;
}
