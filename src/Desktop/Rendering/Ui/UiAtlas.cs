using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering.Ui;

/// <summary>The one texture that holds every sprite and glyph in use, packed in shelves. When full it starts afresh.</summary>
/// <param name="beforeClearing">Must draw whatever still refers to the present contents.</param>
internal sealed class UiAtlas(GL gl, Action beforeClearing)
{
    private readonly uint texture = gl.CreateSmoothTexture();
    private readonly Dictionary<(object Source, float Width, float Height), Area> regions = [];
    private readonly List<(int Top, int Height, int Used)> shelves = [];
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

    /// <summary>The texture coordinates of a sprite at about a size in pixels, from its bottom left to its top right.</summary>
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
        return regions.TryGetValue(key, out var region) ? region : regions[key] = Add(glyph.Rasterise(outline, pixelsPerEm));
    }

    private Area Add(Raster raster)
    {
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
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 + 8 && shelf.Used + width <= side)
            {
                shelves[i] = shelf with { Used = shelf.Used + width };
                return (shelf.Used, shelf.Top);
            }
        }

        var top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (top + height > side)
        {
            beforeClearing();
            Clear();
            top = 0;
        }

        shelves.Add((top, height, width));
        return (0, top);
    }

    private void Clear()
    {
        regions.Clear();
        shelves.Clear();
    }
}
