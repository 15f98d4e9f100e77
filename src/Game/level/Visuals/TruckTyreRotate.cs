namespace Plowtown.Game.Level.Visuals;

/// <summary>Spins a wheel for ever.</summary>
public sealed class TruckTyreRotate : Component
{
    /// <summary>In degrees a second.</summary>
    public float rotationSpeed = 360;

    protected override void OnFrame() => Transform.Turn(rotationSpeed * Clock.Delta, 0, 0);
}
