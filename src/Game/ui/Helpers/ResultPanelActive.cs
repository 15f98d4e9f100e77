namespace Plowtown.Game.Ui.Helpers;

/// <summary>Shows an effect a moment after its panel opens.</summary>
public sealed class ResultPanelActive : Component
{
    private const float DelaySeconds = 1;

    public required SceneObject particle;

    protected override void OnEnable() => After(DelaySeconds, () => particle.SetActive(true));

    protected override void OnDisable() => particle.SetActive(false);
}
