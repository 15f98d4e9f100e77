using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering.Ui;

/// <summary>The one texture that holds every sprite and glyph in use. When full it starts afresh.</summary>
/// <param name="beforeClearing">Must draw whatever still refers to the present contents.</param>
internal sealed class UiAtlas(GL gl, Action beforeClearing)
{
    private readonly uint texture = gl.CreateSmoothTexture();
    private readonly Dictionary<(object Source, float Width, float Height), Area> regions = [];
    private SkylinePacker packer = new(0);
    private int side;

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public unsafe void Reserve(int pixels)
    {
        if (side < pixels)
        {
            side = pixels;
            Bind();
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)side, (uint)side, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
            Clear();
        }
    }

    /// <summary>
    /// The texture coordinates of a sprite at about a size in pixels, from its bottom left to its top right.
    /// </summary>
    public Area Find(Sprite sprite, Vector2 size)
    {
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(side / 2));
        var key = (sprite, size.X, size.Y);
        return regions.TryGetValue(key, out var region)
            ? region
            : regions[key] = Add(SvgRasteriser.Rasterise(sprite, (int)size.X, (int)size.Y));
    }

    public Area Find(Glyph glyph, float outline, float pixelsPerEm)
    {
        var key = (glyph, outline, pixelsPerEm);
        return regions.TryGetValue(key, out var region)
            ? region
            : regions[key] = Add(glyph.Rasterise(outline, pixelsPerEm));
    }

    /// <summary>Copies a picture in, and disposes of it.</summary>
    private Area Add(Raster picture)
    {
        using var raster = picture;
        var (left, top) = Place(raster.Width, raster.Height);
        Bind();
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, left, top, (uint)raster.Width, (uint)raster.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, raster.Pixels);

        // From the centre of the outermost pixels, so that filtering never reaches a neighbour.
        return new Area(
            new Vector2(left + 0.5f, top + raster.Height - 0.5f) / side,
            new Vector2(left + raster.Width - 0.5f, top + 0.5f) / side);
    }

    private (int Left, int Top) Place(int width, int height)
    {
        if (packer.Place(width, height) is { } place)
        {
            return place;
        }

        beforeClearing();
        Clear();
        return packer.Place(width, height) ?? throw new ArgumentException("The picture is larger than the atlas.");
    }

    private void Clear()
    {
        regions.Clear();
        packer = new SkylinePacker(side);
    }
}
