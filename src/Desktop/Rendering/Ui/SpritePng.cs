using SkiaSharp;

namespace Plowtown.Desktop.Rendering.Ui;

/// <summary>Sprites as PNG files at their native size, for programs outside the game.</summary>
internal static class SpritePng
{
    private static readonly Dictionary<Sprite, byte[]> Encoded = [];

    public static byte[] Of(Sprite sprite) =>
        Encoded.TryGetValue(sprite, out var png) ? png : Encoded[sprite] = Encode(sprite);

    private static byte[] Encode(Sprite sprite)
    {
        var (width, height, pixels) = SvgRasteriser.Rasterise(sprite, (int)sprite.Size.X, (int)sprite.Size.Y);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888), pixels);
        using var png = image.Encode();
        return png.ToArray();
    }
}
