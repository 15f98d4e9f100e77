using SkiaSharp;

namespace Plowtown.Desktop.Rendering.Ui;

/// <summary>
/// A character of the game's typeface with its corners rounded. Lengths are in ems, y up from the baseline.
/// </summary>
internal sealed class Glyph
{
    public const float CapHeight = 0.714f;

    /// <summary>Outlines are worked on at this size; the lengths below are in its units.</summary>
    private const float Em = 100;
    private const float Trim = 9;
    private const float Regrowth = 11.5f;
    private const float ShadowDrop = 9;
    private const float Tracking = 4;

    private static readonly Dictionary<char, Glyph> Glyphs = [];

    /// <summary>The outline with a margin taken off. A round stroke grows it back without its corners.</summary>
    private readonly SKPath core;

    private Glyph(char character)
    {
        var text = character.ToString();
        using var outline = Font.GetTextPath(text, SKPoint.Empty);
        using var trim = new SKPaint { IsStroke = true, StrokeWidth = Trim, StrokeJoin = SKStrokeJoin.Round };
        using var margin = trim.GetFillPath(outline);
        core = outline.Op(margin, SKPathOp.Difference) ?? new SKPath(outline);
        Advance = (Font.MeasureText(text) + Tracking) / Em;
    }

    public float Advance { get; }

    public bool IsBlank => core.IsEmpty;

    private static SKFont Font => field ??= new SKFont(
        SKTypeface.FromStream(typeof(Glyph).Assembly.GetManifestResourceStream("Typeface.ttf")), Em)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
    };

    public static Glyph Of(char character) =>
        Glyphs.TryGetValue(character, out var glyph) ? glyph : Glyphs[character] = new Glyph(character);

    /// <summary>The area of the fill (outline 0), or of an outline of that width together with its shadow.</summary>
    public Area Box(float outline)
    {
        var reach = Regrowth / 2 + outline * Em + 3;
        var drop = outline > 0 ? ShadowDrop : 0;
        var bounds = core.Bounds;
        return new Area(
            new Vector2(bounds.Left - reach, -bounds.Bottom - reach - drop) / Em,
            new Vector2(bounds.Right + reach, -bounds.Top + reach) / Em);
    }

    /// <summary>Draws what is in <see cref="Box"/> in white.</summary>
    public Raster Rasterise(float outline, float pixelsPerEm)
    {
        var box = Box(outline);
        var width = (int)MathF.Ceiling(box.Size.X * pixelsPerEm);
        var height = (int)MathF.Ceiling(box.Size.Y * pixelsPerEm);
        return Raster.Draw(width, height, canvas =>
        {
            canvas.Scale(width / box.Size.X / Em, height / box.Size.Y / Em);
            canvas.Translate(-box.Min.X * Em, box.Max.Y * Em);
            DrawGrown(canvas, outline);
            if (outline > 0)
            {
                canvas.Translate(0, ShadowDrop);
                DrawGrown(canvas, outline);
            }
        });
    }

    private void DrawGrown(SKCanvas canvas, float outline)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(core, paint);
        (paint.IsStroke, paint.StrokeWidth) = (true, Regrowth + 2 * outline * Em);
        canvas.DrawPath(core, paint);
    }
}
