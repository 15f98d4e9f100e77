namespace Plowtown.Game.Menus.Wheel;

/// <summary>The wheel's pointer, which each passing peg flicks aside and which then falls back.</summary>
public sealed class Needle : Component
{
    // Shares of the remaining angle a second.
    private const float FlickRate = 6;
    private const float ReturnRate = 4;

    private const float SnapDegrees = 5;

    public required UiTrigger tip;
    public float _upAngle = 45;
    public float _downAngle;

    private UiTrigger? _lastCollider;
    private bool _rotationStarted;
    private bool _returnStarted;

    public void _StartRotation()
    {
        (_rotationStarted, _returnStarted) = (true, false);
        Object.GetInParents<SpinWheelController>()?.OnTriggerNeedle();
    }

    public void _Return() => _returnStarted = true;

    protected override void OnCreate() => tip.ContactBegan += peg =>
    {
        if (peg != _lastCollider)
        {
            _StartRotation();
            _lastCollider = peg;
        }
    };

    protected override void OnLateFrame()
    {
        if (!_rotationStarted && !_returnStarted)
        {
            return;
        }

        var (target, rate) = _returnStarted ? (_downAngle, ReturnRate) : (_upAngle, FlickRate);
        var angle = float.Lerp(Rotations.Signed(Transform.LocalEuler.Z), target, MathF.Min(rate * Clock.Delta, 1));
        if (MathF.Abs(target - angle) <= SnapDegrees)
        {
            // At the top it turns back, and at the bottom it rests.
            angle = target;
            _rotationStarted = _returnStarted = !_returnStarted;
        }

        Transform.LocalEuler = Transform.LocalEuler with { Z = angle };
    }
}
