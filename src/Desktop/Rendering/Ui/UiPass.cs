using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering.Ui;

/// <summary>Draws the canvases over the world, whose depth buffer hides those that ask for it.</summary>
internal sealed class UiPass : IUiPainter
{
    /// <summary>The atlas's side at the density of the game's screen.</summary>
    private const int AtlasSide = 2048;

    private readonly UiBatch batch;
    private readonly UiPainting painting;
    private readonly ImagePainter images;
    private readonly LabelPainter labels;
    private readonly Action<Camera, Area, Area> drawInset;

    /// <summary>Pixels of the atlas to one pixel of the game's screen.</summary>
    private float resolution;

    private int preparedScene = -1;

    /// <param name="drawInset">Draws a camera's view into an area of the screen, clipped to another.</param>
    public UiPass(GL gl, Action<Camera, Area, Area> drawInset)
    {
        this.drawInset = drawInset;
        batch = new UiBatch(gl);
        painting = new UiPainting(this);
        images = new ImagePainter(batch);
        labels = new LabelPainter(batch);
    }

    public void Draw(PixelRect viewport)
    {
        // Art is drawn at the window's own density, and the atlas is as large as that density needs: the software
        // renderer holds all of it in memory. The steps of an eighth spare a window that is being resized from
        // redrawing all the art in every frame.
        var density = viewport.Height / Screen.Height;
        resolution = MathF.Ceiling(8 * density) / 8;
        batch.Viewport = viewport;
        batch.Atlas.Reserve(resolution > 1 ? 2 * AtlasSide : resolution > 0.5f ? AtlasSide : AtlasSide / 2);
        painting.PaintAll();
        batch.Flush();
        PrepareHiddenArt();
    }

    public void Paint(UiGraphic graphic, in UiPlacement placement)
    {
        batch.Place(placement);
        var detail = placement.IsInWorld ? resolution * DetailInWorld(placement) : resolution;
        switch (graphic)
        {
            case Image image:
                images.Paint(image, detail);
                break;
            case Label label:
                labels.Paint(label, detail);
                break;
            case CameraView view:
                batch.Flush();
                var (min, max) = view.Rect.Area;
                drawInset(view.Camera, new Area(placement.ToScreen(min), placement.ToScreen(max)), placement.Clip);
                break;
        }
    }

    private void PrepareHiddenArt()
    {
        if (preparedScene != Scene.ActiveIndex)
        {
            preparedScene = Scene.ActiveIndex;
            var sprites = Scene.FindAll<Image>(includeInactive: true).Select(image => image.Sprite).OfType<Sprite>();
            SvgRasteriser.ParseAhead([.. sprites.Distinct()]);
        }
    }

    /// <summary>How large the element appears, as a power of two: far ones would shimmer at full detail.</summary>
    private static float DetailInWorld(in UiPlacement placement)
    {
        var scale = Vector2.Distance(placement.ToScreen(Vector2.Zero), placement.ToScreen(Vector2.UnitX));
        return scale > 0.7f ? 1 : scale > 0.35f ? 0.5f : 0.25f;
    }
}
