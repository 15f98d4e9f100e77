namespace Plowtown.Game.Menus.Motion;

/// <summary>Rocks an icon to either side and back.</summary>
public abstract class WobbleAnim : BaseButtonAnimation
{
    public required Transform target;

    /// <summary>In degrees.</summary>
    public float zRotation = 10;

    /// <summary>Seconds from upright to one side.</summary>
    public float duration = 0.2f;

    public override void Show()
    {
        target.LocalRotation = Quaternion.Identity;
        RockTo(zRotation, duration).Then(() => RockTo(-zRotation, 2 * duration).Then(Hide));
    }

    public override void Hide() => RockTo(0, duration);

    private Tween RockTo(float degrees, float seconds) =>
        target.RotateLocalTo(new Vector3(0, 0, degrees), seconds, ease);
}

public sealed class HomeAnim : WobbleAnim;

public sealed class StoreAnim : WobbleAnim;
