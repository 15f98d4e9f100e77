namespace Plowtown.Game.Level.Hurdles.Yielding;

/// <summary>Sets balls rolling when the vehicle comes near.</summary>
public abstract class BallMover : Hurdle
{
    public float moveDistance = 5;
    public float triggerDistance = 10;

    /// <summary>The length of a roll, in seconds.</summary>
    public float speed;

    /// <summary>Sets the wait before a roll, by each kind's own rule.</summary>
    public float delayMultiplier = 0.1f;

    /// <param name="turn">In degrees about the world's axes.</param>
    protected void Roll(Transform ball, Vector3 direction, Vector3 turn, float delay, ParticleEmitter? trail)
    {
        ball.MoveTo(ball.Position + direction * moveDistance, speed, Ease.Linear).Delayed(delay);
        ball.SpinBy(turn, speed, Ease.Linear).Delayed(delay);
        trail?.Play();
    }

    /// <summary>How far a ball turns if it rolls the whole way without slipping.</summary>
    protected float DegreesRolled(float radius) => float.RadiansToDegrees(moveDistance / radius);
}
