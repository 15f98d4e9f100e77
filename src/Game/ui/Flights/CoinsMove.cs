namespace Plowtown.Game.Ui.Flights;

/// <summary>
/// One icon of a reward flight: it bursts outward, then flies to its counter and switches itself off.
/// </summary>
public sealed class CoinsMove : Component
{
    private const float BurstRadius = 250;
    private const float MinBurstSeconds = 0.1f;
    private const float MaxBurstSeconds = 0.25f;
    private const float HoverSeconds = 0.05f;
    private const float ArrivalDistance = 0.1f;

    public required Transform destination;

    /// <summary>In the units of the icon's canvas a second.</summary>
    public float moveSpeed = 30;

    private bool _isMove;

    public void ChangeSpeed(float speed) => moveSpeed = speed;

    protected override void OnEnable()
    {
        _isMove = false;
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.Zero;

        var seconds = Chance.Looks.Range(MinBurstSeconds, MaxBurstSeconds);
        Transform.MoveLocalTo(Chance.Looks.InsideUnitSphere() * BurstRadius, seconds);
        Transform.ScaleTo(1, seconds, Ease.OutBounce).Then(() => After(HoverSeconds, () => _isMove = true));
    }

    protected override void OnFrame()
    {
        if (!_isMove)
        {
            return;
        }

        if (Transform.DistanceTo(destination) > ArrivalDistance)
        {
            Transform.Position = Transform.Position.MoveTowards(destination.Position, moveSpeed * Clock.Delta);
        }
        else
        {
            Object.SetActive(false);
        }
    }
}
