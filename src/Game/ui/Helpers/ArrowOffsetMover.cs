namespace Plowtown.Game.Ui.Helpers;

/// <summary>Scrolls the pattern of arrows on its materials.</summary>
public sealed class ArrowOffsetMover : Component
{
    private const float RepeatsPerSecond = 2;

    public required Material[] offsetMaterial;
    public float startValue;

    /// <summary>Scrolls along x, the way a line runs, where it would otherwise scroll along y.</summary>
    public bool lineGuide;

    protected override void OnFrame()
    {
        startValue -= RepeatsPerSecond * Clock.Delta;
        foreach (var material in offsetMaterial)
        {
            material.TextureOffset = startValue * (lineGuide ? Vector2.UnitX : Vector2.UnitY);
        }
    }
}
