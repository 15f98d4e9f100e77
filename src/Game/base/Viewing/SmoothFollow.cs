namespace Plowtown.Game.Base.Viewing;

/// <summary>Trails the camera after a target at a fixed offset, without turning it.</summary>
public sealed class SmoothFollow : Component
{
    /// <summary>The share of the remaining way that is made up in a second, as a rate.</summary>
    private const float Stiffness = 5;

    public required Transform target;

    /// <summary>In the world's axes.</summary>
    public required Vector3 offset;

    protected override void OnPhysicsStep() =>
        Transform.Position = Vectors.Blend(Transform.Position, target.Position + offset, Stiffness * Clock.Delta);
}
