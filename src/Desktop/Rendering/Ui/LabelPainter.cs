/*
 * Turns a label into textured quads in the batch. Paint has the layout break the text and choose a
 * font size, then runs AddLayer for the outline, if there is one, and again for the fill, so no
 * outline covers a neighbouring fill. The layout is reused, so its lines and size hold only until
 * the next Paint.
 */
namespace Plowtown.Desktop.Rendering.Ui;

/// <summary>Sets a label glyph by glyph: all the outlines first, then all the fills.</summary>
internal sealed class LabelPainter(UiBatch batch)
{
    /// <summary>Glyphs are kept at this many sizes to each doubling, so that labels share them.</summary>
    private const float SizesPerOctave = 2;

    private readonly TextLayout layout = new();

    /// <param name="resolution">Pixels of the atlas to one unit of the element.</param>
    public void Paint(Label label, float resolution)
    {
        layout.Arrange(label);
        // Written as a negation so that NaN is turned away too: empty text in a rectangle of zero
        // width gives 0 / 0.
        if (!(layout.Size >= 1))
        {
            return;
        }

        // Size 20 at resolution 1 has log2 4.32, rounded to 4.5, so its glyphs are rasterised at
        // 22.6 pixels per em.
        var octave = MathF.Round(MathF.Log2(layout.Size * resolution) * SizesPerOctave) / SizesPerOctave;
        var (style, pixelsPerEm) = (label.Style, MathF.Pow(2, octave));
        if (style.Outline is { } ink)
        {
            AddLayer(label, style.OutlineWidth, pixelsPerEm, ink, ink);
        }

        AddLayer(label, outline: 0, pixelsPerEm, style.Top, style.Bottom);
    }

    private void AddLayer(Label label, float outline, float pixelsPerEm, Color top, Color bottom)
    {
        var (area, size) = (label.Rect.Area, layout.Size);
        // Centres the block from the first line's cap tops to the last baseline; Y grows upwards.
        var baseline = area.Center.Y + size * ((layout.Lines.Count - 1) * TextLayout.LineHeight - Glyph.CapHeight) / 2;
        foreach (var (start, end, width) in layout.Lines)
        {
            var slack = area.Size.X - width * size;
            var x = area.Min.X + label.Align switch { TextAlign.Left => 0, TextAlign.Right => slack, _ => slack / 2 };
            foreach (var character in label.Text.AsSpan(start..end))
            {
                var glyph = Glyph.Of(character);
                if (!glyph.IsBlank)
                {
                    var pose = Matrix3x2.CreateScale(size)
                        * Pose(label, new Vector2(x, baseline), glyph.Advance * size);
                    // A full atlas flushes the batch and starts afresh here, so coordinates must
                    // be used before the next lookup.
                    var uv = batch.Atlas.Find(glyph, outline, pixelsPerEm);
                    AddGlyph(glyph.Box(outline), uv, pose, top * label.Color, bottom * label.Color);
                }

                x += glyph.Advance * size;
            }

            baseline -= size * TextLayout.LineHeight;
        }
    }

    private static Matrix3x2 Pose(Label label, Vector2 origin, float width)
    {
        if (label.ArchRadius == 0)
        {
            return Matrix3x2.CreateTranslation(origin);
        }

        var along = origin.X + width / 2;
        // Centres the glyph on X = 0, then swings it round a point one radius below: 50 along a
        // radius of 200 turns it by -0.25 radians.
        return Matrix3x2.CreateTranslation(-width / 2, origin.Y)
            * Matrix3x2.CreateRotation(-along / label.ArchRadius, new Vector2(0, -label.ArchRadius));
    }

    private void AddGlyph(Area box, Area uv, Matrix3x2 pose, Color top, Color bottom)
    {
        batch.Add(At(Vector2.Zero), At(Vector2.UnitX), At(Vector2.One), At(Vector2.UnitY));

        Corner At(Vector2 fraction)
        {
            var point = box.PointAt(fraction);
            var color = Color.Lerp(bottom, top, point.Y / Glyph.CapHeight);
            return new Corner(Vector2.Transform(point, pose), uv.PointAt(fraction), color);
        }
    }
}
