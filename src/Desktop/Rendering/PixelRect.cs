namespace Plowtown.Desktop.Rendering;

/// <summary>A rectangle of a framebuffer, measured from its bottom left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The largest centred rectangle of the game's shape that fits a surface.</summary>
    public static PixelRect Letterboxed(int surfaceWidth, int surfaceHeight)
    {
        var scale = MathF.Min(surfaceWidth / Screen.Width, surfaceHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new PixelRect((surfaceWidth - width) / 2, (surfaceHeight - height) / 2, width, height);
    }

    /// <summary>The pixels that show an area of the game's screen, when this rectangle shows all of it.</summary>
    public PixelRect Part(Area area)
    {
        var density = Height / Screen.Height;
        var corner = Vector2.Round(area.Min * density);
        var size = Vector2.Max(Vector2.Round(area.Size * density), Vector2.Zero);
        return new PixelRect(X + (int)corner.X, Y + (int)corner.Y, (int)size.X, (int)size.Y);
    }
}
