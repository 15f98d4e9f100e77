namespace Plowtown.Game.Menus.Motion;

/// <summary>Unfolds a wing on either side of an icon, and folds them away again.</summary>
public sealed class TrophyAnim : BaseButtonAnimation
{
    public required Transform wingLeft, wingRight;

    // In seconds.
    public float scaleDuration = 1, rotateDuration = 1;
    public float showDelay, hideDelay;

    // Local Euler angles.
    public Vector3 _closedRotationLeft = new(0, 0, 100), _closedRotationRight = new(0, 0, -100);
    public Vector3 _openRotation;

    /// <summary>The left wing is the right one mirrored.</summary>
    public Vector3 _leftScale = new(-1, 1, 1), _rightScale = Vector3.One;

    public override void Show()
    {
        Unfold(wingLeft, _leftScale);
        Unfold(wingRight, _rightScale);
    }

    public override void Hide()
    {
        Fold(wingLeft, _closedRotationLeft);
        Fold(wingRight, _closedRotationRight);
    }

    private void Unfold(Transform wing, Vector3 scale)
    {
        wing.LocalScale = Vector3.Zero;
        wing.ScaleTo(scale, scaleDuration, ease);
        wing.RotateLocalTo(_openRotation, rotateDuration, ease).Delayed(showDelay);
    }

    private void Fold(Transform wing, Vector3 closed)
    {
        wing.RotateLocalTo(closed, rotateDuration, ease);
        wing.ScaleTo(0, scaleDuration, ease).Delayed(hideDelay);
    }
}
