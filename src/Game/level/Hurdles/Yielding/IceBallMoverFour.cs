namespace Plowtown.Game.Level.Hurdles.Yielding;

/// <summary>Rolls balls toward the vehicle, each after <see cref="BallMover.delayMultiplier"/> seconds.</summary>
public sealed class IceBallMoverFour : BallMover
{
    /// <summary>The balls spin faster than they travel, as on ice.</summary>
    private const float Slip = 2;

    public required Snowball[] snowballs;

    /// <summary>A ball that the vehicle gets this close to before it has rolled stays for good.</summary>
    public float stopDistance = 1;

    protected override void OnFrame()
    {
        foreach (var snowball in snowballs)
        {
            if (!snowball.hasMoved && snowball.ball.Exists())
            {
                Watch(snowball, snowball.ball);
            }
        }
    }

    private void Watch(Snowball snowball, Transform ball)
    {
        var distance = VehicleDistanceTo(ball);
        if (distance <= stopDistance)
        {
            snowball.hasMoved = true;
            snowball.particle?.Stop();
            ball.Object.Get<Body>()?.IsKinematic = true;
        }
        else if (distance <= triggerDistance)
        {
            snowball.hasMoved = true;
            var turn = -Vector3.UnitX * Slip * DegreesRolled(snowball.radius);
            Roll(ball, -Vector3.UnitZ, turn, delayMultiplier, snowball.particle);
        }
    }

    public sealed class Snowball
    {
        public Transform? ball;
        public ParticleEmitter? particle;
        public float radius = 0.5f;
        public bool hasMoved;
    }
}
