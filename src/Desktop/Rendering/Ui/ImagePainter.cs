/*
 * Turns an image into textured, coloured corners and adds them to the batch. Paint settles the
 * area, finds the sprite in the atlas at a suitable size, and hands both to AddSector, AddSlices
 * or AddQuad. These build their corners with At, which reads the colour and shine that Paint
 * stored beforehand.
 */
namespace Plowtown.Desktop.Rendering.Ui;

/// <summary>Cuts an image into triangles: whole, in nine slices, or filled part of the way.</summary>
internal sealed class ImagePainter(UiBatch batch)
{
    /// <summary>
    /// Larger pictures are soft ones, such as rays, and are stretched from a square's worth of this side.
    /// </summary>
    private const float LargestRaster = 640;
    /// <summary>
    /// Sideways distance from the middle of the shine at which FromShine reaches 1 or -1.
    /// </summary>
    private const float ShineHalfWidth = 46;
    private const float ShineSlant = 0.45f;

    /// <summary>
    /// Used for an image without a sprite: being white, it shows the image's colour alone.
    /// </summary>
    private static readonly Sprite Plain = new(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><path d="M0 0H1V1H0Z" fill="#FFF"/></svg>""",
        Vector2.One);

    private Color color;
    private float? shineAt;

    /// <param name="resolution">Pixels of the atlas to one unit of the element.</param>
    public void Paint(Image image, float resolution)
    {
        var sprite = image.Sprite ?? Plain;
        var area = image.KeepsAspect ? Fitted(sprite.Size, image.Rect.Area) : image.Rect.Area;
        if (area.Size.X <= 0 || area.Size.Y <= 0 || image.FillAmount <= 0)
        {
            return;
        }

        // Sliced and plain sprites are rasterised at their own size, however large the element,
        // since they are stretched to fit; others at the size shown.
        var isSliced = sprite.Border != Vector2.Zero;
        var size = (isSliced || sprite == Plain ? sprite.Size : area.Size) * resolution;
        // Limits the raster's pixel count but keeps its shape. At resolution 1, 1600 by 1024
        // equals a square of 1280, so it is halved to 800 by 512.
        size *= MathF.Min(1, LargestRaster * resolution / MathF.Sqrt(size.X * size.Y));
        var uv = batch.Atlas.Find(sprite, size);
        var shown = new Vector2(image.FillAmount, 1);
        color = image.Color;
        shineAt = ShinePosition(image, area);
        // A full radial image needs no sector and is drawn like any other.
        if (image.Fill == ImageFill.Radial && image.FillAmount < 1)
        {
            AddSector(area, uv, image.FillAmount);
        }
        else if (isSliced)
        {
            // Shortened, not cut, so that a bar keeps its round end.
            AddSlices(area with { Max = area.PointAt(shown) }, uv, sprite);
        }
        else
        {
            // Cutting area and atlas coordinates by the same fraction crops the picture instead of
            // squeezing it.
            AddQuad(area with { Max = area.PointAt(shown) }, uv with { Max = uv.PointAt(shown) });
        }
    }

    private static Area Fitted(Vector2 size, Area room)
    {
        // The tighter direction decides: 200 by 100 in a room of 100 by 100 becomes 100 by 50.
        var half = size * MathF.Min(room.Size.X / size.X, room.Size.Y / size.Y) / 2;
        return new Area(room.Center - half, room.Center + half);
    }

    private static float? ShinePosition(Image image, Area area)
    {
        // Lengthens the shine's path at both ends by its half width and its slant over the height:
        // 46 + 45 for a height of 100.
        var margin = ShineHalfWidth + area.Size.Y * ShineSlant;
        return image.Object.Get<Shine>() is { IsRunning: true } shine
            ? float.Lerp(area.Min.X - margin, area.Max.X + margin, shine.Progress)
            : null;
    }

    private void AddSlices(Area area, Area uv, Sprite sprite)
    {
        // Keeps opposite borders from overlapping: a border of 20 in a width of 30 becomes 15, and
        // AddQuad drops the empty middle.
        var border = Vector2.Min(sprite.Border, area.Size / 2);
        var uvBorder = sprite.Border / sprite.Size * uv.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + uvBorder, uv.Max - uvBorder, uv.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            // Cell 5, for example, is row 1, column 2.
            var (row, column) = Math.DivRem(cell, 3);
            AddQuad(Cell(cuts, column, row), Cell(uvCuts, column, row));
        }

        static Area Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void AddSector(Area area, Area uv, float turns)
    {
        // Eighths of a turn end on the corners and the middles of the edges.
        for (var from = 0f; from < turns; from += 0.125f)
        {
            // Shortens the last wedge: 0.3 turns end at 0.125, 0.25 and 0.3.
            var to = MathF.Min(from + 0.125f, turns);
            batch.Add(At(area, uv, new Vector2(0.5f)), At(area, uv, Rim(from)), At(area, uv, Rim(to)));
        }

        static Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the longer component pushes the point from the circle out to the
            // square's edge: turn 0 gives (0.5, 1), an eighth gives the corner (1, 1).
            return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    private void AddQuad(Area area, Area uv)
    {
        if (area.Size.X > 0 && area.Size.Y > 0)
        {
            batch.Add(
                At(area, uv, Vector2.Zero), At(area, uv, Vector2.UnitX),
                At(area, uv, Vector2.One), At(area, uv, Vector2.UnitY));
        }
    }

    private Corner At(Area area, Area uv, Vector2 fraction)
    {
        var corner = new Corner(area.PointAt(fraction), uv.PointAt(fraction), color);
        return shineAt is { } x
            ? corner with { FromShine = (corner.Position.X - corner.Position.Y * ShineSlant - x) / ShineHalfWidth }
            : corner;
    }
}
