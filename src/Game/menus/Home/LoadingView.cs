namespace Plowtown.Game.Menus.Home;

/// <summary>The splash whose logo bounces in.</summary>
public sealed class LoadingView : Component
{
    private const float LogoSeconds = 0.5f;

    public required Transform logo;

    /// <summary>Shown once the logo has landed.</summary>
    public required SceneObject flayer;

    /// <summary>The tween that is returned can be awaited.</summary>
    public Tween Show()
    {
        logo.LocalScale = Vector3.Zero;
        Object.SetActive(true);
        return logo.ScaleTo(1, LogoSeconds, Ease.OutBounce).Then(() => flayer.SetActive(true));
    }

    /// <inheritdoc cref="Show"/>
    public Tween Hide() => logo.ScaleTo(0, LogoSeconds, Ease.InQuad).Then(() => Object.SetActive(false));

    protected override void OnFirstFrame() => Show();
}
