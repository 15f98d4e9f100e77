namespace Plowtown.Game.Core.Utilities;

/// <summary>Turns a tyre at the speed that it is told.</summary>
public sealed class TyreRotator : Component
{
    /// <summary>Degrees a second for each unit of speed.</summary>
    public float rotationMultiplier = 300;

    public bool rotateInX = true;
    public bool rotateInZ;

    private float currentSpeed;

    public void UpdateTyreRotation(float speed) => currentSpeed = speed;

    protected override void OnFrame()
    {
        var angle = currentSpeed * rotationMultiplier * Clock.Delta;
        Transform.Turn(rotateInX ? angle : 0, 0, rotateInZ ? angle : 0);
    }
}
