namespace Plowtown.Desktop.Rendering.Ui;

/// <summary>Sprites as PNG files at their native size, for programs outside the game.</summary>
internal static class SpritePng
{
    private static readonly Dictionary<Sprite, byte[]> Encoded = [];

    public static byte[] Of(Sprite sprite) =>
        Encoded.TryGetValue(sprite, out var png) ? png : Encoded[sprite] = Encode(sprite);

    private static byte[] Encode(Sprite sprite)
    {
        using var raster = SvgRasteriser.Rasterise(sprite, (int)sprite.Size.X, (int)sprite.Size.Y);
        return raster.ToPng();
    }
}
