using SkiaSharp;

namespace Plowtown.Desktop.Rendering.Ui;

/// <summary>A picture in memory: premultiplied RGBA bytes, top row first.</summary>
internal sealed record Raster(int Width, int Height, byte[] Pixels)
{
    public static Raster Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return new Raster(width, height, bitmap.Bytes);
    }
}
