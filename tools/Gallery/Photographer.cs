using System.Runtime.InteropServices;
using Plowtown.Desktop.Rendering;
using Plowtown.Tools.Driving;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Plowtown.Tools.Gallery;

/// <summary>Saves the running game's frames as PNG files, drawn at twice their size and scaled down.</summary>
public sealed class Photographer(GL gl) : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;
    private const int StripColumns = 6;

    private readonly Renderer renderer = new(gl, RenderQuality.Of(gl));
    private readonly RenderTarget large = new(gl, 2 * Width, 2 * Height);
    private readonly RenderTarget small = new(gl, Width, Height);

    /// <summary>The current shot's path, without an extension.</summary>
    internal string FileStem { get; set; } = "";

    /// <summary>Saves the current frame under the shot's name, followed by "-" and the suffix if any.</summary>
    public void Save(string? suffix = null) => Write(Width, Height, suffix, canvas => DrawFrame(canvas, 0));

    /// <summary>Plays on, and saves a number of frames side by side at half their size.</summary>
    public void SaveStrip(Playthrough play, int pictures = 6, int framesApart = 3, string? suffix = null)
    {
        var rows = (pictures + StripColumns - 1) / StripColumns;
        Write(Math.Min(pictures, StripColumns) * Width / 2, rows * Height / 2, suffix, canvas =>
        {
            canvas.Scale(0.5f);
            for (var place = 0; place < pictures; place++)
            {
                DrawFrame(canvas, place);
                play.RunFrames(framesApart);
            }
        });
    }

    public void Dispose()
    {
        large.Dispose();
        small.Dispose();
    }

    private void DrawFrame(SKCanvas canvas, int place)
    {
        renderer.Draw(large.Framebuffer, large.Area);
        large.CopyTo(small.Framebuffer, new PixelRect(0, Height, Width, -Height));
        var pixels = small.ReadPixels();
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()))
        {
            pixel |= Color.Black.Pack();
        }

        using var frame = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888), pixels);
        var (row, column) = Math.DivRem(place, StripColumns);
        canvas.DrawImage(frame, column * Width, row * Height, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private void Write(int width, int height, string? suffix, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        var path = suffix is null ? $"{FileStem}.png" : $"{FileStem}-{suffix}.png";
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine($"{path}  ({renderer.Load.Draws} draws, {renderer.Load.Triangles} triangles with shadows)");
    }
}
