using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Level.Visuals;

/// <summary>Spins a part of the player's vehicle until the vehicle has reached its end point.</summary>
public sealed class TireRotator : VehicleWatcher
{
    /// <summary>In degrees a second.</summary>
    public float rotationSpeed = 360;

    protected override void OnFrame()
    {
        if (carMovement is not { levelGeneratorLevelEndCheck: true })
        {
            Transform.Turn(rotationSpeed * Clock.Delta, 0, 0);
        }
    }
}
