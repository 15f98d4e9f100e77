using SkiaSharp;

namespace Plowtown.Desktop.Rendering.Ui;

/// <summary>A picture outside the managed heap: premultiplied RGBA bytes, top row first.</summary>
internal sealed class Raster(int width, int height) : IDisposable
{
    private readonly SKBitmap bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    public static Raster Draw(int width, int height, Action<SKCanvas> draw)
    {
        var raster = new Raster(width, height);
        using var canvas = new SKCanvas(raster.bitmap);
        canvas.Clear();
        draw(canvas);
        return raster;
    }

    /// <summary>Packed lightly: the files stay small anyway, and the game makes them as it starts.</summary>
    public byte[] ToPng()
    {
        using var pixels = bitmap.PeekPixels()!;
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return png.ToArray();
    }

    public void Dispose() => bitmap.Dispose();
}
