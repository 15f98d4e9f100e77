/*
 * Draws the UI by walking each visible canvas from back to front and handing its running graphics
 * to the painter. PaintAll gives every canvas a fresh placement, and Paint recurses from parent to
 * children. The placement is a struct passed by value, so an element's changes reach its
 * descendants but not its siblings.
 */
namespace Plowtown.Engine.Ui;

/// <summary>Walks the canvases and hands each graphic that shows to a painter.</summary>
public sealed class UiPainting(IUiPainter painter)
{
    private readonly List<UiCanvas> canvases = [];

    public void PaintAll()
    {
        UiCanvas.CollectVisible(canvases);
        foreach (var canvas in canvases)
        {
            var placement = new UiPlacement { Alpha = 1, Clip = Area.WholeScreen, IsOccluded = canvas.IsOccluded };
            placement.IsInWorld = canvas.IsInWorld;
            Paint(canvas.Object, canvas.ToClip, placement);
        }
    }

    private void Paint(SceneObject element, Matrix4x4 worldToClip, UiPlacement placement)
    {
        if (element.Get<UiGroup>() is { IsRunning: true } group)
        {
            placement.Alpha *= group.Alpha;
        }

        if (placement.Alpha <= 0)
        {
            return;
        }

        if (element.Get<Button>() is { } button)
        {
            placement.IsGreyed |= button.LooksGreyed;
            // Scaling about the button's own position keeps it in place, and the children inherit
            // the scale through this matrix.
            worldToClip = Matrix4x4.CreateScale(button.DrawnScale, element.Transform.Position) * worldToClip;
        }

        placement.ToClip = element.Transform.ToWorld * worldToClip;
        for (var i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is UiGraphic { IsRunning: true } graphic)
            {
                painter.Paint(graphic, placement);
            }
        }

        if (element.Get<ScrollView>() is { } view)
        {
            // Narrowed only after the view's own graphics are painted, so the clip binds just its
            // descendants.
            placement.Clip = placement.Clip.Intersect(view.ScreenArea);
        }

        for (var i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i] is { IsActive: true } child && child.Get<UiCanvas>() is null)
            {
                Paint(child, worldToClip, placement);
            }
        }
    }
}
