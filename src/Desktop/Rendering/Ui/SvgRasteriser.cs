using Svg.Skia;

namespace Plowtown.Desktop.Rendering.Ui;

internal static class SvgRasteriser
{
    /// <summary>Draws a sprite stretched to a size in pixels.</summary>
    public static Raster Rasterise(Sprite sprite, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.Svg) ?? throw new FormatException($"Not an SVG picture: {sprite.Svg}");
        return Raster.Draw(width, height, canvas =>
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }
}
