namespace Plowtown.Game.Run.Vehicle;

// The parts that move with the steering. All angles are in degrees, at a steering value of 1.
public sealed partial class CarMovement
{
    /// <summary>The share of the gap that is closed in one physics step.</summary>
    private const float ShovelFollow = 0.1f, RollFollow = 0.12f;

    public Transform? shovelTransform;

    /// <summary>The yaw of the shovel and the front wheels.</summary>
    public float maxSteerAngle = 30;

    /// <summary>A factor on the shovel's yaw; walls and piles turn it negative while they drag.</summary>
    public float shovelMultiplier;

    /// <summary>Rolls with the steering. It must lie below the root, which is held level.</summary>
    public required Transform carBody;

    /// <summary>Leans the other way for a moment when the steering changes side.</summary>
    public Transform? BodyMesh;

    public float turnTiltAmount = 10;

    /// <summary>Shown on the tuning panel; the roll itself follows at a fixed rate.</summary>
    public float tiltSpeed = 5;

    /// <summary>Seconds into the lean, and again out of it.</summary>
    public float resetDuration = 0.3f;

    /// <summary>Degrees of spin per unit driven.</summary>
    public float wheelRotationSpeed = 300;

    public Transform? leftTireFront, rightTireFront, leftTireBack, rightTireBack;
    public Transform? leftTireFrontPivot;

    /// <summary>Spins the four sets, which are equally long, in place of the four wheels.</summary>
    public bool useWheelSets;

    public Transform[] leftTireFrontSet = [], rightTireFrontSet = [], leftTireBackSet = [], rightTireBackSet = [];

    private void YawShovel()
    {
        var yaw = Rotations.Euler(0, turnInput * maxSteerAngle * shovelMultiplier, 0);
        shovelTransform?.LocalRotation = Rotations.Blend(shovelTransform.LocalRotation, yaw, ShovelFollow);
    }

    private void SpinWheels()
    {
        if (!useWheelSets)
        {
            Spin(leftTireFront, rightTireFront, leftTireBack, rightTireBack);
            return;
        }

        for (var i = 0; i < leftTireFrontSet.Length; i++)
        {
            Spin(leftTireFrontSet[i], rightTireFrontSet[i], leftTireBackSet[i], rightTireBackSet[i]);
        }
    }

    private void Spin(params ReadOnlySpan<Transform?> wheels)
    {
        foreach (var wheel in wheels)
        {
            wheel?.Turn(speed * wheelRotationSpeed * Clock.Delta, 0, 0);
        }
    }

    private void RollBody()
    {
        var roll = Rotations.Euler(0, carBody.Euler.Y, -turnInput * turnTiltAmount);
        carBody.Rotation = Rotations.Blend(carBody.Rotation, roll, RollFollow);
    }

    private void Lean()
    {
        if (BodyMesh is not { } body)
        {
            return;
        }

        if (shovelTransform.Exists())
        {
            Tween.StopAll(shovelTransform);
        }

        if (!useWheelSets)
        {
            leftTireFrontPivot?.LocalEuler = new Vector3(0, turnInput * maxSteerAngle, 0);
        }

        body.RotateLocalTo(new Vector3(0, 0, turnInput * turnTiltAmount), resetDuration, Ease.OutQuad)
            .Then(() => body.RotateLocalTo(Vector3.Zero, resetDuration, Ease.OutQuad));
    }
}
