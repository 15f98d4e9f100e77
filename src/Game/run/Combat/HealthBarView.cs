namespace Plowtown.Game.Run.Combat;

/// <summary>The health of the weapon or of a zombie. A full bar and an empty one are both hidden.</summary>
public sealed class HealthBarView : Component
{
    public required Image _fillImage;
    public required Label _healthText;
    public required SceneObject _holder;

    /// <param name="color">Without one the fill keeps its colour.</param>
    public void SetHealth(int current, int max, Color? color = null)
    {
        current = Math.Min(Math.Max(current, 0), max);
        _fillImage.FillAmount = (float)current / max;
        _fillImage.Color = color ?? _fillImage.Color;
        _healthText.Text = current.ToString();
        _holder.SetActive(current > 0 && current < max);
    }
}
