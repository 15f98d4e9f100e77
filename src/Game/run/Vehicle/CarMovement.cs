using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Rescue;
using Plowtown.Game.Run.Stacking;

namespace Plowtown.Game.Run.Vehicle;

/// <summary>
/// Drives the player's vehicle: forward on its own, toward where the steering points. It sits at the vehicle's root,
/// disabled until the player taps Play. Others steer it only through its fields.
/// </summary>
public sealed partial class CarMovement : Component
{
    public required Body rb;
    public required StorageBase trollyStorage;
    public required CreatePath createPath;

    /// <summary>In units a second.</summary>
    public float speed = 5;

    /// <summary>How quickly the heading follows the steering: the share of the gap closed in a second.</summary>
    public float rotationSpeed = 5;

    /// <summary>The limits of the vehicle's world x.</summary>
    public float minX = -3.5f, maxX = 3.5f;

    /// <summary>The height at which the vehicle is held.</summary>
    public float fixedY = -0.4f;

    /// <summary>The steering value of this physics step.</summary>
    public float turnInput;

    /// <summary>The blocks that have landed on the bed in this run, also those that found it full.</summary>
    public int bricksCounter;

    private TouchControls touchControls = null!;
    private LevelGenerator levelGenerator = null!;
    private RescueManager rescueManager = null!;

    /// <summary>
    /// The vehicle has crossed the finish line or crashed: nothing may be offered or dropped any more.
    /// </summary>
    public bool IsRunOver => isEndLevel || createPath.isGameLost;

    public void ActivateVehicleDoubleCapacityBooster()
    {
        if (GameManager.Instance.gameData.vehicleDoubleCapacity)
        {
            trollyStorage.storage.isStorageFull = false;
            trollyStorage.storage.storageCapacity *= 2;
        }
    }

    public static void ReloadScene() => Scene.Load(GameScenes.Boot);

    protected override void OnFirstFrame()
    {
        levelGenerator = Scene.Require<LevelGenerator>();
        touchControls = Scene.Require<TouchControls>();
        SetParticleMaterials();
        rescueManager = Scene.Require<RescueManager>();
        ActivateVehicleDoubleCapacityBooster();
    }

    protected override void OnPhysicsStep()
    {
        if (isEndLevel)
        {
            DriveToEndPoint();
        }
        else
        {
            Drive();
        }
    }

    protected override void OnFrame()
    {
        if (!isEndLevel)
        {
            HandleSnowEffects();
            Transform.LocalPosition = Transform.LocalPosition with { Y = fixedY };
            Transform.Euler = new Vector3(0, Transform.Euler.Y, 0);
        }
    }

    /// <summary>Nothing else brakes the vehicle, so it would slide on.</summary>
    protected override void OnDisable()
    {
        rb.Velocity = Vector3.Zero;
        StopSnowEffects();
    }

    private void Drive()
    {
        turnInput = touchControls.horizontalInput;
        var heading = new Vector3(turnInput, 0, 1).Direction();
        Transform.Forward = Vectors.Blend(Transform.Forward, heading, rotationSpeed * Clock.Delta);
        YawShovel();
        SpinWheels();
        rb.Velocity = Transform.Forward * speed;
        rb.AngularVelocity = Vector3.Zero;
        RollBody();
        if (touchControls.CanTilt)
        {
            touchControls.CanTilt = false;
            Lean();
        }

        KeepWithinLimits();
    }

    /// <summary>The solver runs after this, so the sideways speed must not lead past a limit either.</summary>
    private void KeepWithinLimits()
    {
        var x = Math.Clamp(Transform.Position.X, minX, maxX);
        var sideways = Math.Clamp(rb.Velocity.X, (minX - x) / Clock.Delta, (maxX - x) / Clock.Delta);
        Transform.Position = Transform.Position with { X = x };
        rb.Velocity = rb.Velocity with { X = sideways };
    }
}
