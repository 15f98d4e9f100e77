namespace Plowtown.Game.Level.Hurdles.Yielding;

/// <summary>
/// Rolls a ball in from either side of the road, after <see cref="BallMover.delayMultiplier"/> seconds for each unit
/// that the vehicle is away.
/// </summary>
public sealed class SnowballMover : BallMover
{
    public Transform? leftBall, rightBall;
    public ParticleEmitter? leftParticle, rightParticle;
    public float snowballRadius = 0.5f;

    private bool leftMoved, rightMoved;

    public SnowballMover() => speed = 2;

    protected override void OnFrame()
    {
        leftMoved = leftMoved || TryRoll(leftBall, leftParticle, towardX: 1);
        rightMoved = rightMoved || TryRoll(rightBall, rightParticle, towardX: -1);
    }

    private bool TryRoll(Transform? ball, ParticleEmitter? particle, float towardX)
    {
        if (!ball.Exists() || VehicleDistanceTo(ball) is var distance && distance > triggerDistance)
        {
            return false;
        }

        var turn = Vector3.UnitZ * -towardX * DegreesRolled(snowballRadius);
        Roll(ball, Vector3.UnitX * towardX, turn, distance * delayMultiplier, particle);
        return true;
    }
}
