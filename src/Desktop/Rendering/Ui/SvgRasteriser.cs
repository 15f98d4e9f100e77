using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Plowtown.Desktop.Rendering.Ui;

internal static class SvgRasteriser
{
    private static readonly ConditionalWeakTable<Sprite, SKPicture> Parsed = [];

    /// <summary>The parser has shared state, so one thread at a time may use it.</summary>
    private static readonly Lock Parser = new();

    /// <summary>Draws a sprite stretched to a size in pixels.</summary>
    public static Raster Rasterise(Sprite sprite, int width, int height)
    {
        var picture = PictureOf(sprite);
        return Raster.Draw(width, height, canvas =>
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    /// <summary>Does the slow half of the work on another thread, so that a panel can open within a frame.</summary>
    public static void ParseAhead(Sprite[] sprites) =>
        Task.Run(() => Array.ForEach(sprites, sprite => PictureOf(sprite)));

    private static SKPicture PictureOf(Sprite sprite)
    {
        if (Parsed.TryGetValue(sprite, out var picture))
        {
            return picture;
        }

        lock (Parser)
        {
            return Parsed.GetValue(sprite, Parse);
        }
    }

    private static SKPicture Parse(Sprite sprite)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.Svg) ?? throw new FormatException($"Not an SVG picture: {sprite.Svg}");

        // The parser's own picture goes with the parser.
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        return recorder.EndRecording();
    }
}
