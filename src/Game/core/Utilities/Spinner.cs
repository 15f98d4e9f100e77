namespace Plowtown.Game.Core.Utilities;

/// <summary>Turns its object steadily about one of its own axes.</summary>
public abstract class Spinner(Vector3 axis, float degreesPerSecond) : Component
{
    /// <summary>In degrees a second.</summary>
    public float rotationSpeed = degreesPerSecond;

    protected override void OnFrame() =>
        Transform.LocalRotation *= Rotations.Euler(axis * (rotationSpeed * Clock.Delta));
}

public sealed class BaseRotate() : Spinner(Vector3.UnitY, 50);

public sealed class RotateCapsule() : Spinner(Vector3.UnitY, 100);

public sealed class WheelRotateDummy() : Spinner(Vector3.UnitZ, 0);
