namespace Plowtown.Game.Run.Rescue;

// At the end of the level everyone runs to one meeting point, and from there off to the right or the left.
public sealed partial class RescuedCarLogic
{
    /// <summary>How far the meeting point is behind the vehicle's end point.</summary>
    private const float MeetingDistance = 10.5f;

    /// <summary>The cosine and sine of the 70° by which a person turns off.</summary>
    private const float TurnOffForward = 0.342f, TurnOffSideways = 0.939f;

    private const float TurnDoneDegrees = 5;

    public ParticleEmitter? happyParticle;

    /// <summary>In units a second.</summary>
    public float moveSpeedAuto = 12;

    /// <summary>The share of the turn that is made in a second.</summary>
    public float turnSpeed = 30;

    private bool isAutoMoving, movingRight, hasRotated;
    private Vector3 target;

    /// <summary>Keeps the first target that it is given, and the last side.</summary>
    public void StartAutoMove(Vector3 firstTarget, bool moveRight)
    {
        if (!isAutoMoving)
        {
            target = firstTarget - Vector3.UnitZ * MeetingDistance;
        }

        (isAutoMoving, movingRight) = (true, moveRight);
    }

    private void AutoMove()
    {
        var step = moveSpeedAuto * Clock.Delta;
        if (hasRotated)
        {
            Transform.Position += Transform.Forward * step;
            return;
        }

        isMoving = false;
        Transform.Position = Transform.Position.MoveTowards(target, step);
        if (Vector3.Distance(Transform.Position, target) <= ArrivalDistance)
        {
            happyParticle?.Play();
            TurnOff();
        }
    }

    private void TurnOff()
    {
        var side = movingRight ? Vector3.UnitX : -Vector3.UnitX;
        var wanted = Rotations.Look(Transform.Forward * TurnOffForward + side * TurnOffSideways);
        var turned = Rotations.Blend(Transform.Rotation, wanted, turnSpeed * Clock.Delta);
        hasRotated = Rotations.Angle(turned, wanted) < TurnDoneDegrees;
        Transform.Rotation = hasRotated ? wanted : turned;
    }
}
