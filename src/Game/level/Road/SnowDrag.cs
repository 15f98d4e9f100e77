using Plowtown.Game.Run.Rescue;
using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Level.Road;

/// <summary>Deep snow, a wall or a pile, that slows the vehicle and its column while the shovel cuts into it.</summary>
public abstract class SnowDrag : VehicleWatcher
{
    private const float SpeedLoss = 2;

    /// <summary>The drag swings the shovel against the steering.</summary>
    private const float DraggedShovelMultiplier = -0.7f;

    /// <summary>The side of the road that the snow stands on.</summary>
    public bool isLeft, isRight;

    /// <summary>The speed that the vehicle gets back when the shovel leaves.</summary>
    public float originalSpeed;

    protected RescueManager? rescueManager;

    public void UpdateSpeed() => originalSpeed = carMovement.speed;

    public override void UpdatePlayer()
    {
        base.UpdatePlayer();
        if (carMovement.Exists())
        {
            UpdateSpeed();
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        rescueManager = Scene.Find<RescueManager>();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (IsShovel(other))
        {
            Drag();
        }
    }

    protected void Drag()
    {
        carMovement.shovelMultiplier = DraggedShovelMultiplier;
        carMovement.speed = originalSpeed - SpeedLoss;
        rescueManager?.SpeedReduce();
        if (isLeft)
        {
            carMovement.createPath.hitLeftWall = true;
            carMovement.leftSnowParticle.Stop();
        }

        if (isRight)
        {
            carMovement.createPath.hitRightWall = true;
            carMovement.rightSnowParticle.Stop();
        }
    }

    protected void Release()
    {
        carMovement.shovelMultiplier = 1;
        carMovement.speed = originalSpeed;
        rescueManager?.OriginalSpeed();
        carMovement.createPath.hitLeftWall = carMovement.createPath.hitRightWall = false;
        if (isLeft)
        {
            carMovement.leftSnowParticle.Play();
        }

        if (isRight)
        {
            carMovement.rightSnowParticle.Play();
        }
    }
}
