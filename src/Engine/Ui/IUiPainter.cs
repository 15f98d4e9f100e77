namespace Plowtown.Engine.Ui;

/// <summary>Receives the UI of one frame from back to front.</summary>
public interface IUiPainter
{
    void Paint(UiGraphic graphic, in UiPlacement placement);
}
